/*
 * Builds each solid together with its mirror image and measures the signed volume that its
 * triangles enclose. One number thus covers the shape, the holes and the winding, for the surface
 * and for the outline around it.
 */
namespace Zestory.Engine.Tests;

public sealed class MeshBuilderTests
{
    /// <summary>
    /// The volumes come from geometry. The capsule's axis runs from (1, 1, 1) to (4, 5, 1), a
    /// length of 5, so with radius 0.5 it holds 3.93 in the tube and 0.52 in the caps.
    /// </summary>
    private static readonly Dictionary<string, (Action<MeshBuilder, Paint> Add, float Volume)> Solids = new()
    {
        ["box"] = ((b, paint) => b.Box(Vector3.One, new(1f, 2f, 3f), paint), 6f),
        ["rounded box"] = ((b, paint) => b.Box(Vector3.One, new(1f, 2f, 3f), paint, 0.1f), 5.95f),
        ["ellipsoid"] = ((b, paint) => b.Sphere(Vector3.One, new Vector3(1f, 2f, 1f), paint, 32), 8.38f),
        ["cone"] = ((b, paint) => b.Cylinder(Vector3.One, 1f, 3f, paint, 32, topRadius: 0f), 3.14f),
        ["capsule"] = ((b, paint) => b.Capsule(Vector3.One, new(4f, 5f, 1f), 0.5f, paint, 32), 4.45f),
        ["prism"] = ((b, paint) => b.Prism(Vector3.One, [new(-1f, -1f), new(1f, -1f), new(0f, 2f)], 0.5f, paint), 1.5f),
    };

    public static TheoryData<string> Names => [.. Solids.Keys];

    [Theory]
    [MemberData(nameof(Names))]
    public void ASolidIsClosedAndRightSideOutEvenMirrored_WithinASwollenOutline(string name)
    {
        (Action<MeshBuilder, Paint> add, float volume) = Solids[name];
        Mesh mesh = Mesh.Build(b => b.BothSides(() => add(b, Color.White)));
        int half = mesh.SolidIndexCount / 2;

        float surface = VolumeOf(mesh, ..half), outline = VolumeOf(mesh, half..);

        // A mirrored half wound the wrong way would cancel the other and give about 0 instead of
        // twice the volume. The tolerance is 3 percent of the total, as round shapes are built
        // from flat faces.
        Assert.Equal(2f * volume, surface, 0.06f * volume);
        // The outline is wound inside out, hence the minus sign, and must enclose 1 to 25 percent
        // more than the surface.
        Assert.InRange(-outline, surface * 1.01f, surface * 1.25f);
    }

    /// <summary>
    /// Sums the signed tetrahedra between the origin and each triangle. On a closed mesh the parts
    /// outside the solid cancel out, wherever it stands.
    /// </summary>
    private static float VolumeOf(Mesh mesh, Range indices) => mesh.Indices[indices].ToArray()
        .Select(index => mesh.Vertices[index].Position + mesh.Vertices[index].Push)
        .Chunk(3)
        .Sum(corners => Vector3.Dot(corners[0], Vector3.Cross(corners[1], corners[2])) / 6f);
}
