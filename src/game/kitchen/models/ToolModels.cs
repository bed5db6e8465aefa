/*
 * Builds the meshes of small kitchen tools from lathed, boxed and flat shapes. Each Add method
 * draws one tool into the builder it is given, and the static properties pass these methods to
 * Mesh.Build once, when the type is initialised. Flat discs are stacked in small steps of height,
 * so that overlapping surfaces do not share a plane and flicker.
 */
using static Game.Kitchen.Paints;

namespace Game.Kitchen;

/// <summary>The kitchen's tools, each resting on its origin.</summary>
public static class ToolModels
{
    public static Mesh Pot { get; } = Mesh.Build(AddPot);
    public static Mesh Pan { get; } = Mesh.Build(AddPan);
    public static Mesh Knife { get; } = Mesh.Build(AddKnife);
    public static Mesh Seasoner { get; } = Mesh.Build(AddSeasoner);
    public static Mesh Plate { get; } = Mesh.Build(AddPlate);

    internal static Mesh Whisk { get; } = Mesh.Build(AddWhisk);

    internal static void AddPot(MeshBuilder b)
    {
        b.Lathe(default, [new(0.22f, 0f), new(0.29f, 0.06f), new(0.3f, 0.28f)], Red, sides: 16);
        b.Cylinder(new(0f, 0.26f, 0f), 0.32f, 0.05f, Steel, sides: 18);
        // The steel rim ends at 0.26 + 0.05 = 0.31, so this disc lies just above it and the next
        // ones 0.003 higher each. The disc after it is narrower, which leaves a dark ring 0.02
        // wide.
        b.Disc(new(0f, 0.312f, 0f), 0.275f, Ink, sides: 18);
        b.Disc(new(0f, 0.315f, -0.008f), 0.255f, Paint.Hex(0x7fd3f5).Flat);
        b.Disc(new(-0.1f, 0.318f, 0.07f), 0.055f, White.Flat, sides: 8, hole: 0.03f);
        b.Disc(new(0.09f, 0.318f, 0.01f), 0.035f, White.Flat, sides: 8);
        b.BothSides(() => b.Box(new(0.37f, 0.22f, 0f), new(0.13f, 0.05f, 0.18f), Iron, 0.02f));
    }

    internal static void AddPan(MeshBuilder b)
    {
        b.Lathe(default, [new(0.28f, 0f), new(0.33f, 0.1f), new(0f, 0.1f)], DarkSteel.Darker(0.1f), sides: 18);
        b.Disc(new(0f, 0.103f, 0f), 0.285f, Iron.Darker(0.35f).Flat, sides: 18);
        b.Disc(new(0f, 0.106f, -0.035f), 0.245f, Iron.Flat, sides: 18);
        b.Oval(new(-0.05f, 0.109f, -0.02f), 0.11f, 0.08f, Paint.Hex(0xffd95e));
        // The handle's round end reaches back to 0.35 - 0.045 = 0.305, inside the rim's 0.33, so
        // no gap shows.
        using (b.At(default, yaw: 42f))
            b.Capsule(new(0.35f, 0.1f, 0f), new(0.58f, 0.15f, 0f), 0.045f, Wood, sides: 6);
    }

    /// <summary>Edge down, with its grip at the origin and its tip towards +x.</summary>
    internal static void AddKnife(MeshBuilder b)
    {
        b.Box(new(0f, 0.11f, 0f), new(0.2f, 0.07f, 0.06f), DarkWood.FineInk, 0.02f);
        // The outline's lowest points are 0.08 below its middle, which puts the edge at height 0.
        // The blade starts at x = 0.26 - 0.16 = 0.1, where the grip ends.
        b.Prism(
            new(0.26f, 0.08f, 0f),
            [new(-0.16f, -0.08f), new(0.06f, -0.08f), new(0.16f, -0.03f), new(0.21f, 0.065f), new(-0.16f, 0.065f)],
            0.03f, Steel.Lighter(0.5f).FineInk.Unlit);
    }

    internal static void AddSeasoner(MeshBuilder b)
    {
        b.Cylinder(default, 0.1f, 0.2f, White, sides: 10, topRadius: 0.075f);
        // The cap starts 0.01 below the top of the body and is 0.01 wider there, which hides the
        // joint.
        b.Lathe(
            default, [new(0.085f, 0.19f), new(0.085f, 0.25f), new(0.05f, 0.29f), new(0f, 0.3f)], DarkSteel.FineInk, sides: 10);
    }

    internal static void AddPlate(MeshBuilder b)
    {
        b.Lathe(default, [new(0.34f, 0f), new(0.36f, 0.055f), new(0f, 0.055f)], White.FineInk, sides: 22);
        b.Disc(new(0f, 0.058f, 0f), 0.23f, Paint.Hex(0xe4edf6).Flat, sides: 22);
        // It can share the height of the disc before it, as its hole of 0.29 clears that disc's
        // 0.23.
        b.Disc(new(0f, 0.058f, 0f), 0.315f, Blue.Lighter(0.25f).Flat, sides: 22, hole: 0.29f);
    }

    private static void AddWhisk(MeshBuilder b)
    {
        // The middle is as high as the y radius, so the whisk rests on the origin.
        b.Sphere(new(0f, 0.13f, 0f), new Vector3(0.07f, 0.13f, 0.07f), Steel.FineInk, sides: 8);
        b.Cylinder(new(0f, 0.24f, 0f), 0.03f, 0.2f, Red.FineInk, sides: 6);
    }
}
