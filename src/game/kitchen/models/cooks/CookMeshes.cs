/*
 * Holds the parts of a cook's body and the marks under its feet, which CookModel hangs on joints
 * and moves, along with the paints that CookHeads shares. Apron, skin and hair are painted with
 * slots of the material rather than fixed colours, so one mesh serves cooks of differing looks.
 */
using static Game.Kitchen.Paints;

namespace Game.Kitchen;

/// <summary>A cook from the neck down, facing +z. Each part has its joint at the origin.</summary>
internal static class CookMeshes
{
    /// <summary>
    /// CookModel also puts the hand's anchor at this distance, so what is held there stays in the
    /// middle of the hand.
    /// </summary>
    public const float ArmLength = 0.25f;

    private const float BoldInk = 0.028f;

    /// <summary>
    /// These paints must stay above the meshes, whose builders read them while the type is
    /// initialised.
    /// </summary>
    public static readonly Paint Apron = Paint.Primary with { Ink = BoldInk };
    public static readonly Paint Skin = Paint.Secondary with { Ink = BoldInk };
    public static readonly Paint Hair = Paint.Accent with { Ink = BoldInk };
    public static readonly Paint Linen = White with { Ink = BoldInk };

    public static Mesh Body { get; } = Mesh.Build(b =>
    {
        b.Lathe(default, [new(0f, 0f), new(0.2f, 0.02f), new(0.255f, 0.1f), new(0.25f, 0.27f)], Apron, sides: 12);
        // The open top at 0.54 is hidden by the head, whose joint is at 0.76 and which reaches
        // about 0.3 below it.
        b.Lathe(default, [new(0.245f, 0.27f), new(0.215f, 0.43f), new(0.1f, 0.54f)], Linen, sides: 12);
        b.Box(new(0f, 0.33f, 0.2f), new(0.24f, 0.2f, 0.08f), Apron.NoInk);
        b.Box(new(0f, 0.17f, 0.245f), new(0.17f, 0.09f, 0.03f), White.Flat);
        b.Cylinder(new(0f, 0.45f, 0f), 0.2f, 0.06f, Apron.FineInk, sides: 10, topRadius: 0.16f);

        // The apron's bow.
        b.BothSides(() => b.Prism(
            new(0.07f, 0.26f, -0.26f), [new(-0.07f, 0f), new(0.06f, -0.06f), new(0.06f, 0.06f)], 0.04f, Cream.FineInk));
    });

    /// <summary>Reaches along +z.</summary>
    public static Mesh Arm { get; } = Mesh.Build(b =>
    {
        // The sleeve's round end reaches 0.15 + 0.068 = 0.218, well into the hand, which starts at
        // 0.17.
        b.Capsule(default, new(0f, 0f, ArmLength - 0.1f), 0.068f, White, sides: 6);
        b.Sphere(new(0f, 0f, ArmLength), 0.08f, Skin with { Ink = Paint.UsualInk }, sides: 8);
    });

    public static Mesh Shoe { get; } = Mesh.Build(b =>
        b.Sphere(new(0f, 0.07f, 0.04f), new Vector3(0.095f, 0.075f, 0.135f), Paint.Hex(0x6b3f2a), sides: 7));

    public static Mesh RivalShadow { get; } = Mesh.Build(b => b.BlobShadow(default, 0.33f));

    public static Mesh PlayerRing { get; } = Mesh.Build(b =>
    {
        // This ring and the white one meet at 0.46 without overlapping, so they can share a
        // height. The disc below them reaches 0.39, just under this ring's inner edge.
        b.Disc(new(0f, 0.02f, 0f), 0.46f, Go.Flat, sides: 24, hole: 0.385f);
        b.Disc(new(0f, 0.02f, 0f), 0.49f, White.Flat, sides: 24, hole: 0.46f);
        b.Disc(new(0f, 0.016f, 0f), 0.39f, Paint.Hex(0x3f9a2a, 0.3f).Flat, sides: 24);
    });
}
