namespace Zestory.Engine;

/// <summary>A line of plain colour through points of the world.</summary>
public sealed class LineRenderer : FlatRenderer
{
    /// <summary>In world space, whatever the object's place.</summary>
    public List<Vector3> Points { get; } = [];

    public float Width { get; set; } = 0.08f;

    internal override void Draw(WorldQuads quads, in Viewpoint viewpoint)
    {
        for (int i = 1; i < Points.Count; i++)
        {
            Vector3 along = Points[i] - Points[i - 1], middle = Points[i] - along / 2f;
            Vector3 across = Vector3.Cross(along, viewpoint.Position - middle);
            if (across != Vector3.Zero)
                quads.Add(new QuadSheet(middle, along, Vector3.Normalize(across) * Width, WorldQuads.White), Color);
        }
    }
}
