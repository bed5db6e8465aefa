/*
 * Supplies KitchenTheme with a marble kitchen on a roof terrace, with a city far below. AddGround
 * lays the terrace at floor level and the street's lights StreetDepth lower, and AddBehind fills
 * the space between with towers whose roofs lie below the terrace. AddGround uses the random it is
 * given, while the towers share one with a fixed seed. Thin flat layers are kept apart by small
 * steps in height or depth.
 */
using static Game.Kitchen.Paints;

namespace Game.Kitchen;

/// <summary>A purple and gold kitchen of marble, on a roof high above the lights of a city.</summary>
internal sealed class StarlightPalace() : KitchenTheme("StarlightPalace", cabinets: 0x8a5fd6, tops: 0xfffaff, handles: 0xffc531)
{
    /// <summary>
    /// Towers are this tall as well. Their roofs are at -1.2 or lower, so their feet always end
    /// below the street and never hang in the air.
    /// </summary>
    private const float StreetDepth = 9f;

    private static readonly Paint Night = Paint.Hex(0x221c52);
    private static readonly Paint Terrace = Paint.Hex(0x5a4a9e);
    private static readonly Paint Marble = Paint.Hex(0xf6effa);

    private protected override Paint RimPaint => Gold.Darker(0.05f);

    private protected override void AddFloor(MeshBuilder b, int width, int depth)
    {
        AddChequer(b, width, depth, Marble, Paint.Hex(0xdccdf0));
        // A spread of nine over nine has a step of 1, so a width of 10 gives x from -4 to 4: the
        // inner corners of tiles one unit wide.
        foreach (float x in Shapes.Spread(width - 1, width - 1))
        {
            foreach (float z in Shapes.Spread(depth - 1, depth - 1))
                b.Disc(new(x, 0.004f, z), 0.11f, Gold.Lighter(0.2f).Flat, sides: 4);
        }
    }

    private protected override void AddWall(MeshBuilder b, float width)
    {
        // A width of 10 gives seven bays of 1.43. The width has to be 1.3 or more for there to be
        // a bay to divide by.
        int bays = (int)(width / 1.3f);
        float bay = width / bays;
        b.Box(new(0f, 1.1f, 0.12f), new(width, 2.2f, 0.2f), Paint.Hex(0x9c74e0));
        b.Box(new(0f, 2.24f, 0.1f), new(width + 0.3f, 0.14f, 0.4f), Gold, 0.03f);
        foreach (float x in Shapes.Spread(bays, width))
        {
            b.Prism(new(x, 1.45f, 0.005f), Shapes.Arch(0.42f, 0.45f, 0.55f), 0.03f, Gold.FineInk);
            // Half width, bow and legs are each 0.08 less than the gold arch's, so an even border
            // shows all round. The night and the stars each lie a little nearer to the camera than
            // the layer behind them.
            b.Prism(new(x, 1.45f, -0.025f), Shapes.Arch(0.34f, 0.37f, 0.47f), 0.01f, Night.Lighter(0.1f).Flat);
            b.Star(new(x + 0.08f, 1.52f, -0.035f), 0.14f, 0.01f, Lamplight.Flat);
            b.Star(new(x - 0.15f, 1.2f, -0.035f), 0.07f, 0.01f, White.Flat);
        }
        // One column more than bays, over one bay more than the width, keeps the step at one bay
        // and puts the columns on the bays' edges, the outer two at the wall's ends.
        foreach (float x in Shapes.Spread(bays + 1, width + bay))
        {
            b.Cylinder(new(x, 0f, 0.08f), 0.13f, 2.17f, Marble, sides: 8);
            b.Sphere(new(x, 2.44f, 0.1f), 0.14f, Lamplight, sides: 12);
        }
    }

    private protected override void AddGround(MeshBuilder b, Vector2 room, Random random)
    {
        AddTerrace(b, width: room.X + 3f, back: room.Y / 2f + 0.5f);
        // From here on the builder is down in the street, so the terrace has to be added first.
        using var street = b.At(new(0f, -StreetDepth, 8f));
        // The points are stretched sideways and away from the middle of the street, which spreads
        // the same number of lights over a wider area. About one light in three is pink.
        foreach (Vector3 point in AddPlain(b, Night, random, points: 420))
            b.Disc(point * new Vector3(1.5f, 1f, 1.6f), 0.04f + 0.07f * random.NextSingle(),
                (random.Next(3) == 0 ? Pink : Lamplight).Flat, 4);
    }

    private protected override void AddBehind(MeshBuilder b)
    {
        // The fixed seed gives the same skyline each time. A tower takes 31 numbers, two here and
        // 29 in Tower, so one draw more or less changes the towers after it.
        var random = new Random(4);
        for (int row = 0; row < 3; row++)
        {
            // Farther rows have more towers over a greater width, and more haze: 0, 0.22 and 0.44.
            foreach (float x in Shapes.Spread(6 + row, 13f + 2f * row))
                Tower(b, new(x, -1.2f - 2.5f * random.NextSingle(), 4.4f + 3.4f * row + random.NextSingle()), random,
                    haze: 0.22f * row);
        }
    }

    private protected override void AddInFront(MeshBuilder b)
    {
        b.Patch(new(0f, 0.007f, -4f), new(1.7f, 8f), Gold.Flat);
        b.Patch(new(0f, 0.011f, -4f), new(1.5f, 8f), Paint.Hex(0xd93a55).Flat);
        b.BothSides(() =>
        {
            Props.Lamppost(b, new(1.15f, 0f, -1.3f), Gold);
            Props.Table(b, new(2.5f, 0f, -1.7f), Marble, Gold);
        });
    }

    private protected override void AddBeside(MeshBuilder b, Vector3 foot) =>
        Props.PottedPlant(b, foot - new Vector3(0.35f, 0f, 0.9f), 1.4f);

    private static void AddTerrace(MeshBuilder b, float width, float back)
    {
        const float Length = 20f;
        // The terrace is centred half its length before its back edge: a back of 4.5 gives z =
        // -5.5.
        using var placed = b.At(new(0f, 0f, back - Length / 2f));
        b.Patch(default, new(width, Length), Terrace.Flat);
        foreach (float z in Shapes.Spread((int)Length, Length))
            b.Patch(new(0f, 0.003f, z), new(width, 0.5f), Terrace.Lighter(0.05f).Flat);
        b.BothSides(() => b.Box(new(width / 2f, 0.2f, 0f), new(0.2f, 0.4f, Length), Terrace.Lighter(0.35f)));
    }

    private static void Tower(MeshBuilder b, Vector3 roof, Random random, float haze)
    {
        const float Side = 1.6f;
        // Haze blends the walls towards the night's colour, and darkens the lit windows below, so
        // that far towers fade.
        Paint walls = Color.Lerp(Color.Hex(random.Next(2) == 0 ? 0x5b4db0u : 0x4558b0u), Night.Color, haze);
        using var placed = b.At(roof);
        b.Box(new(0f, -StreetDepth / 2f, 0f), new(Side, StreetDepth, Side), walls.Darker(0.2f).NoInk);
        b.Patch(new(0f, 0.01f, 0f), new(Side), walls.Lighter(0.08f));
        b.Patch(new(0f, 0.02f, 0f), new(Side - 0.25f), walls);
        b.Box(new(0.3f, 0.15f, 0.2f), new(0.45f, 0.3f, 0.4f), walls.Lighter(0.15f).NoInk);
        for (int window = 0; window < 28; window++)
        {
            // Four columns and seven rows, on the side that faces the camera. The whole-number
            // division picks the row: window 27 is in column 3 and row 6, at x = 0.54 and y =
            // -4.05.
            using (b.Upright(new((window % 4 - 1.5f) * 0.36f, -0.45f - window / 4 * 0.6f, -Side / 2f - 0.01f)))
                b.Patch(default, new(0.2f, 0.34f), random.Next(5) < 3 ? Lamplight.Darker(haze) : Night.Flat);
        }
    }
}
