using SkiaSharp;

namespace Zestory.Engine;

/// <summary>
/// A picture for images and world sprites: a drawing that is baked at whatever size it is shown, or an area of a texture.
/// </summary>
public sealed partial class Sprite
{
    private readonly Action<SKCanvas>? _paint;
    private readonly TextureRegion? _fixedRegion;

    /// <summary>A drawing. It is painted in the sprite's own units, y down, on any thread and possibly more than once.</summary>
    public Sprite(string name, Vector2 size, Action<SKCanvas> paint) => (Name, Size, _paint) = (name, size, paint);

    public Sprite(Texture texture, PixelRect area) =>
        (Name, Size, _fixedRegion) = (texture.Name, new Vector2(area.Width, area.Height), new TextureRegion(texture, area));

    public string Name { get; }

    /// <summary>The natural size, in screen units.</summary>
    public Vector2 Size { get; }

    /// <summary>The rim that keeps its size when an image stretches the sprite.</summary>
    public Insets Border { get; init; }

    /// <summary>How far the picture reaches beyond an image's rectangle, as a shadow does. Counted within the border.</summary>
    public Insets Overhang { get; init; }

    /// <summary>A soft drawing loses nothing by being enlarged, so it is never baked above its natural size.</summary>
    public bool IsSoft { get; init; }

    /// <summary>The pixels at natural size.</summary>
    public TextureRegion Region => _fixedRegion ?? BakeNow(0);

    internal bool IsReadFromFile { get; init; }

    /// <summary>The file of a drawing read from one, whose baked pictures may then be kept between runs.</summary>
    internal DrawingFile? Source { get; init; }

    /// <summary>
    /// A drawing of other sprites, first to last, each in its part of the whole: (0, 0, 1, 1) is all of it, y up.
    /// </summary>
    public static Sprite Compose(string name, Vector2 size, params (Sprite Sprite, Rect Part)[] layers) =>
        new(name, size, canvas =>
        {
            foreach (var (sprite, part) in layers)
            {
                var area = SKRect.Create(part.X * size.X, (1f - part.Top) * size.Y, part.Width * size.X, part.Height * size.Y);
                sprite.Paint(canvas, area);
            }
        });

    /// <summary>Paints this drawing into an area of another.</summary>
    public void Paint(SKCanvas canvas, SKRect area)
    {
        if (_paint is null)
            throw new InvalidOperationException($"The sprite '{Name}' is not a drawing.");
        int saved = canvas.Save();
        canvas.Translate(area.Left, area.Top);
        canvas.Scale(area.Width / Size.X, area.Height / Size.Y);
        _paint(canvas);
        canvas.RestoreToCount(saved);
    }

    public override string ToString() => Name;
}
