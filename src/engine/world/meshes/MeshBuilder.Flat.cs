namespace Zestory.Engine;

// Shapes with flat faces.
public sealed partial class MeshBuilder
{
    /// <summary>A box, its edges rounded with the radius; a generous radius gets more facets.</summary>
    public void Box(Vector3 center, Vector3 size, Paint paint, float radius = 0f)
    {
        radius = MathF.Min(radius, MathF.Min(size.X, MathF.Min(size.Y, size.Z)) / 2f);
        Vector3 inner = size / 2f - new Vector3(radius);
        int facets = radius > 0.045f ? 2 : 1;
        int perCorner = facets + 1;

        // A sphere cut into eighths and pulled apart; the first and last rows close the bottom and the top.
        Sheet(2 * perCorner + 2, 4 * perCorner + 1, paint, (row, column) =>
        {
            int ring = Math.Clamp(row - 1, 0, 2 * perCorner - 1);
            int upper = ring / perCorner;
            int side = column % (4 * perCorner);
            int quarter = side / perCorner;
            Vector3 normal = Revolve(OnCircle(0.25f * (ring - upper) / facets - 0.25f), 0.25f * (side - quarter) / facets);
            var corner = new Vector3(quarter < 2 ? 1f : -1f, upper * 2f - 1f, quarter is 0 or 3 ? 1f : -1f);
            if (ring != row - 1)
                corner *= Vector3.UnitY;
            return new SurfacePoint(center + corner * inner + normal * radius, normal, radius > 0f ? null : 0.8f * corner);
        });
    }

    /// <summary>A level rectangle (x by z) without thickness or outline, seen from above.</summary>
    public void Patch(Vector3 center, Vector2 size, Paint paint) => Sheet(2, 2, paint.NoInk, (row, column) =>
        new SurfacePoint(center + new Vector3((column - 0.5f) * size.X, 0f, (row - 0.5f) * size.Y), Vector3.UnitY));

    /// <summary>An upright cut-out, thick along z. Its (x, y) points run anticlockwise and can all be seen from (0, 0).</summary>
    public void Prism(Vector3 center, ReadOnlySpan<Vector2> outline, float thickness, Paint paint)
    {
        List<ProfilePoint> edge = Trace(outline, isClosed: true);

        // The rows: the middle of the front, its edge, the rim's two edges, the back's edge and its middle.
        Sheet(6, edge.Count, paint, (row, column) =>
        {
            (Vector2 position, Vector2 normal, Vector2 outward) = edge[column];
            var face = new Vector3(0f, 0f, row < 3 ? -1f : 1f);
            Vector3 middle = center + face * (thickness / 2f);
            return row is 0 or 5
                ? new SurfacePoint(middle, face)
                : new SurfacePoint(
                    middle + new Vector3(position, 0f), row is 1 or 4 ? face : new Vector3(normal, 0f),
                    new Vector3(outward, face.Z));
        });
    }
}
