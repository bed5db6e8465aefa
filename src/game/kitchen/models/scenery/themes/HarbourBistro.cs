/*
 * Supplies KitchenTheme with the paints, wall, floor and surroundings of a bistro by the sea. The
 * overrides draw into the builder they are handed and build their scenes from small private
 * models. Porthole and Lifebelt are drawn lying flat around the origin, so the caller decides
 * whether they hang on a wall or float. The other models take a point or foot on the water or
 * deck. Foam is put slightly above the sea so that it stays visible.
 */
using static Game.Kitchen.Paints;

namespace Game.Kitchen;

/// <summary>A blue and white bistro on a plank deck over the sea.</summary>
internal sealed class HarbourBistro() : KitchenTheme("HarbourBistro", cabinets: 0x4a90e2, tops: 0xffffff, handles: 0xffd76a)
{
    private static readonly Paint Sea = Paint.Hex(0x45c0e6);
    private static readonly Paint Foam = Paint.Hex(0xd6f6ff).Flat;
    private static readonly Paint Plank = Paint.Hex(0xf0c98d);

    private protected override Paint RimPaint => DarkWood.Lighter(0.1f);

    private protected override void AddFloor(MeshBuilder b, int width, int depth) =>
        AddCourses(b, width, depth, new(2f, 0.5f), gap: 0.03f, Plank);

    private protected override void AddWall(MeshBuilder b, float width)
    {
        // Boards are 0.367 apart and 0.35 high, which leaves a narrow groove. The higher a board,
        // the nearer it is to the camera, by about 0.007 each, so each juts out a little over the
        // one below.
        foreach (float y in Shapes.Spread(6, 2.2f))
            b.Box(new(0f, 1.1f + y, 0.1f - y * 0.02f), new(width, 0.35f, 0.16f), Paint.Hex(0xeef7ff).FineInk.Unlit);
        int index = 0;
        // A width of 10 gives nine places, and an even index gets a porthole, so the row starts
        // and ends with one: five portholes and four lifebelts.
        foreach (float x in Shapes.Spread((int)width - 1, width - 0.6f))
        {
            // Both models lie flat, so Upright turns them to face the camera. The placement ends
            // with each pass of the loop.
            using var hung = b.Upright(new(x, 1.3f, -0.04f));
            if (index++ % 2 == 0)
                Porthole(b);
            else
                Lifebelt(b);
        }
        using (b.At(new(0f, 2.32f, 0.24f)))
            Props.Awning(b, width + 0.15f, depth: 0.42f, stripes: (int)width * 2 + 1, Paint.Hex(0x2f74d0));
    }

    private protected override void AddGround(MeshBuilder b, Vector2 room, Random random)
    {
        int index = 0;
        foreach (Vector3 point in AddPlain(b, Sea, random, points: 200))
        {
            if (index++ % 2 == 0)
            {
                b.Oval(point, 0.4f + 0.5f * random.NextSingle(), 0.17f, Sea.Darker(0.06f), sides: 10);
                continue;
            }
            // Odd points get two short streaks of foam, the second set off sideways and nearer to
            // the camera. They take no number from the random, unlike the ripples.
            b.Oval(point + new Vector3(0f, 0.003f, 0f), 0.22f, 0.03f, Foam, sides: 6);
            b.Oval(point + new Vector3(0.2f, 0.003f, -0.13f), 0.12f, 0.025f, Foam, sides: 6);
        }
    }

    private protected override void AddBehind(MeshBuilder b)
    {
        Boat(b, new(-2.1f, 0f, 3.3f), Red);
        Boat(b, new(0.2f, 0f, 7f), Gold);
        Buoy(b, new(0.6f, 0f, 3.4f));

        // This placement lasts to the end of the method, so anything that isn't on the island has
        // to be added before it.
        using var island = b.At(new(2.9f, 0f, 3.2f));
        b.Oval(new(0f, 0.012f, 0f), 1.2f, 1f, Foam);
        b.Sphere(default, new Vector3(1f, 0.4f, 0.8f), Paint.Hex(0xf5dfa6), sides: 12);
        // Each band's top radius is the next one's lower radius, 0.42 after the first, so the
        // tower tapers without steps. Four bands of 0.42 from 0.3 end at 1.98, where the gallery
        // starts; a change in their number or height must move the parts above.
        for (int band = 0; band < 4; band++)
            b.Cylinder(new(0f, 0.3f + band * 0.42f, 0f), 0.46f - band * 0.04f, 0.42f, band % 2 == 0 ? White : Red, 12,
                0.42f - band * 0.04f);
        b.Cylinder(new(0f, 1.98f, 0f), 0.4f, 0.06f, Iron, sides: 12);
        b.Cylinder(new(0f, 2.04f, 0f), 0.22f, 0.42f, Lamplight, sides: 8);
        b.Cylinder(new(0f, 2.46f, 0f), 0.28f, 0.28f, Red, sides: 10, topRadius: 0f);
    }

    private protected override void AddInFront(MeshBuilder b)
    {
        // Planks are 0.35 deep at a pitch of 0.38, leaving gaps of 0.03. The remainders by two and
        // three shift and shade them in different rhythms, so the pattern repeats only after six.
        for (int plank = 0; plank < 11; plank++)
            b.Box(new(plank % 2 * 0.05f, 0.16f, -0.2f - 0.38f * plank), new(1.6f, 0.08f, 0.35f),
                Plank.Darker(plank % 3 * 0.04f).FineInk);
        b.BothSides(() => Pile(b, new(0.95f, 0f, -1.5f)));
        b.BothSides(() => Pile(b, new(3f, 0f, -0.2f)));
        // The deck's planks have their tops at 0.16 + 0.04 = 0.2, which is where the barrel
        // stands.
        Barrel(b, new(-0.4f, 0.2f, -0.75f));
        Buoy(b, new(-2.1f, 0f, -1.6f));
        // Without Upright the lifebelt lies on the water. Its foam is 0.015 below the ring's
        // middle but still as much above the sea.
        using var adrift = b.At(new(2.1f, 0.03f, -1.5f));
        b.Disc(new(0f, -0.015f, 0f), 0.45f, Foam);
        Lifebelt(b);
    }

    private protected override void AddBeside(MeshBuilder b, Vector3 foot) => Pile(b, foot - new Vector3(0.8f, 0f, 0f));

    private static void Porthole(MeshBuilder b)
    {
        b.Torus(default, 0.26f, 0.05f, Gold.FineInk, sides: 12);
        b.Disc(new(0f, 0.01f, 0f), 0.25f, Glass);
    }

    private static void Lifebelt(MeshBuilder b)
    {
        b.Torus(default, 0.23f, 0.085f, White, sides: 16);
        // Four arcs of 45 degrees, 90 apart, make half of the ring red. Their tube is 0.008
        // thicker than the white one, or they would be hidden in it.
        for (int band = 0; band < 4; band++)
        {
            using (b.At(default, yaw: 45f + 90f * band))
                b.Torus(default, 0.23f, 0.093f, Red.NoInk, sides: 2, arc: 45f);
        }
    }

    private static void Pile(MeshBuilder b, Vector3 foot)
    {
        b.Disc(foot + new Vector3(0f, 0.012f, 0f), 0.24f, Foam, sides: 10);
        b.Cylinder(foot, 0.14f, 0.6f, Wood, sides: 10);
        b.Disc(foot + new Vector3(0f, 0.604f, 0f), 0.1f, PaleWood.Flat, sides: 10);
    }

    private static void Barrel(MeshBuilder b, Vector3 foot)
    {
        b.Lathe(foot, [new(0.21f, 0f), new(0.27f, 0.25f), new(0.22f, 0.5f), new(0f, 0.5f)], Wood, sides: 10);
        // The hoop follows the barrel's narrowing side just outside it: at 0.3 the wood has a
        // radius of 0.26 and the hoop 0.265.
        b.Lathe(foot, [new(0.265f, 0.3f), new(0.255f, 0.37f)], Iron.NoInk, sides: 10);
        b.Disc(foot + new Vector3(0f, 0.505f, 0f), 0.17f, PaleWood, sides: 10);
    }

    private static void Buoy(MeshBuilder b, Vector3 point)
    {
        using var placed = b.At(point, new Vector3(0f, 0f, 8f));
        // The foam tilts with the buoy. Its edge dips by 0.38 * sin 8° = 0.053, so a height of
        // 0.06 keeps the low side above the water.
        b.Disc(new(0f, 0.06f, 0f), 0.38f, Foam);
        b.Cylinder(default, 0.27f, 0.25f, Red, sides: 10, topRadius: 0.2f);
        b.Cylinder(new(0f, 0.25f, 0f), 0.17f, 0.3f, White, sides: 10, topRadius: 0.08f);
        b.Sphere(new(0f, 0.62f, 0f), 0.1f, Gold, sides: 8);
    }

    private static void Boat(MeshBuilder b, Vector3 point, Paint hull)
    {
        using var placed = b.At(point, yaw: -12f);
        b.Oval(new(0f, 0.012f, -0.05f), 1.15f, 0.45f, Foam);
        // Squashing z makes a long hull out of a round one. The scope ends before the mast and
        // sails, which keep their true shape.
        using (b.At(default, scale: new Vector3(1f, 1f, 0.42f)))
        {
            b.Lathe(default, [new(0.8f, 0f), new(1.05f, 0.36f), new(0.9f, 0.36f)], hull, sides: 12);
            // The deck is a little wider than the rim's inner radius of 0.9 and 0.01 lower, so its
            // edge is tucked under the rim.
            b.Disc(new(0f, 0.35f, 0f), 0.92f, PaleWood, sides: 12);
        }
        b.Cylinder(new(0f, 0.3f, 0f), 0.035f, 2f, DarkWood.FineInk, sides: 5);
        b.Prism(new(0.3f, 1f, 0f), [new(-0.22f, -0.35f), new(0.65f, -0.35f), new(-0.22f, 1.25f)], 0.07f, White.Unlit.FineInk);
        b.Prism(new(-0.25f, 1f, 0f), [new(0.17f, -0.35f), new(0.17f, 0.9f), new(-0.5f, -0.35f)], 0.07f, Cream.Unlit.FineInk);
    }
}
