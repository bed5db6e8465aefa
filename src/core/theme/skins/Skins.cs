using System.Collections.Concurrent;
using SkiaSharp;

namespace Qorvel.Theme;

/// <summary>The theme's sprites, painted in code. Those that take no tone are white, to be tinted by an image's colour.</summary>
public static partial class Skins
{
    private const float Radius = 36f;
    private const float ShadowDrop = 11f;

    // Room round a stretched shape for its smoothed edge and the blur of its shadow.
    private const float Bleed = 4f;

    // Skins never change, so they serve every host.
    private static readonly ConcurrentDictionary<(string Name, Tone Tone), Sprite> _toned = new();

    /// <summary>A rounded rectangle without an outline.</summary>
    public static Sprite Rounded { get; } = Stretched("Rounded", 26f, (canvas, area) => canvas.Round(area, 26f, Color.White));

    /// <summary>A rounded rectangle with an ink outline.</summary>
    public static Sprite Outlined { get; } = Stretched("Outlined", 26f, (canvas, area) => PaintOutlined(canvas, area, 26f));

    /// <summary>Round-ended at any height up to 128 units, without an outline.</summary>
    public static Sprite Pill { get; } = Stretched("Pill", 64f, (canvas, area) => canvas.Round(area, 64f, Color.White));

    /// <summary>A frame of a slab's shape, to mark one as chosen.</summary>
    public static Sprite Frame { get; } = Stretched("Frame", 46f, (canvas, area) =>
    {
        using var pen = Brush.Pen(Color.White, 10f);
        canvas.DrawRoundRect(area.Inset(5f), 41f, 41f, pen);
    });

    /// <summary>A hollow in whatever it lies on: an empty slot.</summary>
    public static Sprite Well { get; } = Stretched("Well", 48f, (canvas, area) =>
    {
        canvas.Round(area, Radius, Palette.Ink.WithAlpha(0.26f));
        canvas.Save();
        canvas.ClipRoundRect(
            new SKRoundRect(area with { Top = area.Top + 20f }, Radius), SKClipOperation.Difference, antialias: true);
        canvas.Round(area with { Bottom = area.MidY + 20f }, Radius, Palette.Ink.WithAlpha(0.22f));
        canvas.Restore();
        canvas.Rim(area, Radius);
    });

    /// <summary>The empty part of a bar; round-ended at its usual height.</summary>
    public static Sprite Trough { get; } = Stretched("Trough", Sizes.BarHeight / 2f, (canvas, area) =>
    {
        canvas.Round(area.Inset(1f), Sizes.BarHeight / 2f, Palette.Trough);
        canvas.Rim(area, Sizes.BarHeight / 2f);
    });

    /// <summary>For buttons and cards: a face with a highlight over a lip, outlined, with a shadow.</summary>
    public static Sprite Slab(Tone tone) => Toned("Slab", tone, name => Stretched(name, Radius + Sizes.Lip, (canvas, area) =>
    {
        PaintBlock(canvas, area, Radius, Sizes.Lip, tone);
        canvas.Round(new SKRect(area.Left + 18f, area.Top + 13f, area.Right - 18f, area.Top + 35f), 14f, Palette.Sheen);
    }, ShadowDrop));

    /// <summary>For large grounds: a slab without the highlight.</summary>
    public static Sprite Panel(Tone tone) => Toned("Panel", tone, name => Stretched(
        name, Radius + Sizes.Lip, (canvas, area) => PaintBlock(canvas, area, Radius + 2f, Sizes.Lip - 2f, tone), ShadowDrop));

    /// <summary>The filled part of a bar.</summary>
    public static Sprite BarFill(Tone tone) => Toned("BarFill", tone, name => Stretched(name, 20f, (canvas, area) =>
    {
        canvas.Round(area, 20f, tone.Lip);
        canvas.Round(area with { Bottom = area.Bottom - 6f }, 20f, tone.Face);
        canvas.Round(
            new SKRect(area.Left + 11f, area.Top + 6f, area.Right - 11f, area.Top + 15f), 5f, Color.White.WithAlpha(0.45f));
    }));

    private static Sprite Toned(string name, Tone tone, Func<string, Sprite> make) =>
        _toned.GetOrAdd((name, tone), key => make(key.Name));

    /// <summary>A nine-slice sprite whose corners are squares of the given side.</summary>
    private static Sprite Stretched(string name, float corner, Action<SKCanvas, SKRect> paint, float shadow = 0f)
    {
        const float middle = 12f;
        var area = SKRect.Create(Bleed, Bleed, 2f * corner + middle, 2f * corner + middle);
        float rim = corner + Bleed;
        return new Sprite(name, new Vector2(area.Right + Bleed, area.Bottom + Bleed + shadow), canvas => paint(canvas, area))
        {
            Border = new Insets(rim, rim, rim, rim + shadow),
            Overhang = new Insets(Bleed, Bleed, Bleed, Bleed + shadow),
        };
    }

    private static void PaintOutlined(SKCanvas canvas, SKRect area, float radius)
    {
        canvas.Round(area.Inset(1f), radius, Color.White);
        canvas.Rim(area, radius);
    }

    private static void PaintBlock(SKCanvas canvas, SKRect area, float radius, float lip, Tone tone)
    {
        canvas.Shadow(area, radius, ShadowDrop - 1f);
        canvas.Round(area.Inset(2f), radius - 2f, tone.Lip);
        canvas.Round(area.Inset(2f) with { Bottom = area.Bottom - Sizes.Outline - lip }, radius - 2f, tone.Face);
        canvas.Rim(area, radius);
    }
}
