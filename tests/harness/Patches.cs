namespace Zestory.Harness;

/// <summary>
/// Where rectangles together hide an area: the cells of a picture, each too small to count alone, hide a text as a whole.
/// </summary>
internal static class Patches
{
    // Edges nearer than this, in screen units, are one: two cells of a picture that meet share theirs.
    private const float Seam = 0.01f;

    /// <summary>
    /// A block of the area that the parts cover together, more than the slack across both ways, and that nothing allowed to
    /// lie over it hides already; null when there is none.
    /// </summary>
    public static Rect? FirstOver(List<Rect> parts, Rect area, List<Rect> hidden, float slack)
    {
        List<Rect> within = [];
        foreach (var part in parts)
        {
            var both = part.Intersect(area);
            if (both.Width <= 0f || both.Height <= 0f)
                continue;
            // The common case, and the only one a large picture needs: one part alone is enough.
            if (both.Width > slack && both.Height > slack && !IsWithin(both, hidden))
                return both;
            within.Add(both);
        }
        if (within.Count < 2)
            return null;
        var all = Enclosing(within);
        if (all.Width <= slack || all.Height <= slack)
            return null;

        // On a grid of every edge, the cells that some part fills and nothing allowed lies over.
        var xs = Edges(within, hidden, all, rect => (rect.Left, rect.Right));
        var ys = Edges(within, hidden, all, rect => (rect.Bottom, rect.Top));
        var filled = new bool[xs.Count - 1, ys.Count - 1];
        foreach (var part in within)
        {
            for (int x = IndexOf(xs, part.Left); x < IndexOf(xs, part.Right); x++)
            {
                for (int y = IndexOf(ys, part.Bottom); y < IndexOf(ys, part.Top); y++)
                    filled[x, y] = true;
            }
        }
        if (hidden.Count > 0)
        {
            for (int x = 0; x < xs.Count - 1; x++)
            {
                for (int y = 0; y < ys.Count - 1; y++)
                {
                    var middle = new Vector2(xs[x] + xs[x + 1], ys[y] + ys[y + 1]) / 2f;
                    filled[x, y] &= !hidden.Exists(rect => rect.Inflate(0.5f).Contains(middle));
                }
            }
        }
        return FirstBlock(filled, xs, ys, slack);
    }

    /// <summary>Whether what a cover hides there is hidden already, by what may lie over the text: tried on a few points.</summary>
    private static bool IsWithin(Rect area, List<Rect> hidden)
    {
        if (hidden.Count == 0)
            return false;
        for (int x = 0; x <= 3; x++)
        {
            for (int y = 0; y <= 3; y++)
            {
                var point = area.Min + area.Size * new Vector2(x, y) / 3f;
                if (!hidden.Exists(rect => rect.Inflate(0.5f).Contains(point)))
                    return false;
            }
        }
        return true;
    }

    /// <summary>
    /// Rows from each one up, as many as it takes to be more than the slack high: the columns filled all the way up, side by
    /// side, must be more than the slack wide.
    /// </summary>
    private static Rect? FirstBlock(bool[,] filled, List<float> xs, List<float> ys, float slack)
    {
        int columns = filled.GetLength(0), rows = filled.GetLength(1);
        var through = new bool[columns];
        for (int bottom = 0; bottom < rows; bottom++)
        {
            for (int x = 0; x < columns; x++)
                through[x] = filled[x, bottom];
            int top = bottom + 1;
            while (ys[top] - ys[bottom] <= slack && top < rows)
            {
                for (int x = 0; x < columns; x++)
                    through[x] &= filled[x, top];
                top++;
            }
            if (ys[top] - ys[bottom] <= slack)
                break;
            for (int left = 0, x = 0; x <= columns; x++)
            {
                if (x < columns && through[x])
                    continue;
                if (xs[x] - xs[left] > slack && x > left)
                    return Rect.FromCorners(new Vector2(xs[left], ys[bottom]), new Vector2(xs[x], ys[top]));
                left = x + 1;
            }
        }
        return null;
    }

    private static List<float> Edges(List<Rect> parts, List<Rect> hidden, Rect all, Func<Rect, (float Low, float High)> sides)
    {
        var (low, high) = sides(all);
        List<float> edges = [low, high];
        foreach (var rect in parts.Concat(hidden))
        {
            var (from, to) = sides(rect);
            if (from > low && from < high)
                edges.Add(from);
            if (to > low && to < high)
                edges.Add(to);
        }
        edges.Sort();
        int kept = 1;
        for (int i = 1; i < edges.Count; i++)
        {
            if (edges[i] - edges[kept - 1] > Seam)
                edges[kept++] = edges[i];
        }
        edges[kept - 1] = high;
        edges.RemoveRange(kept, edges.Count - kept);
        return edges;
    }

    /// <summary>The edge at the position, or the nearest within the seam.</summary>
    private static int IndexOf(List<float> edges, float position)
    {
        int index = edges.BinarySearch(position);
        if (index >= 0)
            return index;
        index = ~index;
        return index > 0 && (index == edges.Count || position - edges[index - 1] < edges[index] - position) ? index - 1 : index;
    }

    private static Rect Enclosing(List<Rect> rects)
    {
        var (min, max) = (rects[0].Min, rects[0].Max);
        foreach (var rect in rects)
            (min, max) = (Vector2.Min(min, rect.Min), Vector2.Max(max, rect.Max));
        return Rect.FromCorners(min, max);
    }
}
