/*
 * Supplies KitchenTheme with the paints, wall, floor and outdoor scenery of a diner on a lawn. The
 * overrides draw into the builder they are handed, sharing Props with other themes and the private
 * Tree, Bush and Flower among themselves. Tree and Bush work in a scoped placement at their foot,
 * while Flower adds offsets to its point. Only AddGround uses a random; the rest is set by fixed
 * positions and the wall's width.
 */
using static Game.Kitchen.Paints;

namespace Game.Kitchen;

/// <summary>A teal and cream diner on a lawn among trees.</summary>
internal sealed class CornerDiner() : KitchenTheme("CornerDiner", cabinets: 0x35b5a8, tops: 0xfffaf0, handles: 0xffc531)
{
    private static readonly Paint Grass = Paint.Hex(0x86cf62);

    private protected override Paint RimPaint => Wood;

    private protected override void AddFloor(MeshBuilder b, int width, int depth) =>
        AddChequer(b, width, depth, Paint.Hex(0xfdebc8), Paint.Hex(0xf2d09a));

    private protected override void AddWall(MeshBuilder b, float width)
    {
        b.Box(new(0f, 1.1f, 0.1f), new(width, 2.2f, 0.2f), Paint.Hex(0xffe3b0));
        // The panel's back touches the wall's front at z = 0, so it stands out by its whole depth
        // of 0.05.
        b.Box(new(0f, 0.42f, -0.025f), new(width, 0.84f, 0.05f), Paint.Hex(0xa9e3d8).FineInk);
        foreach (float x in Shapes.Spread((int)(width / 2f), width - 0.6f))
            Props.Window(b, new(x, 1.33f, 0f), new(1.1f, 0.72f), White, Glass);
        // Doubling the whole width and adding one keeps the number of stripes odd, so the awning
        // is red at both ends: a width of 10 gives 21 stripes of 0.483.
        using (b.At(new(0f, 2.32f, 0.24f)))
            Props.Awning(b, width + 0.15f, depth: 0.42f, stripes: (int)width * 2 + 1, Red);
    }

    private protected override void AddGround(MeshBuilder b, Vector2 room, Random random)
    {
        int index = 0;
        foreach (Vector3 point in AddPlain(b, Grass, random, points: 260))
        {
            // The index has already gone up when the flower's paint is chosen. Flowers fall on
            // points 1, 3 and 5, where it is 2, 4 and 6, so every third flower is pink.
            if (index++ % 2 == 0)
                b.Oval(point, 0.25f + 0.3f * random.NextSingle(), 0.2f, Grass.Darker(0.07f), sides: 10);
            else
                Flower(b, point, index % 3 == 0 ? Pink : White);
        }
    }

    private protected override void AddBehind(MeshBuilder b)
    {
        Tree(b, new(-3.3f, 0f, 2.3f), 1.15f);
        Tree(b, new(3.4f, 0f, 2.6f), 1.3f);
        Tree(b, new(-1.9f, 0f, 5.6f), 1f);
        Tree(b, new(2.2f, 0f, 7.4f), 1.1f);
        Bush(b, new(1.3f, 0f, 3.3f));
        Bush(b, new(-1.5f, 0f, 3.1f));
        // The rail's front is at z = 4.225, just where the pickets' backs are, so they stand
        // before it and touch it.
        b.Box(new(0f, 0.3f, 4.25f), new(11f, 0.08f, 0.05f), Cream.FineInk);
        foreach (float x in Shapes.Spread(26, 11f))
        {
            // The outline is relative to 0.3, so a picket runs from the ground to a tip at 0.66.
            b.Prism(
                new(x, 0.3f, 4.2f), [new(0.1f, -0.3f), new(0.1f, 0.22f), new(0f, 0.36f), new(-0.1f, 0.22f), new(-0.1f, -0.3f)],
                0.05f, White.FineInk);
        }
    }

    private protected override void AddInFront(MeshBuilder b)
    {
        // The stones alternate between x = -0.15 and 0.15, and a pitch of 0.65 leaves space
        // between stones 0.56 across. The tables' inner stools end well to the side of this path.
        for (int step = 0; step < 6; step++)
            b.Cylinder(
                new(step % 2 * 0.3f - 0.15f, 0f, -0.6f - 0.65f * step), 0.28f, 0.04f, Paint.Hex(0xeadfc8).FineInk, sides: 12);
        b.BothSides(() => Bush(b, new(2.6f, 0f, -0.6f)));
        Props.Table(b, new(-1.8f, 0f, -1.9f), Red, Cream);
        Props.Table(b, new(1.9f, 0f, -2.2f), Gold, Cream);
    }

    private protected override void AddBeside(MeshBuilder b, Vector3 foot) => Bush(b, foot);

    private static void Tree(MeshBuilder b, Vector3 foot, float scale)
    {
        using var placed = b.At(foot, yaw: 0f, scale);
        b.BlobShadow(default, 0.8f);
        b.Cylinder(default, 0.2f, 1.1f, DarkWood, sides: 7, topRadius: 0.13f);
        // The side crowns reach down to 0.85 and so cover the trunk's end at 1.1.
        b.BothSides(() => b.Sphere(new(0.42f, 1.35f, -0.05f), 0.5f, Leaf.Darker(0.06f), sides: 14));
        b.Sphere(new(0f, 1.78f, 0.05f), 0.58f, Leaf, sides: 14);
        // The apples' middles lie about on the surface of the nearest crown, so half of each
        // shows. Move them along if a crown changes. They are outside BothSides so that the tree
        // isn't symmetrical.
        foreach (Vector3 apple in (Vector3[])[new(-0.5f, 1.58f, -0.48f), new(0.15f, 2.12f, -0.4f), new(0.55f, 1.5f, -0.52f)])
            b.Sphere(apple, 0.085f, Red.FineInk, sides: 8);
    }

    private static void Bush(MeshBuilder b, Vector3 foot)
    {
        using var placed = b.At(foot);
        b.Oval(new(0.05f, 0.012f, -0.08f), 0.6f, 0.34f, Shadow);
        b.BothSides(() => b.Sphere(new(0.28f, 0.16f, -0.03f), 0.25f, Leaf.Darker(0.06f), sides: 10));
        b.Sphere(new(0f, 0.26f, 0f), 0.32f, Leaf, sides: 12);
    }

    private static void Flower(MeshBuilder b, Vector3 point, Paint petals)
    {
        // The with expression binds before the plus, so 0.004 replaces the offset's height and is
        // then added to the point's. The heart goes 0.004 higher to cover the petals' inner ends.
        foreach (Vector3 offset in Shapes.Circle(4, 0.055f))
            b.Disc(point + offset with { Y = 0.004f }, 0.045f, petals.Flat, sides: 5);
        b.Disc(point + new Vector3(0f, 0.008f, 0f), 0.035f, Gold.Flat, sides: 5);
    }
}
