namespace Zestory.Engine;

/// <summary>Which way an image's fill amount uncovers it.</summary>
public enum FillMode
{
    FromLeft,
    FromRight,
    FromBottom,
    FromTop,

    /// <summary>Clockwise from twelve o'clock.</summary>
    Radial,
}

/// <summary>Two colours that blend over an image: from top to bottom, or from left to right.</summary>
public readonly record struct Gradient(Color Start, Color End, bool Horizontal = false);

/// <summary>A sprite, or plain colour, over a rectangle. A sprite with a border is stretched in nine slices.</summary>
public partial class Image : Graphic, ILayoutContent
{
    public Image(Sprite? sprite = null) => Sprite = sprite;

    public Image(Color color) => Color = color;

    public Sprite? Sprite
    {
        get;
        set
        {
            if (field?.Size != value?.Size)
                Ui.MarkLayoutDirty();
            field = value;
        }
    }

    /// <summary>Fits the sprite inside the rectangle, centred, instead of stretching it.</summary>
    public bool KeepAspect { get; set; }

    /// <summary>Scales a sliced sprite's border, and with it its corners and outline.</summary>
    public float BorderScale { get; set; } = 1f;

    /// <summary>Multiplied with the colour.</summary>
    public Gradient? Gradient { get; set; }

    public FillMode FillMode { get; set; }

    /// <summary>How much is shown, from 0 to 1. A sliced sprite keeps both its ends.</summary>
    public float FillAmount
    {
        get;
        set => field = float.IsNaN(value) ? 0f : Maths.Clamp01(value);
    } = 1f;

    private Vector2 NaturalSize => Sprite is { } sprite && sprite.Border == default ? sprite.Size : Vector2.Zero;

    float ILayoutContent.MeasureWidth() =>
        KeepAspect && Rect.SizeDelta.Y > 0f && NaturalSize.Y > 0f
            ? Rect.SizeDelta.Y * NaturalSize.X / NaturalSize.Y : NaturalSize.X;

    float ILayoutContent.MeasureHeight(float width) =>
        KeepAspect && Rect.SizeDelta.X > 0f && NaturalSize.X > 0f ? width * NaturalSize.Y / NaturalSize.X : NaturalSize.Y;
}
