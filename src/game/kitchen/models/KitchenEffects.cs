/*
 * Describes each effect as a ParticleStyle built on one of four white sprites, which the start and
 * end colours tint. Nothing is emitted here: a ParticleEmitter is given a style, as
 * CollectibleModel does with Twinkle. Static initializers run from top to bottom, so the sprites
 * must stay above the styles, and Steam above the styles derived from it.
 */
using SkiaSharp;

namespace Game.Kitchen;

/// <summary>The kitchen's particle effects.</summary>
public static class KitchenEffects
{
    private static readonly Sprite Puff =
        Shape("Puff", "M18 46A13 13 0 0 1 15 21A17 17 0 0 1 46 18A14 14 0 0 1 47 45A17 17 0 0 1 18 46Z");
    private static readonly Sprite Tongue = Shape("Tongue", "M34 2C36 18 53 26 53 42A21 20 0 0 1 11 42C11 26 28 20 34 2Z");
    private static readonly Sprite Glint = Shape("Glint", "M32 1Q36 28 63 32Q36 36 32 63Q28 36 1 32Q28 28 32 1Z");
    /// <summary>
    /// A bar 48 wide and 24 high, centred on (32, 32), the middle of the square, so that it tumbles
    /// without wobbling.
    /// </summary>
    private static readonly Sprite Chip = Shape("Chip", "M8 20H56V44H8Z");

    /// <summary>
    /// Warning and Smoke copy whatever they do not set themselves, so a change to Area or Spin here
    /// changes them as well. With 5 puffs a second living 1.1 seconds, about 5 or 6 are in the air
    /// at once.
    /// </summary>
    public static ParticleStyle Steam { get; } = new(Puff)
    {
        Rate = 5f,
        Life = 1.1f,
        Area = new(0.16f, 0f, 0.12f),
        Velocity = new(0f, 0.75f, 0.15f),
        Scatter = new(0.12f, 0.1f, 0f),
        Spin = 60f,
        StartSize = 0.2f,
        EndSize = 0.42f,
        StartColor = Color.White.WithAlpha(0.9f),
        EndColor = Color.White.WithAlpha(0f),
    };

    /// <summary>The hasty, sooty steam of food that is about to burn.</summary>
    public static ParticleStyle Warning { get; } = Steam with
    {
        Rate = 9f,
        Life = 0.8f,
        Velocity = new(0f, 1.1f, 0.15f),
        Scatter = new(0.35f, 0.15f, 0f),
        StartColor = Color.Hex(0xffb347),
        EndColor = Color.Hex(0x9a8a80, 0f),
    };

    /// <summary>
    /// Keeps Steam's speed but lives longer and ends larger, so the puffs climb higher and merge
    /// into a cloud: about 8 at once, from 6 a second over 1.3 seconds.
    /// </summary>
    public static ParticleStyle Smoke { get; } = Steam with
    {
        Rate = 6f,
        Life = 1.3f,
        StartSize = 0.3f,
        EndSize = 0.65f,
        StartColor = Color.Hex(0x3d3438, 0.9f),
        EndColor = Color.Hex(0x6b6266, 0f),
    };

    /// <summary>
    /// Flames shrink from 0.5 to 0.08 rather than fade, as EndColor sets no zero opacity. Gaining
    /// speed on the way, one climbs about 0.57 in its life: 0.7 × 0.55 plus half of 1.2 × 0.55².
    /// </summary>
    public static ParticleStyle Fire { get; } = new(Tongue)
    {
        Rate = 20f,
        Life = 0.55f,
        Area = new(0.26f, 0.03f, 0.2f),
        Velocity = new(0f, 0.7f, 0.1f),
        Scatter = new(0.1f, 0.2f, 0f),
        Acceleration = new(0f, 1.2f, 0f),
        Spin = 40f,
        StartSize = 0.5f,
        EndSize = 0.08f,
        StartColor = Color.Hex(0xffb62e),
        EndColor = Color.Hex(0xf0281c),
    };

    /// <summary>One burst.</summary>
    public static ParticleStyle Sparkle { get; } = new(Glint)
    {
        Burst = 10,
        Life = 0.65f,
        Area = new(0.12f),
        Velocity = new(0f, 1.4f, 0f),
        Scatter = new(1.2f, 0.7f, 1f),
        Acceleration = new(0f, -3f, 0f),
        Spin = 200f,
        StartSize = 0.42f,
        EndSize = 0.05f,
        StartColor = Color.Hex(0xffc531),
        EndColor = Color.White,
    };

    /// <summary>The glints about something worth picking up.</summary>
    public static ParticleStyle Twinkle { get; } = new(Glint)
    {
        Rate = 3f,
        Life = 0.7f,
        Area = new(0.3f, 0.25f, 0.1f),
        Velocity = new(0f, 0.2f, 0f),
        Spin = 90f,
        StartSize = 0.3f,
        EndSize = 0f,
    };

    /// <summary>What flies from a knife, a whisk or a hot pan.</summary>
    public static ParticleStyle Crumbs { get; } = new(Chip)
    {
        Rate = 12f,
        Life = 0.42f,
        Area = new(0.1f, 0f, 0.1f),
        Velocity = new(0f, 2f, 0f),
        Scatter = new(0.9f, 0.4f, 0.6f),
        Acceleration = new(0f, -9f, 0f),
        Spin = 500f,
        StartSize = 0.12f,
        EndSize = 0.07f,
    };

    /// <summary>A white shape, given as an SVG path in a square of 64, for the particles to tint.</summary>
    private static Sprite Shape(string name, string outline) => new(name, new Vector2(64f), canvas =>
    {
        // SkiaSharp gives null for path data that it cannot parse, so a mistyped outline fails
        // only at DrawPath.
        using var path = SKPath.ParseSvgPathData(outline);
        using var white = new SKPaint { Color = SKColors.White, IsAntialias = true };
        canvas.DrawPath(path, white);
    });
}
