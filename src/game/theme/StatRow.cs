namespace Game.Theme;

/// <summary>A line of a fact sheet: an icon, what it stands for, and the figure at the right end.</summary>
public sealed class StatRow : Patch
{
    private const float Height = 88f;
    private const float ValueWidth = 200f;

    public StatRow(string icon, string caption)
    {
        Place = Place.Size(height: Height);
        Children =
        [
            new Icon(icon) { Place = Place.Left(68f, 68f, x: 14f) },
            new Label(caption, TextStyles.StrongSmall)
            {
                Align = Align.Left,
                Place = Place.Fill(left: 96f, right: ValueWidth + 20f),
            },
            Value = new Label("", TextStyles.OutlinedLarge)
            {
                Align = Align.Right,
                Place = Place.Right(ValueWidth, Height, x: -20f),
            },
        ];
    }

    public Label Value { get; }
}
