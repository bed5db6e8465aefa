/*
 * Draws small furnishings into a MeshBuilder that the caller owns, with y up and the camera
 * towards -z. Methods that move the builder with At or Upright hold the placement in a using, so
 * the caller's own placement is back in force when they return. Jar adds its shapes straight at
 * the foot it gets. Nothing is kept between calls, so the order in which they are called does not
 * matter to them.
 */
using static Game.Kitchen.Paints;

namespace Game.Kitchen;

/// <summary>Furnishings that more than one model or theme uses.</summary>
internal static class Props
{
    public static void PottedPlant(MeshBuilder b, Vector3 foot, float scale = 1f)
    {
        using var placed = b.At(foot, yaw: 20f, scale);
        b.Lathe(default, [new(0.12f, 0f), new(0.18f, 0.22f), new(0f, 0.22f)], Clay, sides: 10);
        // The balls reach down to 0.33 - 0.135 = 0.195, below the pot's rim at 0.22, so no gap
        // shows between leaves and pot.
        foreach (Vector3 offset in Shapes.Circle(3, 0.11f))
            b.Sphere(offset with { Y = 0.33f }, 0.135f, Leaf, sides: 10);
        b.Sphere(new(0f, 0.46f, 0f), 0.12f, Leaf.Lighter(0.2f), sides: 10);
    }

    public static void Jar(MeshBuilder b, Vector3 foot, Paint contents)
    {
        b.Cylinder(foot, 0.1f, 0.2f, contents.FineInk, sides: 10);
        b.Cylinder(foot + new Vector3(0f, 0.2f, 0f), 0.075f, 0.045f, Gold.FineInk, sides: 10);
    }

    /// <summary>A striped, scalloped awning that slopes down from the origin towards the camera.</summary>
    public static void Awning(MeshBuilder b, float width, float depth, int stripes, Paint paint)
    {
        using var sloped = b.At(default, new Vector3(-22f, 0f, 0f));
        float stripe = width / stripes;
        // The first stripe has the given paint, so only an odd number of stripes ends in that
        // paint too.
        bool isColored = true;
        foreach (float x in Shapes.Spread(stripes, width))
        {
            // The arch's legs are the stripe and its bow is the scallop.
            using (b.Upright(new(x, 0f, -depth)))
                b.Prism(
                    default, Shapes.Arch(stripe / 2f - 0.008f, stripe / 2.5f, depth), 0.05f, (isColored ? paint : Cream).FineInk);
            isColored = !isColored;
        }
    }

    /// <summary>A framed window of four panes, facing the camera.</summary>
    public static void Window(MeshBuilder b, Vector3 middle, Vector2 size, Paint frame, Paint glass)
    {
        // The frame is a solid slab whose front lies 0.065 before the middle. The panes go at
        // 0.069 to show on top of it.
        b.Box(middle - new Vector3(0f, 0f, 0.035f), new Vector3(size, 0.06f), frame);
        foreach (float x in Shapes.Spread(2, size.X - 0.08f))
        {
            foreach (float y in Shapes.Spread(2, size.Y - 0.08f))
            {
                using (b.Upright(middle + new Vector3(x, y, -0.069f)))
                    b.Patch(default, size / 2f - new Vector2(0.09f), glass);
            }
        }
    }

    /// <summary>A string of pennants along x that sags in its middle.</summary>
    public static void Bunting(MeshBuilder b, Vector3 middle, float length, params Paint[] paints)
    {
        // A parabola: at x = length / 2 the first term is 0.3 and cancels the drop, so the ends
        // are at the middle's given height and the string hangs 0.3 below it at x = 0.
        Vector3 PointAt(float x) => middle + new Vector3(x, 1.2f * x * x / (length * length) - 0.3f, 0f);

        // A length of 7 gives 19 pieces of 0.368 each; a length below 0.36 gives none.
        int count = (int)(length / 0.36f), index = 0;
        foreach (float x in Shapes.Spread(count, length))
        {
            // The derivative of PointAt is 2.4x / length², so each straight piece is tilted along
            // the curve.
            float slope = float.RadiansToDegrees(MathF.Atan(2.4f * x / (length * length)));
            using var hung = b.At(PointAt(x), new Vector3(0f, 0f, slope));
            b.Box(default, new(length / count + 0.02f, 0.025f, 0.025f), Ink);
            // The paints repeat in the order given. At least one is needed, as a remainder by zero
            // throws.
            b.Prism(new(0f, -0.1f, 0f), [new(0f, -0.2f), new(0.13f, 0.09f), new(-0.13f, 0.09f)], 0.03f,
                paints[index++ % paints.Length].FineInk);
        }
    }

    /// <summary>A round café table with two stools, laid with a plate.</summary>
    public static void Table(MeshBuilder b, Vector3 foot, Paint cloth, Paint seats)
    {
        using var placed = b.At(foot);
        b.BlobShadow(default, 0.55f);
        b.Lathe(default, [new(0.47f, 0.2f), new(0.44f, 0.5f), new(0f, 0.5f)], cloth, sides: 20);
        b.Cylinder(new(0f, 0.5f, 0f), 0.18f, 0.03f, White.FineInk, sides: 14);
        b.Cylinder(new(0f, 0.53f, 0f), 0.11f, 0.1f, Pink.FineInk, sides: 10);
        b.Sphere(new(0f, 0.66f, 0f), 0.04f, Red.NoInk, sides: 6);
        b.BothSides(() =>
        {
            b.Cylinder(new(0.75f, 0f, 0f), 0.12f, 0.24f, DarkWood, sides: 6);
            b.Cylinder(new(0.75f, 0.24f, 0f), 0.18f, 0.08f, seats, sides: 12);
        });
    }

    public static void Lamppost(MeshBuilder b, Vector3 foot, Paint post)
    {
        using var placed = b.At(foot);
        // The pool of light lies at 0.014 to clear flat layers below it, such as the carpet at
        // 0.011 in StarlightPalace.
        b.Oval(new(0f, 0.014f, 0f), 0.65f, 0.65f, Paint.Hex(0xffe58f, 0.22f), sides: 18);
        b.Lathe(default, [new(0.14f, 0f), new(0.05f, 0.16f), new(0.04f, 0.9f), new(0.12f, 0.96f)], post, sides: 8);
        b.Sphere(new(0f, 1.1f, 0f), 0.18f, Lamplight, sides: 14);
    }
}
