namespace Qorvel.Theme;

/// <summary>A trough with a fill, and a text over both.</summary>
public class Bar : Image
{
    public Bar(Tone? tone = null, float progress = 0f, string text = "") : base(Skins.Trough)
    {
        (BlocksInput, Place) = (false, Place.Size(height: Sizes.BarHeight));
        Fill = new Image(Skins.BarFill(tone ?? Tone.Gold)) { Place = Place.Fill(5f), FillAmount = progress, BlocksInput = false };
        Children = [Fill, Label = new Label(text, TextStyles.OutlinedSmall)];
    }

    public Image Fill { get; }
    public Label Label { get; }

    public Tone Tone { set => Fill.Sprite = Skins.BarFill(value); }

    /// <summary>From 0 to 1.</summary>
    public float Progress
    {
        get => Fill.FillAmount;
        set => Fill.FillAmount = value;
    }

    // The ends stay round at any height.
    protected override void Draw(in UiPainter painter)
    {
        BorderScale = Fill.BorderScale = MathF.Max(1f, painter.Rect.Height / Sizes.BarHeight);
        base.Draw(painter);
    }
}
