/*
 * Builds the staff tools' icons from SVG path strings on a 64 by 64 canvas, and a vignette from a
 * radial gradient on one of 128 by 128. The glyphs share one drawing routine, which fills by the
 * even-odd rule, so joining path strings is enough to cut one shape out of another. Everything is
 * drawn in white, which lets a tint set the colour.
 */
using SkiaSharp;

namespace Qorvel.DebugTools;

/// <summary>White pictures to be tinted. Drawn here, not kept as art, so that a player's start never bakes them.</summary>
internal static class DebugSprites
{
    /// <summary>
    /// Two half circles of radius 30 around (32, 32), from the top point down to (32, 62) and back.
    /// </summary>
    private const string Disc = "M32 2A30 30 0 1 0 32 62A30 30 0 1 0 32 2Z";
    private const string Cross = "M23 18L32 27L41 18L46 23L37 32L46 41L41 46L32 37L23 46L18 41L27 32L18 23Z";
    private const string StarShape = "M32 3L40.5 23L63 24.5L45.5 39L51 61L32 49L13 61L18.5 39L1 24.5L23.5 23Z";

    public static Sprite Info { get; } = Glyph("LogInfo", $"{Disc}M28 14H36V22H28ZM28 27H36V50H28Z");

    public static Sprite Warning { get; } =
        Glyph("LogWarning", "M28 7Q32 1 36 7L62 53Q64 59 58 59H6Q0 59 2 53ZM28 21H36L35 41H29ZM28 45H36V53H28Z");

    public static Sprite Error { get; } = Glyph("LogError", $"M20 3H44L61 20V44L44 61H20L3 44V20Z{Cross}");

    public static Sprite Play { get; } = Glyph("LogPlay", "M16 8L56 32L16 56Z");

    public static Sprite Pause { get; } = Glyph("LogPause", "M14 10H27V54H14ZM37 10H50V54H37Z");

    public static Sprite Success { get; } = Glyph("ShareSuccess", $"{Disc}M15 33L20 28L28 36L44 20L49 25L28 46Z");

    public static Sprite Failure { get; } = Glyph("ShareFailure", Disc + Cross);

    public static Sprite Star { get; } = Glyph("Favorite", StarShape);

    /// <summary>
    /// The second, smaller star lies inside the first and is cut out of it, which leaves an
    /// outline.
    /// </summary>
    public static Sprite HollowStar { get; } =
        Glyph("NoFavorite", $"{StarShape}M32 15L37 27.5L50.5 28.5L40 37L43.5 50L32 43L20.5 50L24 37L13.5 28.5L27 27.5Z");

    /// <summary>Clear in the middle, strongest in the corners.</summary>
    public static Sprite Vignette { get; } = new("LogVignette", new Vector2(128f), canvas =>
    {
        // The stops are fractions of the radius of 90: clear up to 45 from the centre, alpha 60 at
        // about 65, near the middle of each edge, and 230 at 90. A corner is about 90.5 away, so
        // it gets the full 230.
        SKColor[] colors = [SKColors.White.WithAlpha(0), SKColors.White.WithAlpha(60), SKColors.White.WithAlpha(230)];
        using var shader =
            SKShader.CreateRadialGradient(new SKPoint(64f, 64f), 90f, colors, [0.5f, 0.72f, 1f], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = shader };
        canvas.DrawPaint(paint);
    })
    {
        IsSoft = true,
    };

    // A shape within another is a hole in it.
    private static Sprite Glyph(string name, string pathData) => new(name, new Vector2(64f), canvas =>
    {
        using var path = SKPath.ParseSvgPathData(pathData);
        // A point inside both the disc and the cross is enclosed twice, an even number, and stays
        // clear. Under Skia's default winding rule the direction in which each shape is drawn
        // would decide instead.
        path.FillType = SKPathFillType.EvenOdd;
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
        canvas.DrawPath(path, paint);
    });
}
