namespace Zestory.Engine;

/// <summary>A box for casts to hit.</summary>
public sealed class BoxCollider : Collider
{
    public Vector3 Size { get; set; } = Vector3.One;

    public override Bounds Bounds => new(Transform.TransformPoint(Center), Vector3.Abs(Size * Transform.WorldScale));

    // The box is grown by the radius with its edges left square, so a ball is met a little early at them.
    internal override bool Cast(Ray ray, float radius, out float distance)
    {
        Bounds bounds = Bounds;
        Vector3 min = bounds.Min - new Vector3(radius), max = bounds.Max + new Vector3(radius);
        float leave = float.PositiveInfinity;
        distance = 0f;
        for (int axis = 0; axis < 3; axis++)
        {
            if (!Slab.Clip(ray.Origin[axis], ray.Direction[axis], min[axis], max[axis], ref distance, ref leave))
                return false;
        }
        return true;
    }
}
