namespace Zestory.Engine;

// A shortest path only ever bends at an obstacle's corner, so the search runs over those corners alone.
public sealed partial class WalkableArea
{
    private const int Start = -1;

    private readonly Vector2[] _corners;
    private readonly float[,] _legs;
    private readonly float[] _distance;
    private readonly int[] _towardsStart;
    private readonly bool[] _settled;

    /// <summary>
    /// Fills the path with the points to walk through, the end last. Where the goal is blocked or shut in, the path ends as
    /// near to it as one can get, and the answer is false.
    /// </summary>
    public bool FindPath(Vector2 from, Vector2 goal, List<Vector2> path)
    {
        from = Nearest(from);
        path.Clear();
        MeasureFrom(from);
        if (Contains(goal) && TryTrace(from, goal, path))
            return true;
        foreach (Vector2 substitute in WalkablePointsAround(goal))
        {
            if (TryTrace(from, substitute, path))
                return false;
        }
        path.Add(from);
        return false;
    }

    private float[,] MeasureLegs()
    {
        var legs = new float[_corners.Length, _corners.Length];
        for (int a = 0; a < _corners.Length; a++)
        {
            for (int b = 0; b < a; b++)
                legs[a, b] = legs[b, a] = Leg(_corners[a], _corners[b]);
        }
        return legs;
    }

    private float Leg(Vector2 from, Vector2 to) => IsClear(from, to) ? Vector2.Distance(from, to) : float.PositiveInfinity;

    private void MeasureFrom(Vector2 from)
    {
        for (int i = 0; i < _corners.Length; i++)
            (_distance[i], _towardsStart[i], _settled[i]) = (Leg(from, _corners[i]), Start, false);

        while (NearestUnsettled() is { } corner)
        {
            _settled[corner] = true;
            for (int next = 0; next < _corners.Length; next++)
            {
                float distance = _distance[corner] + _legs[corner, next];
                if (distance < _distance[next])
                    (_distance[next], _towardsStart[next]) = (distance, corner);
            }
        }
    }

    private int? NearestUnsettled()
    {
        int? nearest = null;
        float least = float.PositiveInfinity;
        for (int i = 0; i < _corners.Length; i++)
        {
            if (!_settled[i] && _distance[i] < least)
                (nearest, least) = (i, _distance[i]);
        }
        return nearest;
    }

    private bool TryTrace(Vector2 from, Vector2 goal, List<Vector2> path)
    {
        int last = Start;
        float shortest = Leg(from, goal);
        for (int i = 0; i < _corners.Length; i++)
        {
            float length = _distance[i] + Leg(_corners[i], goal);
            if (length < shortest - Slack)
                (last, shortest) = (i, length);
        }
        if (float.IsInfinity(shortest))
            return false;

        path.Add(goal);
        for (int corner = last; corner != Start; corner = _towardsStart[corner])
            path.Add(_corners[corner]);
        path.Reverse();
        return true;
    }
}
