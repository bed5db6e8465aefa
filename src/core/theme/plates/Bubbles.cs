namespace Qorvel.Theme;

/// <summary>A picture in a round bubble that points down. Five wide to six high.</summary>
public class PinBubble : Icon
{
    public PinBubble(Sprite? picture = null, Tone? tone = null) : base(Skins.Pin(tone ?? Tone.White))
    {
        Place = Place.Size(120f, 144f).PivotedAt(0.5f, 0f);
        var inside = Place.Fill() with { AnchorMin = new Vector2(0.16f, 0.32f), AnchorMax = new Vector2(0.84f, 0.88f) };
        Children = [Picture = new Icon(picture) { Place = inside }];
    }

    public Icon Picture { get; }

    public Tone Tone { set => Sprite = Skins.Pin(value); }
}

/// <summary>A white plate with a tail under it, at a share of its width from the left.</summary>
public class SpeechBubble : Image
{
    public SpeechBubble(float tailAt = 0.5f) : base(Skins.Outlined) => Children =
    [
        new Icon(Skins.SpeechTail)
        {
            Place = Place.At(tailAt, 0f, 72f, 52f, 72f * (tailAt - 0.5f), -42f),
            IgnoresLayout = true,
        },
    ];
}
