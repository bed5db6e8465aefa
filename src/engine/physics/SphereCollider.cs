/*
 * Treats a ball cast as a ray cast against a sphere widened by the ball's radius, solved in world
 * space.
 */
namespace Zestory.Engine;

/// <summary>A ball for casts to hit.</summary>
public sealed class SphereCollider : Collider
{
    public float Radius { get; set; } = 0.5f;

    public override Bounds Bounds => new(Transform.TransformPoint(Center), new Vector3(2f * WorldRadius));

    private float WorldRadius => Radius * MathF.Abs(Transform.WorldScale.X);

    internal override bool Cast(Ray ray, float radius, out float distance)
    {
        Vector3 toCenter = Transform.TransformPoint(Center) - ray.Origin;
        float along = Vector3.Dot(toCenter, ray.Direction), reach = WorldRadius + radius;
        // A line that misses takes the root of a negative number, giving NaN, so the final
        // comparison is false.
        float halfChord = MathF.Sqrt(reach * reach - (toCenter - along * ray.Direction).LengthSquared());
        distance = MathF.Max(along - halfChord, 0f);
        return along + halfChord >= 0f;
    }
}
