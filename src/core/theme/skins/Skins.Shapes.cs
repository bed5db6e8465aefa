using SkiaSharp;

namespace Qorvel.Theme;

public static partial class Skins
{
    /// <summary>A circle without an outline.</summary>
    public static Sprite Disc { get; } = new("Disc", new Vector2(128f), canvas =>
        canvas.Round(SKRect.Create(128f, 128f).Inset(1f), 63f, Color.White));

    /// <summary>A thick circle; with a radial fill, a timer.</summary>
    public static Sprite Ring { get; } = new("Ring", new Vector2(128f), canvas =>
    {
        using var pen = Brush.Pen(Color.White, 14f);
        canvas.DrawCircle(64f, 64f, 56f, pen);
    });

    public static Sprite Glow { get; } = new("Glow", new Vector2(128f), canvas =>
    {
        using var paint = Brush.FadeOutwards(128f, 1f, 0.88f, 0.62f, 0.33f, 0.13f, 0.03f, 0f);
        canvas.DrawPaint(paint);
    })
    {
        IsSoft = true,
    };

    public static Sprite Sunburst { get; } = new("Sunburst", new Vector2(512f), canvas =>
    {
        using var paint = Brush.FadeOutwards(512f, 1f, 0.85f, 0.62f, 0.38f, 0.17f, 0.05f, 0f);
        for (float degrees = 0f; degrees < 360f; degrees += 30f)
            canvas.DrawArc(SKRect.Create(512f, 512f), degrees, 15f, useCenter: true, paint);
    })
    {
        IsSoft = true,
    };

    /// <summary>A four-pointed glint.</summary>
    public static Sprite Glint { get; } = new("Glint", new Vector2(64f), canvas =>
        canvas.Shape("M32 1Q36 28 63 32Q36 36 32 63Q28 36 1 32Q28 28 32 1Z", Color.White, outlined: false));

    /// <summary>An arrow to the right, whose shaft stretches.</summary>
    public static Sprite Arrow { get; } = new("Arrow", new Vector2(64f, 40f), canvas =>
        canvas.Shape("M0 13H34V1L61 20L34 39V27H0Z", Color.White, outlined: false))
    {
        Border = new Insets(8f, 20f, 36f, 20f),
    };

    /// <summary>A slip of confetti.</summary>
    public static Sprite Slip { get; } =
        new("Slip", new Vector2(40f), canvas => canvas.Round(new SKRect(2f, 9f, 38f, 31f), 4f, Color.White));

    /// <summary>Hangs under an outlined plate and opens its outline; the top 10 units overlap the plate.</summary>
    public static Sprite SpeechTail { get; } = new("SpeechTail", new Vector2(72f, 52f), canvas =>
    {
        canvas.Shape("M6 0H66V7L36 46L6 7Z", Color.White, outlined: false);
        canvas.Line("M4 7H6L36 46L66 7H68", Palette.Ink, Sizes.Outline);
    });

    /// <summary>A round slab: a badge, a knob or a round button.</summary>
    public static Sprite Coin(Tone tone) => Toned("Coin", tone, name => new Sprite(name, new Vector2(88f), canvas =>
    {
        var area = SKRect.Create(88f, 88f).Inset(1f);
        canvas.Round(area.Inset(2f), 41f, tone.Lip);
        canvas.Round(new SKRect(7f, 3f, 81f, 74f), 37f, tone.Face);
        canvas.Line("M21 31Q27 18 41 16", Color.White.WithAlpha(0.55f), 6f);
        canvas.Rim(area, 43f);
    }));

    /// <summary>A round bubble that points down; its round part is the square at its top.</summary>
    public static Sprite Pin(Tone tone) => Toned("Pin", tone, name => new Sprite(name, new Vector2(120f, 144f), canvas =>
    {
        const string outline = "M60 139L42 113A56 56 0 1 1 78 113Z";
        canvas.Shape(outline, tone.Lip, outlined: false);
        canvas.Round(new SKRect(7f, 4f, 113f, 107f), 53f, tone.Face);
        canvas.Line(outline, Palette.Ink, Sizes.Outline);
    }));

    /// <summary>A banner with folded ends, which stretches sideways only.</summary>
    public static Sprite Ribbon(Tone tone) => Toned("Ribbon", tone, name => new Sprite(name, new Vector2(280f, 160f), canvas =>
    {
        canvas.Shape("M100 42H6L32 97L6 152H100Z M180 42H274L248 97L274 152H180Z", tone.Lip);
        canvas.Shape("M62 118L100 152V118Z M218 118L180 152V118Z", tone.Lip.Darker(0.35f));
        var band = new SKRect(56f, 3f, 224f, 130f);
        canvas.Round(band.Inset(2f), 22f, tone.Lip);
        canvas.Round(band.Inset(2f) with { Bottom = band.Bottom - 18f }, 22f, tone.Face);
        canvas.Round(new SKRect(72f, 15f, 208f, 33f), 9f, Color.White.WithAlpha(0.28f));
        canvas.Rim(band, 24f);
    })
    {
        Border = new Insets(120f, 80f, 120f, 80f),
    });
}
