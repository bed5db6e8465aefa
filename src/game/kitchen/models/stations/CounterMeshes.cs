/*
 * Builds the cabinet that stations share and the meshes of the unheated ones. Counter wraps
 * AddCabinet with the theme's paints and then runs a callback with the origin on the cabinet's
 * top, so the things on it are given relative to that surface. AddCabinet is also used with other
 * paints by CookerMeshes. The meshes are made once by static initialisers, which run from top to
 * bottom, so Top and VisibleSides must stay above them.
 */
using static Game.Kitchen.Paints;

namespace Game.Kitchen;

/// <summary>The cabinets that stations stand on, and the stations that need no heat.</summary>
internal static class CounterMeshes
{
    /// <summary>
    /// AddCabinet derives the worktop's box from this, but the body's height is a number of its
    /// own: it ends at 0.53, just inside the worktop that starts at 0.52.
    /// </summary>
    public const float Height = 0.62f;

    public static readonly Vector3 Top = new(0f, Height, 0f);

    // The camera never sees a cabinet's back.
    private static readonly float[] VisibleSides = [0f, 90f, -90f];

    public static Mesh Worktop { get; } = Counter(_ => { });

    public static Mesh CuttingBoard { get; } = Counter(b =>
    {
        b.Box(new(-0.04f, 0.035f, 0f), new(0.68f, 0.07f, 0.58f), PaleWood, 0.03f);
        // The handle is 0.004 thinner than the board, so where they overlap their tops don't
        // coincide.
        b.Box(new(0.35f, 0.035f, 0f), new(0.16f, 0.066f, 0.18f), PaleWood, 0.03f);
        b.Disc(new(0.37f, 0.072f, 0f), 0.03f, Ink, sides: 8);
        // The cuts move sideways with z, to x = -0.1, -0.05 and 0, so they look slanted across the
        // board.
        foreach (float z in Shapes.Spread(3, 0.5f))
            b.Patch(new(z * 0.3f - 0.05f, 0.072f, z), new(0.42f, 0.02f), PaleWood.Darker(0.12f).Flat);
    });

    public static Mesh MixingTable { get; } = Counter(b =>
    {
        b.Patch(new(0f, 0.02f, 0f), new(0.82f), Paint.Hex(0xf7d9a6));
        b.Oval(new(-0.18f, 0.024f, -0.2f), 0.18f, 0.14f, White);
        b.Oval(new(0.24f, 0.024f, -0.12f), 0.09f, 0.07f, White);
        using (b.At(new(0f, 0.02f, 0.1f)))
        {
            b.Lathe(default, [new(0.18f, 0f), new(0.27f, 0.1f), new(0.28f, 0.24f), new(0f, 0.24f)], Blue, sides: 18);
            // The bowl is closed at 0.24, and its contents are discs stacked 0.003 apart above
            // that, each smaller than the last so that a rim of it shows.
            b.Disc(new(0f, 0.243f, 0f), 0.245f, White.Flat, sides: 18);
            b.Disc(new(0f, 0.246f, -0.03f), 0.2f, Paint.Hex(0xffdc7d).Flat, sides: 18);
            b.Disc(new(0f, 0.249f, -0.03f), 0.13f, Lamplight.Lighter(0.4f).Flat, hole: 0.1f);
        }
        b.Capsule(new(-0.34f, 0.075f, -0.3f), new(0.3f, 0.075f, -0.34f), 0.022f, DarkWood.FineInk, sides: 5);
        // Both ends lie on the thin capsule's axis, so the roller sits true on its handles. A
        // height of 0.075 less the radius of 0.055 is 0.02, the height of the mat.
        b.Capsule(new(-0.18f, 0.075f, -0.31f), new(0.14f, 0.075f, -0.33f), 0.055f, Wood.FineInk, sides: 6);
    });

    public static Mesh PlatingTable { get; } = Counter(b =>
    {
        const float Cloth = 0.78f;
        b.Patch(new(0f, 0.012f, 0f), new(Cloth), White);
        Paint stripe = Paint.Hex(0xee4b3c, 0.5f).Flat;
        // Adding one stripe to the length makes the step two stripes and puts the outer ones flush
        // with the cloth: the middles are at 1/7 and 3/7 of it on each side, and 3/7 + 1/14 = 1/2.
        foreach (float offset in Shapes.Spread(4, Cloth + Cloth / 7f))
        {
            b.Patch(new(offset, 0.018f, 0f), new(Cloth / 7f, Cloth), stripe);
            b.Patch(new(0f, 0.018f, offset), new(Cloth, Cloth / 7f), stripe);
        }
        using (b.At(new(0f, 0.02f, 0f), yaw: 0f, scale: 0.95f))
            ToolModels.AddPlate(b);
    });

    public static Mesh Corner { get; } = Counter(b =>
    {
        Props.PottedPlant(b, new(-0.1f, 0f, 0.12f));
        Props.Jar(b, new(0.27f, 0f, -0.12f), Orange);
        Props.Jar(b, new(0.06f, 0f, -0.28f), Red);
    });

    /// <summary>A cabinet, its top and its shadow; the front is drawn on each side, facing -z.</summary>
    public static void AddCabinet(MeshBuilder b, Paint body, Paint top, Action front)
    {
        AddShadow(b);
        b.Box(new(0f, 0.27f, 0f), new(0.88f, 0.52f, 0.88f), body);
        b.Box(new(0f, Height - 0.05f, 0f), new(0.975f, 0.1f, 0.975f), top, 0.03f);
        // The front is run once per side, so it must draw the same each time. The turn comes
        // before the shift, which therefore goes towards the side being drawn. At the front's
        // origin, z = 0 is the body's surface and negative z stands out from it.
        foreach (float yaw in VisibleSides)
        {
            using (b.At(default, yaw))
            using (b.At(new(0f, 0f, -0.44f)))
                front();
        }
    }

    /// <summary>Exactly a tile, so that the shadows of a row join without overlapping.</summary>
    public static void AddShadow(MeshBuilder b) => b.Patch(new(0.1f, 0.008f, -0.12f), Vector2.One, Shadow);

    public static Mesh Counter(Action<MeshBuilder> onTop) => Mesh.Build(b =>
    {
        AddCabinet(b, Paint.Primary.Darker(0.1f), Paint.Secondary, () =>
        {
            b.Box(new(0f, 0.26f, -0.016f), new(0.72f, 0.32f, 0.034f), Paint.Primary.FineInk.Unlit);
            // The handle begins at -0.03, just inside the door's front at -0.033, so no gap shows
            // between them.
            b.Box(new(0f, 0.3f, -0.05f), new(0.28f, 0.07f, 0.04f), Paint.Accent.FineInk.Unlit);
        });
        using (b.At(Top))
            onTop(b);
    });
}
