/*
 * Carries the fill and outline settings down the SVG tree and draws a shape with them. Within
 * builds a child's style from its parent's without changing the parent's, so siblings do not
 * affect each other. Paint fills first and outlines second, leaving the outline on top.
 */
using System.Xml.Linq;
using SkiaSharp;

namespace Zestory.Engine;

/// <summary>How a shape is filled and outlined. An element inherits whatever it does not set.</summary>
internal sealed record SvgStyle
{
    /// <summary>
    /// These initial values hold at the root: black fill and no visible outline.
    /// </summary>
    private SKColor Fill { get; init; } = SKColors.Black;
    /// <summary>
    /// Kept apart from the colour, so a child can set one and inherit the other.
    /// </summary>
    private float FillOpacity { get; init; } = 1f;
    private SKColor Stroke { get; init; } = SKColors.Transparent;
    private float StrokeOpacity { get; init; } = 1f;
    private float StrokeWidth { get; init; } = 1f;
    private SKStrokeCap Cap { get; init; }
    private SKStrokeJoin Join { get; init; }
    /// <summary>
    /// Empty means a solid line. Paint repeats the list because Skia needs an even count: 5 3 2
    /// becomes 5 3 2 5 3 2, the same pattern.
    /// </summary>
    private float[] Dashes { get; init; } = [];

    public SvgStyle Within(XElement element) => new()
    {
        Fill = element.Text("fill") is { } fill ? SvgValues.Color(fill) : Fill,
        FillOpacity = element.Number("fill-opacity") ?? FillOpacity,
        Stroke = element.Text("stroke") is { } stroke ? SvgValues.Color(stroke) : Stroke,
        StrokeOpacity = element.Number("stroke-opacity") ?? StrokeOpacity,
        StrokeWidth = element.Number("stroke-width") ?? StrokeWidth,
        Cap = element.Text("stroke-linecap") is { } cap ? SvgValues.Choice<SKStrokeCap>(cap) : Cap,
        Join = element.Text("stroke-linejoin") is { } join ? SvgValues.Choice<SKStrokeJoin>(join) : Join,
        Dashes = element.Text("stroke-dasharray") is { } dashes ? SvgValues.Numbers(dashes) : Dashes,
    };

    public void Paint(SKCanvas canvas, SKPath shape)
    {
        // The opacity scales the colour's own alpha, so "none" stays invisible: 255 at 0.5 becomes
        // 127.
        using var paint = new SKPaint { IsAntialias = true, Color = Fill.WithAlpha((byte)(Fill.Alpha * FillOpacity)) };
        canvas.DrawPath(shape, paint);
        // Skia would draw a width of 0 as a hairline, so it must not get that far.
        if (StrokeWidth <= 0f)
            return;

        using SKPathEffect? dashes = Dashes is [] ? null : SKPathEffect.CreateDash([.. Dashes, .. Dashes], 0f);
        paint.Color = Stroke.WithAlpha((byte)(Stroke.Alpha * StrokeOpacity));
        (paint.IsStroke, paint.StrokeWidth, paint.StrokeCap, paint.StrokeJoin) = (true, StrokeWidth, Cap, Join);
        paint.PathEffect = dashes;
        canvas.DrawPath(shape, paint);
    }
}
