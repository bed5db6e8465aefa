namespace Qorvel.Theme;

/// <summary>A slab with a picture on a pale disc and a name under it. The bottom fifth is free for a pill or a bar.</summary>
public class Card : Slab
{
    public Card(Tone tone, Sprite? picture = null, string title = "") : base(tone)
    {
        Picture = new Icon(picture) { Place = Between(0.19f, 0.4f, 0.81f, 0.86f) };
        Title = new Label(title, TextStyles.Outlined with { Size = 38f }) { Place = Between(0.06f, 0.24f, 0.94f, 0.38f) };
        Children = [new Icon(Skins.Disc) { Color = Palette.Sheen, Place = Between(0.13f, 0.37f, 0.87f, 0.89f) }, Picture, Title];
    }

    public Icon Picture { get; }
    public Label Title { get; }

    private static Place Between(float left, float bottom, float right, float top) =>
        Place.Fill() with { AnchorMin = new Vector2(left, bottom), AnchorMax = new Vector2(right, top) };
}
