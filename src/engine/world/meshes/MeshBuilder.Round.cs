namespace Zestory.Engine;

// Shapes that are round about an axis. `sides` is the number of facets round it.
public sealed partial class MeshBuilder
{
    private const float SmoothEdgeCosine = 0.6f;

    public void Sphere(Vector3 center, float radius, Paint paint, int sides = 12) =>
        Sphere(center, new Vector3(radius), paint, sides);

    public void Sphere(Vector3 center, Vector3 radii, Paint paint, int sides = 12)
    {
        int rings = Math.Max(sides / 2, 3);
        using (At(center, scale: radii))
        {
            Sheet(rings + 1, sides + 1, paint, (ring, side) =>
            {
                Vector3 normal = Revolve(OnCircle(0.5f * ring / rings - 0.25f), (float)side / sides);
                return new SurfacePoint(normal, normal);
            });
        }
    }

    /// <summary>An upright cylinder standing on a point; another top radius makes it a cone.</summary>
    public void Cylinder(Vector3 foot, float radius, float height, Paint paint, int sides = 14, float? topRadius = null) =>
        Lathe(foot, [new(0f, 0f), new(radius, 0f), new(topRadius ?? radius, height), new(0f, height)], paint, sides);

    /// <summary>A rod with round ends between two points.</summary>
    public void Capsule(Vector3 from, Vector3 to, float radius, Paint paint, int sides = 8)
    {
        const int EndRings = 3;
        float length = Vector3.Distance(from, to);
        using (At(from, Rotations.Facing(to - from).ToEuler() + new Vector3(90f, 0f, 0f)))
        {
            Sheet(2 * EndRings, sides + 1, paint, (ring, side) =>
            {
                int end = ring / EndRings;
                Vector3 normal = Revolve(OnCircle(0.25f * (ring - end) / (EndRings - 1) - 0.25f), (float)side / sides);
                return new SurfacePoint(normal * radius + Vector3.UnitY * (end * length), normal);
            });
        }
    }

    /// <summary>A ring lying level. Part of one (an arc, in degrees) has its middle towards +z.</summary>
    public void Torus(Vector3 center, float radius, float thickness, Paint paint, int sides = 16, float arc = 360f)
    {
        const int Rings = 6;
        Sheet(Rings + 1, sides + 1, paint, (ring, side) =>
        {
            float turn = ((float)side / sides - 0.5f) * arc / 360f;
            Vector3 normal = Revolve(OnCircle((float)ring / Rings), turn);
            return new SurfacePoint(center + Revolve(new Vector2(radius, 0f), turn) + normal * thickness, normal);
        });
    }

    /// <summary>A level disc without thickness or outline, seen from above; a hole makes it a ring.</summary>
    public void Disc(Vector3 center, float radius, Paint paint, int sides = 16, float hole = 0f) =>
        Lathe(center, [new(radius, 0f), new(hole, 0f)], paint.NoInk, sides);

    /// <summary>Spins a profile of (radius, height) points about the upright axis: outside upwards, then inside down.</summary>
    public void Lathe(Vector3 foot, ReadOnlySpan<Vector2> profile, Paint paint, int sides = 14)
    {
        List<ProfilePoint> rings = Trace(profile, isClosed: false);
        Sheet(rings.Count, sides + 1, paint, (ring, side) =>
        {
            float turn = (float)side / sides;
            (Vector2 position, Vector2 normal, Vector2 outward) = rings[ring];
            return new SurfacePoint(foot + Revolve(position, turn), Revolve(normal, turn), Revolve(outward, turn));
        });
    }

    /// <summary>Gives each point of an anticlockwise line its normal; a sharp corner comes twice, once for each edge.</summary>
    private static List<ProfilePoint> Trace(ReadOnlySpan<Vector2> line, bool isClosed)
    {
        var points = new List<ProfilePoint>();
        int count = line.Length;
        for (int i = 0; i < (isClosed ? count + 1 : count); i++)
        {
            Vector2 point = line[i % count];
            Vector2 before = EdgeNormal(line[(i + count - 1) % count], point);
            Vector2 after = EdgeNormal(point, line[(i + 1) % count]);
            if (!isClosed && (i == 0 || before == Vector2.Zero))
                before = after;
            if (!isClosed && (i == count - 1 || after == Vector2.Zero))
                after = before;

            Vector2 middle = Direction(before + after);
            Vector2 outward = middle / MathF.Max(Vector2.Dot(middle, after), 0.75f);
            if (middle == Vector2.Zero)
                continue;
            if (Vector2.Dot(before, after) >= SmoothEdgeCosine)
                points.Add(new ProfilePoint(point, middle, outward));
            else
                points.AddRange(new ProfilePoint(point, before, outward), new ProfilePoint(point, after, outward));
        }
        return points;
    }

    private static Vector2 EdgeNormal(Vector2 from, Vector2 to) => Direction(new Vector2(to.Y - from.Y, from.X - to.X));

    private static Vector2 Direction(Vector2 vector) => vector == Vector2.Zero ? vector : Vector2.Normalize(vector);

    private static Vector2 OnCircle(float turn) => new(float.CosPi(2f * turn), float.SinPi(2f * turn));

    private static Vector3 Revolve(Vector2 point, float turn) =>
        new(point.X * float.SinPi(2f * turn), point.Y, point.X * float.CosPi(2f * turn));

    private readonly record struct ProfilePoint(Vector2 Position, Vector2 Normal, Vector2 Outward);
}
