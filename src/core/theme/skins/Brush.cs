/*
 * Turns theme colours and plain measures into SkiaSharp draw calls for the painting callbacks in
 * Skins. Callers stack the calls, so a later one covers an earlier one. Objects made within a
 * stroke are disposed of there, but Pen and FadeOutwards hand their paint to the caller, who must
 * dispose of it.
 */
using SkiaSharp;

namespace Qorvel.Theme;

/// <summary>The few strokes that the skins are painted with.</summary>
internal static class Brush
{
    public static SKColor ToSkia(this Color color) => (SKColor)new SKColorF(color.R, color.G, color.B, color.A);

    /// <summary>
    /// Each side moves in by the amount, so a 128 square inset by 1 is 126 wide, and a radius of 63
    /// makes it a circle.
    /// </summary>
    public static SKRect Inset(this SKRect area, float by) => SKRect.Inflate(area, -by, -by);

    public static void Round(this SKCanvas canvas, SKRect area, float radius, Color color)
    {
        using var paint = new SKPaint { Color = color.ToSkia(), IsAntialias = true };
        canvas.DrawRoundRect(area, radius, radius, paint);
    }

    /// <summary>The ink outline, just inside the area.</summary>
    public static void Rim(this SKCanvas canvas, SKRect area, float radius)
    {
        // A stroke lies half on each side of its path, so the path moves in by half the width, and
        // the radius shrinks equally to keep the corners concentric.
        using var pen = Pen(Palette.Ink, Sizes.Outline);
        canvas.DrawRoundRect(area.Inset(Sizes.Outline / 2f), radius - Sizes.Outline / 2f, radius - Sizes.Outline / 2f, pen);
    }

    public static void Shadow(this SKCanvas canvas, SKRect area, float radius, float drop)
    {
        using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 2f);
        using var paint = new SKPaint { Color = Palette.Ink.WithAlpha(0.26f).ToSkia(), IsAntialias = true, MaskFilter = blur };
        // The rectangle is a struct, so only this copy moves. PaintBlock's drop of 10 puts the
        // shape's bottom 9 below the area.
        area.Offset(0f, drop);
        canvas.DrawRoundRect(area.Inset(1f), radius, radius, paint);
    }

    /// <summary>Fills a path written as SVG path data, and outlines it in ink unless told not to.</summary>
    public static void Shape(this SKCanvas canvas, string pathData, Color color, bool outlined = true)
    {
        using var path = SKPath.ParseSvgPathData(pathData);
        using var paint = new SKPaint { Color = color.ToSkia(), IsAntialias = true };
        canvas.DrawPath(path, paint);
        if (outlined)
            canvas.Line(pathData, Palette.Ink, Sizes.Outline);
    }

    public static void Line(this SKCanvas canvas, string pathData, Color color, float width)
    {
        using var path = SKPath.ParseSvgPathData(pathData);
        using var pen = Pen(color, width);
        canvas.DrawPath(path, pen);
    }

    /// <summary>White that is strongest at the centre of a square and gone at its sides.</summary>
    public static SKPaint FadeOutwards(float side, params float[] alphas)
    {
        // The alphas are spaced evenly from centre to side. Clamp carries the last into the
        // corners, which stay clear only if it is 0.
        SKColor[] colors = [.. alphas.Select(alpha => Color.White.WithAlpha(alpha).ToSkia())];
        using var shader =
            SKShader.CreateRadialGradient(new SKPoint(side / 2f, side / 2f), side / 2f, colors, SKShaderTileMode.Clamp);
        return new SKPaint { Shader = shader, IsAntialias = true };
    }

    public static SKPaint Pen(Color color, float width) => new()
    {
        Color = color.ToSkia(),
        IsAntialias = true,
        IsStroke = true,
        StrokeWidth = width,
        StrokeJoin = SKStrokeJoin.Round,
        StrokeCap = SKStrokeCap.Round,
    };
}
