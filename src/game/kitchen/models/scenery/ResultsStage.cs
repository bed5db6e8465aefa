/*
 * Builds the judging scene as one still mesh in the component's constructor. AddStage lets the
 * theme draw its room and surroundings, then adds the carpet, the jury's table, the bunting and a
 * mirrored pair of poles and plants. JuryPosition and PlatesPosition share the mesh's constants
 * and origin, so whatever is placed by them stays in step with the furniture.
 */
using static Game.Kitchen.Paints;

namespace Game.Kitchen;

/// <summary>
/// Where the dishes are judged: a league's room with bunting, the jury's long table and a carpet for the plates.
/// </summary>
public sealed class ResultsStage : Component
{
    private const int Width = 10;
    private const int Depth = 8;
    private const float TableHeight = 0.95f;
    private const float TableLength = 5.7f;
    /// <summary>
    /// JuryPosition builds on this: 1.7 + 0.55 = 2.25 lies 0.09 behind the back edge of the table's
    /// top, at 1.7 + 0.46.
    /// </summary>
    private const float TableZ = 1.7f;

    public ResultsStage(KitchenTheme theme) => Children =
    [
        new MeshRenderer(Mesh.Build(b => AddStage(b, theme))) { Material = theme.Furniture, IsStill = true },
    ];

    /// <summary>Just behind the table's top: where the lower edge of the middle judge's waist-up picture goes.</summary>
    public static Vector3 JuryPosition => new(0f, TableHeight - 0.12f, TableZ + 0.55f);

    /// <summary>The middle of the row of plating tables, on the floor.</summary>
    public static Vector3 PlatesPosition => new(0f, 0f, -1.3f);

    private static void AddStage(MeshBuilder b, KitchenTheme theme)
    {
        theme.AddRoom(b, Width, Depth);
        theme.AddOutdoors(b, Width, Depth);
        theme.AddDistance(b, Depth);

        b.Box(PlatesPosition, new(5f, 0.008f, 2.2f), Gold.Flat);
        // The gold slab is centred on the floor, so its top is at 0.004. The red lies 0.002 above
        // that and leaves 0.1 of gold on each side.
        b.Patch(PlatesPosition + new Vector3(0f, 0.006f, 0f), new(4.8f, 2f), Paint.Hex(0xd9453a).Flat);
        using (b.At(new(0f, 0f, TableZ)))
            AddTable(b);

        // A length of 7 puts the string's ends at x = 3.5 and -3.5, where the poles stand, so
        // change them together.
        Props.Bunting(b, new(0f, 3.75f, 3.2f), 7f, Red, Gold, Paint.Primary, White);
        b.BothSides(() =>
        {
            b.Cylinder(new(3.5f, 0f, 3.2f), 0.06f, 3.8f, Cream, sides: 6);
            b.Sphere(new(3.5f, 3.85f, 3.2f), 0.12f, Gold, sides: 8);
            b.BlobShadow(new(2.75f, 0f, 0.35f), 0.3f);
            Props.PottedPlant(b, new(2.75f, 0f, 0.35f), scale: 1.5f);
        });
    }

    private static void AddTable(MeshBuilder b)
    {
        b.Patch(new(0.1f, 0.008f, -0.15f), new(TableLength, 0.9f), Shadow);
        b.Box(new(0f, 0.44f, 0f), new(TableLength - 0.1f, 0.88f, 0.8f), Paint.Primary);
        b.Box(new(0f, TableHeight - 0.05f, 0f), new(TableLength, 0.1f, 0.92f), White, 0.03f);
        // Turned upside down, the arches hang as a scalloped cloth whose legs end at 0.86, inside
        // the top that starts at 0.85. Nine over 5.6 are 0.622 apart, just more than their width
        // of 0.62.
        foreach (float x in Shapes.Spread(9, TableLength - 0.1f))
        {
            using (b.At(new(x, TableHeight - 0.17f, -0.43f), new Vector3(0f, 0f, 180f)))
                b.Prism(default, Shapes.Arch(0.31f, 0.17f, 0.08f), 0.04f, White.FineInk.Unlit);
        }
        foreach (float x in Shapes.Spread(3, 5.25f))
        {
            b.Star(new(x, 0.32f, -0.42f), 0.2f, 0.05f, Gold.FineInk);
            // The scale shrinks offsets as well: the cutlery at 0.5 ends up 0.4 from the plate's
            // middle.
            using var laid = b.At(new(x, TableHeight, -0.05f), yaw: 0f, scale: 0.8f);
            ToolModels.AddPlate(b);
            b.BothSides(() => b.Box(new(0.5f, 0.015f, 0f), new(0.05f, 0.03f, 0.46f), Steel.FineInk));
        }
    }
}
