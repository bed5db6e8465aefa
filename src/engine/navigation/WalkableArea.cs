namespace Zestory.Engine;

/// <summary>A rectangle of ground less its obstacles, seen from above, and the shortest ways across it.</summary>
public sealed partial class WalkableArea
{
    // Paths run along the very edges of obstacles; this much rounding noise must not count as being inside one.
    private const float Slack = 0.001f;

    private readonly Rect _ground;
    private readonly Rect[] _obstacles;

    /// <param name="ground">Where there is ground.</param>
    /// <param name="obstacles">What stands on it.</param>
    /// <param name="clearance">How far walkers keep from obstacles and from the ground's rim.</param>
    public WalkableArea(Rect ground, IEnumerable<Rect> obstacles, float clearance)
    {
        _ground = ground.Inflate(-clearance);
        _obstacles = [.. obstacles.Select(obstacle => obstacle.Inflate(clearance))];
        _corners = [.. _obstacles.SelectMany(CornersOf).Distinct().Where(Contains)];
        _legs = MeasureLegs();
        _distance = new float[_corners.Length];
        _towardsStart = new int[_corners.Length];
        _settled = new bool[_corners.Length];
    }

    public bool Contains(Vector2 point)
    {
        if (!_ground.Inflate(Slack).Contains(point))
            return false;
        foreach (Rect obstacle in _obstacles)
        {
            if (obstacle.Inflate(-Slack).Contains(point))
                return false;
        }
        return true;
    }

    /// <summary>Whether the straight line between two walkable points meets no obstacle.</summary>
    public bool IsClear(Vector2 from, Vector2 to)
    {
        foreach (Rect obstacle in _obstacles)
        {
            if (Crosses(obstacle.Inflate(-Slack), from, to - from))
                return false;
        }
        return true;
    }

    /// <summary>The walkable point nearest to another; that point itself where nothing is walkable.</summary>
    public Vector2 Nearest(Vector2 point) => Contains(point) ? point : WalkablePointsAround(point).FirstOrDefault(point);

    // The nearest walkable point lies straight across on an edge, or where two edges meet.
    private IEnumerable<Vector2> WalkablePointsAround(Vector2 point)
    {
        Rect[] shapes = [_ground, .. _obstacles];
        float[] xs = [.. shapes.SelectMany(shape => new[] { shape.Left, shape.Right }).Append(point.X).Distinct()];
        float[] ys = [.. shapes.SelectMany(shape => new[] { shape.Bottom, shape.Top }).Append(point.Y).Distinct()];
        return xs.SelectMany(_ => ys, (x, y) => new Vector2(x, y))
            .Where(Contains)
            .OrderBy(candidate => Vector2.DistanceSquared(candidate, point));
    }

    private static Vector2[] CornersOf(Rect rect) => [rect.Min, new(rect.Right, rect.Bottom), rect.Max, new(rect.Left, rect.Top)];

    private static bool Crosses(Rect rect, Vector2 from, Vector2 step)
    {
        float enter = 0f, leave = 1f;
        return Slab.Clip(from.X, step.X, rect.Left, rect.Right, ref enter, ref leave)
            && Slab.Clip(from.Y, step.Y, rect.Bottom, rect.Top, ref enter, ref leave);
    }
}
