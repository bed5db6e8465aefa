/*
 * Builds the cooks' heads, each as one mesh, and the eyes as another, so that a cook can blink
 * without its head changing. Head draws skin, hair and face in a squashed space, runs a callback
 * there for what sets one head apart, and then adds the hat outside that space. OnFace places the
 * details by yaw and pitch on the sphere of the skin.
 */
using static Game.Kitchen.CookMeshes;
using static Game.Kitchen.Paints;

namespace Game.Kitchen;

/// <summary>The cooks' heads with their hats, centred on the origin and facing +z.</summary>
internal static class CookHeads
{
    private const float Radius = 0.32f;

    /// <summary>
    /// Static initialisers run in the order of the text, so keep this above the meshes whose
    /// builders read it.
    /// </summary>
    private static readonly Vector3 Proportions = new(1.08f, 0.95f, 1f);

    public static Mesh Player { get; } = Head(White, hatHeight: 0.26f, _ => { });

    public static Mesh Plain { get; } = RivalHead(_ => { });

    /// <summary>
    /// Only one bunch is given here; Head mirrors whatever the callback draws.
    /// </summary>
    public static Mesh Bunches { get; } = RivalHead(b => b.Sphere(new(0.3f, -0.1f, -0.19f), 0.115f, Hair, sides: 10));

    public static Mesh Moustached { get; } = RivalHead(b =>
    {
        using (OnFace(b, yaw: 10f, pitch: -17f))
        using (b.At(default, yaw: -14f))
            b.Sphere(default, new Vector3(0.075f, 0.03f, 0.036f), Hair.NoInk, sides: 8);
    });

    /// <summary>Level with the origin, so that scaling them in y blinks.</summary>
    public static Mesh Eyes { get; } = Mesh.Build(b => b.BothSides(() =>
    {
        // The eyes are a mesh of their own and must repeat the head's scale to stay on its
        // surface.
        using var shaped = b.At(default, scale: Proportions);
        // Pitch 0 keeps their middle at y = 0, the height that a blink closes towards.
        using var placed = OnFace(b, yaw: 22f, pitch: 0f);
        b.Oval(new(0f, 0.002f, 0f), 0.044f, 0.062f, Paint.Hex(0x35200f), sides: 10);
        b.Disc(new(0.008f, 0.006f, -0.022f), 0.015f, White.Flat, sides: 6);
    }));

    /// <summary>
    /// The hat's band takes the apron's paint, so it follows each rival's material.
    /// </summary>
    private static Mesh RivalHead(Action<MeshBuilder> onBothSides) => Head(Apron, hatHeight: 0.15f, onBothSides);

    private static Mesh Head(Paint band, float hatHeight, Action<MeshBuilder> onBothSides) => Mesh.Build(b =>
    {
        using (b.At(default, scale: Proportions))
        {
            // Bands of light would blotch so small a face.
            b.Sphere(default, Radius, Skin.Unlit, sides: 16);
            // Shifted up and back, the hair covers the skin at the top (0.055 + 0.328 against
            // 0.32) but stays behind it at the front (0.328 - 0.05).
            b.Sphere(new(0f, 0.055f, -0.05f), Radius + 0.008f, Hair.Unlit, sides: 14);
            AddFace(b);
            b.BothSides(() => onBothSides(b));
        }
        AddHat(b, band, hatHeight);
    });

    private static void AddFace(MeshBuilder b)
    {
        b.BothSides(() =>
        {
            using (OnFace(b, yaw: 38f, pitch: -16f))
                b.Oval(default, 0.055f, 0.038f, Paint.Hex(0xff5a5a, 0.4f), sides: 8);
            b.Sphere(new(Radius - 0.005f, -0.04f, 0.03f), 0.06f, Skin.FineInk.Unlit, sides: 8);
            using (OnFace(b, yaw: 34f, pitch: 39f))
            using (b.At(new(0f, -0.025f, 0f), yaw: -14f))
                b.Sphere(default, new Vector3(0.17f, 0.07f, 0.1f), Hair.Flat, sides: 10);
        });
        using (OnFace(b, yaw: 0f, pitch: -11f))
            b.Torus(new(0f, -0.008f, 0f), 0.075f, 0.013f, Ink, sides: 5, arc: 125f);
    }

    private static void AddHat(MeshBuilder b, Paint band, float height)
    {
        using var placed = b.At(new(0f, 0.23f, -0.05f), new Vector3(-12f, 0f, 0f));
        // The plain white band would otherwise have a thinner outline than the linen above it.
        b.Lathe(default, [new(0.235f, 0f), new(0.245f, height)], band with { Ink = Linen.Ink }, sides: 12);
        // The puffs reach down to height - 0.05, so they sink into the band and leave no gap.
        foreach (Vector3 offset in Shapes.Circle(4, 0.15f))
            b.Sphere(offset with { Y = height + 0.1f }, new Vector3(0.19f, 0.15f, 0.19f), Linen.Unlit, sides: 12);
    }

    /// <summary>Lays level shapes on the face, their z pointing down it.</summary>
    private static MeshBuilder.Placement OnFace(MeshBuilder b, float yaw, float pitch)
    {
        // A positive pitch goes up the face and a positive yaw towards +x. At 0 and 0 this is +z,
        // and the turn of 90 degrees below points a shape's y out of the face.
        Vector3 outward = Vector3.Transform(Vector3.UnitZ, Rotations.Euler(-pitch, yaw, 0f));
        return b.At(outward * (Radius + 0.002f), new Vector3(90f - pitch, yaw, 0f));
    }
}
