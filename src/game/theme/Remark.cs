namespace Game.Theme;

/// <summary>What someone who stands to the left says, in a bubble.</summary>
public sealed class Remark : Image
{
    /// <param name="tailY">Above the bubble's middle.</param>
    public Remark(string text, float tailY = 0f) : base(Skins.Outlined) => Children =
    [
        new Icon(Skins.SpeechTail) { Place = Place.Left(72f, 52f, x: -52f, y: tailY), Angle = -90f },
        new Label(text, TextStyles.StrongLarge) { Place = Place.Fill(Sizes.Gap), Wrap = true },
    ];
}
