using SkiaSharp;

namespace Zestory.Engine;

/// <summary>
/// A baked glyph, white, and the rectangle it covers in em from the pen's position on the baseline, y up.
/// </summary>
internal readonly record struct GlyphImage(Raster Raster, Rect Bounds);

/// <summary>One character's shape, baked at each size and outline it is drawn with.</summary>
internal sealed class Glyph(SKFont face, ushort id)
{
    private const int SmallestStep = 6;
    private const int LargestStep = 17;

    private readonly Dictionary<(int Step, float Outline, float Shadow), GlyphImage?> _images = [];

    public float Advance { get; } = face.GetGlyphWidths([id])[0] / Font.DesignSize;

    /// <summary>The shape, grown by the outline and drawn out downwards by the shadow (both in em); null for a blank.</summary>
    public GlyphImage? GetImage(float pixelsPerEm, float outline = 0f, float shadow = 0f)
    {
        int step = Math.Clamp(Raster.StepFor(pixelsPerEm), SmallestStep, LargestStep);
        if (!_images.TryGetValue((step, outline, shadow), out var image))
            _images[(step, outline, shadow)] = image = Bake(Raster.DensityOf(step), outline, shadow);
        return image;
    }

    private GlyphImage? Bake(float em, float outline, float shadow)
    {
        using var path = face.GetGlyphPath(id);
        if (path is null || path.IsEmpty)
            return null;

        float scale = em / Font.DesignSize, margin = outline * em + 1f;
        var shape = path.Bounds;
        float left = MathF.Floor(shape.Left * scale - margin), top = MathF.Floor(shape.Top * scale - margin);
        int width = (int)MathF.Ceiling(shape.Right * scale + margin - left);
        int height = (int)MathF.Ceiling(shape.Bottom * scale + margin + shadow * em - top);

        var raster = Raster.Paint(width, height, canvas =>
        {
            using var fill = new SKPaint { Color = SKColors.White, IsAntialias = true };
            using var stroke = fill.Clone();
            (stroke.IsStroke, stroke.StrokeJoin, stroke.StrokeWidth) = (true, SKStrokeJoin.Round, 2f * outline * Font.DesignSize);
            canvas.Translate(-left, -top);
            canvas.Scale(scale);
            for (int copy = shadow > 0f ? 2 : 1; copy > 0; copy--)
            {
                canvas.DrawPath(path, fill);
                if (outline > 0f)
                    canvas.DrawPath(path, stroke);
                canvas.Translate(0f, shadow * Font.DesignSize);
            }
        });
        return new GlyphImage(raster, new Rect(left / em, -(top + height) / em, width / em, height / em));
    }
}
