/*
 * Supplies KitchenTheme with the paints, wall, floor and outdoor scenery of a snowy lodge. The
 * overrides draw into the builder they are handed and keep no state of their own; Fir and Snowman
 * place themselves with a scoped At, so their shapes are given relative to their foot. Flat things
 * on the snow, such as the pond, the footprints and the shadows, are told apart by small steps in
 * height.
 */
using static Game.Kitchen.Paints;

namespace Game.Kitchen;

/// <summary>A red and timber lodge with a stone floor, in the snow among firs.</summary>
internal sealed class AlpineLodge() : KitchenTheme("AlpineLodge", cabinets: 0xdb4a42, tops: 0xfbe6c0, handles: 0xfff6e4)
{
    private static readonly Paint Snow = Paint.Hex(0xf2f8ff);
    private static readonly Paint Drift = Paint.Hex(0xdbe9f8);
    private static readonly Paint Stone = Paint.Hex(0xe6dbd0);
    private static readonly Paint Needles = Paint.Hex(0x2f9468);

    private protected override Paint RimPaint => DarkWood;

    private protected override void AddFloor(MeshBuilder b, int width, int depth) =>
        AddCourses(b, width, depth, new(1f, 0.5f), gap: 0.045f, Stone);

    private protected override void AddWall(MeshBuilder b, float width)
    {
        // Six logs over 2.1 are 0.35 apart, and a radius of 0.19 makes neighbours overlap, so the
        // wall has no slits.
        foreach (float y in Shapes.Spread(6, 2.1f))
            b.Capsule(new(-width / 2f, 1.05f + y, 0.17f), new(width / 2f, 1.05f + y, 0.17f), 0.19f, Wood);
        // A width of 10 gives five windows 1.88 apart. With its shutters a window reaches 0.66 to
        // either side, so that they don't touch.
        foreach (float x in Shapes.Spread((int)(width / 2f), width - 0.6f))
        {
            using var placed = b.At(new(x, 1.36f, -0.03f));
            Props.Window(b, default, new(0.76f, 0.72f), DarkWood, Lamplight);
            b.BothSides(() => b.Box(new(0.53f, 0f, -0.03f), new(0.26f, 0.72f, 0.06f), Needles.FineInk));
        }
        b.Box(new(0f, 2.17f, 0.17f), new(width + 0.5f, 0.22f, 0.55f), Snow, 0.1f);
        // The sine varies the icicles' length between 0.2 and 0.4 without drawing on a random, so
        // the same width gives the same row. They start at 2.1, inside the snow that begins at
        // 2.06.
        foreach (float x in Shapes.Spread((int)width * 2, width))
            b.Lathe(new(x, 2.1f, -0.06f), [new(0f, -0.3f + 0.1f * MathF.Sin(9f * x)), new(0.06f, 0f)], Glass.FineInk, sides: 4);
    }

    private protected override void AddGround(MeshBuilder b, Vector2 room, Random random)
    {
        // The drifts take their sizes from the random that AddPlain also gets, so an extra draw
        // here changes whatever is drawn from it afterwards.
        foreach (Vector3 point in AddPlain(b, Snow, random, points: 140))
            b.Oval(point, 0.3f + 0.55f * random.NextSingle(), 0.2f, Drift, sides: 10);
    }

    private protected override void AddBehind(MeshBuilder b)
    {
        b.Oval(new(0.4f, 0.01f, 3.7f), 1.7f, 0.95f, Paint.Hex(0xaedcf5), sides: 20);
        // A streak of snow on the ice, 0.004 above it so that it isn't hidden.
        b.Oval(new(0f, 0.014f, 3.9f), 0.7f, 0.12f, Snow);
        Fir(b, new(-3.3f, 0f, 1.9f), 1.25f);
        Fir(b, new(-2.1f, 0f, 3.2f), 0.95f);
        Fir(b, new(3.3f, 0f, 2.2f), 1.35f);
        Fir(b, new(2.2f, 0f, 5.4f), 1f);
        Fir(b, new(-0.9f, 0f, 6.3f), 1.2f);
        Fir(b, new(-3.6f, 0f, 6f), 1.1f);
    }

    private protected override void AddInFront(MeshBuilder b)
    {
        // Odd steps move 0.26 to the side for the other foot, while the sine bends the trail: step
        // 0 is at x = 0 and step 1 at 0.26 + 0.14 = 0.4.
        for (int step = 0; step < 9; step++)
            b.Oval(new(step % 2 * 0.26f + 0.25f * MathF.Sin(step * 0.6f), 0.012f, -0.5f - 0.36f * step), 0.07f, 0.12f,
                Drift.Darker(0.12f), 8);
        Snowman(b, new(-2.1f, 0f, -1.35f));
        Fir(b, new(2.7f, 0f, -1.9f), 0.7f);
        // Two logs side by side and one in the hollow between them. Upright lays each along z,
        // with its far end towards the camera, where a pale disc 0.004 beyond the log shows the
        // cut wood.
        foreach (Vector3 end in (Vector3[])[new(1.2f, 0.13f, -0.5f), new(1.48f, 0.13f, -0.5f), new(1.34f, 0.36f, -0.5f)])
        {
            using var laid = b.Upright(end);
            b.Cylinder(default, 0.135f, 0.6f, DarkWood, sides: 8);
            b.Disc(new(0f, 0.604f, 0f), 0.1f, PaleWood.Flat, sides: 8);
        }
    }

    private protected override void AddBeside(MeshBuilder b, Vector3 foot) => Fir(b, foot, 0.75f);

    private static void Fir(MeshBuilder b, Vector3 foot, float scale)
    {
        using var placed = b.At(foot, yaw: 0f, scale);
        b.Oval(new(0.1f, 0.014f, -0.1f), 0.8f, 0.7f, Drift.Darker(0.06f));
        b.Cylinder(default, 0.14f, 0.6f, DarkWood, sides: 6);
        // Tiers rise by 0.6 but are 1 high, so each cone hides the tip of the one below. Their
        // radii are 0.75, 0.57 and 0.39.
        for (int tier = 0; tier < 3; tier++)
        {
            float radius = 0.75f - 0.18f * tier;
            var rim = new Vector3(0f, 0.55f + 0.6f * tier, 0f);
            b.Cylinder(rim, radius, 1f, Needles.Lighter(0.05f * tier), sides: 10, topRadius: 0f);
            // The snow must stay just outside the cone. At 0.39 up, the lowest cone has a radius
            // of 0.75 * 0.61 = 0.458 and the snow 0.475; the snow's tip is at 1.02, above the
            // cone's 1.
            b.Lathe(rim, [new(radius * 0.62f + 0.01f, 0.39f), new(0f, 1.02f)], Snow.NoInk, sides: 10);
        }
    }

    private static void Snowman(MeshBuilder b, Vector3 foot)
    {
        // The tilt has the opposite sign to that of Props.Awning, so the snowman leans away from
        // the camera and looks up. The lowest ball reaches below the foot, which keeps it in the
        // snow.
        using var placed = b.At(foot, new Vector3(18f, 0f, 0f));
        b.Sphere(new(0f, 0.28f, 0f), 0.36f, White);
        b.Torus(new(0f, 0.6f, 0f), 0.2f, 0.06f, Red.FineInk, sides: 10);
        b.Sphere(new(0f, 0.8f, 0f), 0.25f, White);
        b.Cylinder(new(0f, 1f, 0.03f), 0.15f, 0.2f, Iron, sides: 8);
        b.Capsule(new(0f, 0.82f, -0.24f), new(0.08f, 0.83f, -0.36f), 0.03f, Orange.FineInk, sides: 5);
        b.BothSides(() =>
        {
            b.Sphere(new(0.09f, 0.9f, -0.21f), 0.03f, Ink, sides: 6);
            b.Capsule(new(0.3f, 0.45f, 0f), new(0.6f, 0.68f, 0f), 0.025f, Ink, sides: 4);
        });
    }
}
