namespace Zestory.Engine;

/// <summary>A shape that casts can hit. It follows its object's position and scale, but never turns.</summary>
public abstract class Collider : Component
{
    [field: PerHost]
    internal static List<Collider> Live { get; } = [];

    /// <summary>In the object's own space.</summary>
    public Vector3 Center { get; set; }

    public abstract Bounds Bounds { get; }

    /// <summary>How far along the ray a ball of that radius first touches the shape; 0 when it starts inside.</summary>
    internal abstract bool Cast(Ray ray, float radius, out float distance);

    protected override void OnEnable() => Live.Add(this);

    protected override void OnDisable() => Live.Remove(this);
}
