/*
 * Builds the meshes of the two storage stations, with the floor at height 0 and the front towards
 * negative z. The fridge comes in two meshes, because StationModel swings the lower door while the
 * cabinet stays still. The door is modelled around its hinge and lines up with the cabinet only
 * when placed at FridgeHinge. The pantry is one mesh, made of two calls to Crate in front of a
 * back board.
 */
using static Game.Kitchen.Paints;

namespace Game.Kitchen;

/// <summary>The fridge and the pantry.</summary>
internal static class StorageMeshes
{
    /// <summary>
    /// The cabinet's full height; StationModel also hangs the tooltip 0.5 above it, at 2.05.
    /// </summary>
    public const float Height = 1.55f;

    /// <summary>
    /// The left edge of the door, which is 0.9 wide and so spans -0.45 to 0.45 when shut. Change
    /// the two together.
    /// </summary>
    public static readonly Vector3 FridgeHinge = new(-0.45f, 0f, -0.37f);

    /// <summary>
    /// Static initialisers run from top to bottom, so this stays above the meshes that read it.
    /// </summary>
    private static readonly Paint Enamel = Paint.Hex(0xb9e6f7);

    public static Mesh Fridge { get; } = Mesh.Build(b =>
    {
        CounterMeshes.AddShadow(b);
        b.Box(new(0f, Height / 2f, 0.06f), new(0.92f, Height, 0.8f), Enamel, 0.08f);
        b.Box(new(0f, 1.27f, -0.39f), new(0.9f, 0.46f, 0.13f), Enamel.Lighter(0.45f).Unlit, 0.05f);
        b.Capsule(new(0.32f, 1.16f, -0.49f), new(0.32f, 1.34f, -0.49f), 0.03f, DarkSteel.FineInk, sides: 6);
        // Each bar passes through the centre, so three of them at 0, 60 and 120 degrees make a
        // star of six arms.
        for (int arm = 0; arm < 3; arm++)
        {
            using (b.At(new(-0.06f, 1.27f, -0.458f), new Vector3(0f, 0f, arm * 60f)))
                b.Box(default, new(0.045f, 0.32f, 0.006f), Blue.Flat);
        }

        // The cabinet is solid, with its front at z -0.34, and the inside is a thin panel laid on
        // that front. Panel, shelves and food reach no further than -0.36, within the shut door's
        // thickness of -0.46 to -0.34, so they show only when it opens.
        b.Box(new(0f, 0.54f, -0.342f), new(0.72f, 0.86f, 0.006f), Lamplight.Lighter(0.4f).Flat);
        foreach (float y in (float[])[0.25f, 0.62f])
        {
            b.Box(new(0f, y, -0.35f), new(0.72f, 0.04f, 0.02f), DarkSteel.Flat);
            // Both foods stand on the shelf: their lower edges are at y + 0.02, half the shelf's
            // thickness.
            b.Box(new(0.17f, y + 0.12f, -0.35f), new(0.16f, 0.2f, 0.02f), (y < 0.5f ? Leaf : Red).Flat);
            b.Box(new(-0.08f, y + 0.09f, -0.35f), new(0.22f, 0.14f, 0.02f), Gold.Flat);
        }
    });

    /// <summary>Hinged on the origin.</summary>
    public static Mesh FridgeDoor { get; } = Mesh.Build(b =>
    {
        b.Box(new(0.45f, 0.54f, -0.03f), new(0.9f, 0.94f, 0.12f), Enamel.Lighter(0.45f).Unlit, 0.04f);
        b.Box(new(0.77f, 0.74f, -0.12f), new(0.06f, 0.36f, 0.06f), DarkSteel.FineInk, 0.02f);
        using (b.At(new(0.33f, 0.62f, -0.095f), new Vector3(0f, 0f, 8f)))
        {
            b.Box(default, new(0.24f, 0.3f, 0.008f), Lamplight.Flat);
            using (b.Upright(new(0f, 0.13f, -0.008f)))
                b.Disc(default, 0.045f, Red.Flat, sides: 8);
        }
    });

    /// <summary>A stall of stepped crates under a little awning.</summary>
    public static Mesh Pantry { get; } = Mesh.Build(b =>
    {
        CounterMeshes.AddShadow(b);
        b.Box(new(0f, 0.7f, 0.42f), new(0.92f, 1.4f, 0.08f), DarkWood);
        Crate(b, new(0f, 0f, 0.16f), 0.92f, Gold.Darker(0.08f), Paint.Hex(0xb06ac9));
        // The front crate is 0.42 lower, so the boards and fruit of the back one show above its
        // rim.
        Crate(b, new(0f, 0f, -0.25f), 0.5f, Red, Leaf);
        using (b.At(new(0f, Height - 0.05f, 0.48f)))
            Props.Awning(b, width: 0.98f, depth: 0.3f, stripes: 5, Leaf);
    });

    private static void Crate(MeshBuilder b, Vector3 foot, float height, Paint left, Paint right)
    {
        using var placed = b.At(foot);
        b.Box(new(0f, height / 2f, 0f), new(0.92f, height, 0.42f), Wood);
        // The crate is a solid box, and this dark patch passes for its opening. It lies 0.004
        // higher so that the two surfaces do not share a plane and flicker.
        b.Patch(new(0f, height + 0.004f, 0f), new(0.82f, 0.33f), DarkWood.Darker(0.25f));
        b.Box(new(0f, height - 0.08f, -0.225f), new(0.94f, 0.13f, 0.04f), PaleWood.FineInk);
        b.Box(new(0f, height - 0.3f, -0.225f), new(0.94f, 0.13f, 0.04f), PaleWood.FineInk);
        foreach (float x in Shapes.Spread(4, 0.84f))
        {
            // Fruit further than 0.2 from the middle sits forward and the rest back, which breaks
            // up the row. The centre is 0.07 above the rim and the radius 0.115, so the lowest
            // 0.045 sinks into the crate.
            var middle = new Vector3(x, height + 0.07f, MathF.Abs(x) > 0.2f ? -0.04f : 0.04f);
            b.Sphere(middle, 0.115f, (x < 0f ? left : right).FineInk, sides: 10);
            b.Disc(middle + new Vector3(0f, 0.118f, 0f), 0.04f, Leaf.Darker(0.3f).Flat, sides: 5);
        }
    }
}
