/*
 * Builds the meshes of the stove, the pot's hob and the oven on the cabinet from CounterMeshes,
 * and the fires as meshes of their own, apart from the stations. Hob makes both hobs and differs
 * only in the vessel it is passed. Flames and OvenFire are modelled around Burner and OvenMouth,
 * so the public positions and the meshes' offsets must be changed together. The meshes are made
 * once, by static initialisers.
 */
using static Game.Kitchen.Paints;

namespace Game.Kitchen;

/// <summary>The stations that heat food.</summary>
internal static class CookerMeshes
{
    /// <summary>Where a pot or a pan stands on a hob.</summary>
    public static readonly Vector3 Burner = CounterMeshes.Top + new Vector3(0f, 0.07f, 0.02f);

    /// <summary>The middle of the oven mouth's lower edge.</summary>
    public static readonly Vector3 OvenMouth = CounterMeshes.Top + new Vector3(0f, 0f, -0.03f);

    /// <summary>
    /// Straight above the oven's pipe: the same x and z, and 0.045 over the dark disc that serves
    /// as its hole.
    /// </summary>
    public static readonly Vector3 Chimney = CounterMeshes.Top + new Vector3(0.16f, 0.75f, 0.27f);

    /// <summary>
    /// Static initialisers run from top to bottom, so this and Burner must stay above the meshes
    /// whose builders read them.
    /// </summary>
    private static readonly Paint Brick = Paint.Hex(0xe0714a);

    public static Mesh Stove { get; } = Hob(ToolModels.AddPan);

    public static Mesh Pot { get; } = Hob(ToolModels.AddPot);

    public static Mesh Flames { get; } = Mesh.Build(b =>
    {
        // Placed at Burner, the glow is at 0.69 - 0.035 = 0.655, which is 0.01 above the hob's
        // plate.
        b.Disc(new(0f, -0.035f, 0f), 0.37f, Orange.Flat, sides: 18);
        foreach (Vector3 foot in Shapes.Circle(10, 0.34f))
            b.Lathe(foot, [new(0.03f, -0.04f), new(0.06f, 0.02f), new(0f, 0.16f)], Gold.Flat, sides: 5);
    });

    public static Mesh Oven { get; } = Mesh.Build(b =>
    {
        CounterMeshes.AddCabinet(b, Brick.Darker(0.08f), Paint.Hex(0xe9d6bd), () => AddBricks(b));
        using (b.At(CounterMeshes.Top))
        {
            // The arches' legs reach 0.1 down from their origin, so a y of 0.1 stands them on the
            // cabinet. Each later arch is smaller and has its front nearer to the camera, or the
            // one before would hide it.
            b.Prism(new(0f, 0.1f, 0.22f), Arch(0.43f, 0.46f), 0.44f, Brick);
            b.Prism(new(0f, 0.1f, 0f), Arch(0.35f, 0.37f), 0.05f, Cream.FineInk);
            b.Prism(new(0f, 0.1f, -0.025f), Arch(0.26f, 0.27f), 0.01f, Ink);
            b.Prism(new(0f, 0.1f, -0.032f), Arch(0.17f, 0.12f), 0.01f, Paint.Hex(0xd9482b).Flat);
            b.Cylinder(new(0.16f, 0.46f, 0.27f), 0.085f, 0.24f, Iron.Lighter(0.15f), sides: 8);
            b.Disc(new(0.16f, 0.705f, 0.27f), 0.055f, Ink, sides: 8);
            b.Box(new(0f, 0.02f, -0.25f), new(0.62f, 0.04f, 0.34f), DarkSteel.FineInk, 0.015f);
        }
    });

    public static Mesh OvenFire { get; } = Mesh.Build(b =>
    {
        // These depths count from OvenMouth, 0.03 before the cabinet's middle. The flame's back is
        // then at -0.037, level with the front of the oven's embers.
        b.Prism(new(0f, 0.1f, -0.012f), Arch(0.24f, 0.25f), 0.01f, Orange.Flat);
        b.Prism(new(0f, 0.1f, -0.02f), Arch(0.15f, 0.13f), 0.01f, Lamplight.Flat);
    });

    private static Mesh Hob(Action<MeshBuilder> vessel) => Mesh.Build(b =>
    {
        CounterMeshes.AddCabinet(b, Iron.Lighter(0.12f), DarkSteel.Lighter(0.4f), () =>
        {
            b.Box(new(0f, 0.16f, -0.016f), new(0.7f, 0.16f, 0.03f), DarkSteel.FineInk);
            foreach (float x in Shapes.Spread(3, 0.72f))
            {
                // The knobs are at -0.24, 0 and 0.24, so only the first is red.
                using (b.Upright(new(x, 0.35f, -0.005f)))
                    b.Disc(default, 0.06f, (x < -0.1f ? Red : Cream).Flat, sides: 8);
            }
        });
        // The plate keeps the burner's x and z but lies on the cabinet itself. Its top is at
        // 0.645, below the vessel's place at 0.69.
        b.Cylinder(Burner with { Y = CounterMeshes.Height }, 0.38f, 0.025f, Iron.FineInk, sides: 18);
        using (b.At(Burner))
            vessel(b);
    });

    private static Vector2[] Arch(float halfWidth, float height) => Shapes.Arch(halfWidth, height, legs: 0.1f);

    private static void AddBricks(MeshBuilder b)
    {
        for (int row = 0; row < 3; row++)
        {
            // Rows have three, two and three bricks at the same step of 0.29, which shifts the
            // middle row by half a brick.
            int count = 3 - row % 2;
            foreach (float x in Shapes.Spread(count, count * 0.29f))
            {
                using (b.Upright(new(x, 0.09f + row * 0.14f, -0.004f)))
                    b.Patch(default, new(0.24f, 0.1f), Brick.Lighter(0.18f));
            }
        }
    }
}
