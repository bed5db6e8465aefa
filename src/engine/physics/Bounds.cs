namespace Zestory.Engine;

/// <summary>A box whose sides follow the world's axes.</summary>
public readonly record struct Bounds(Vector3 Center, Vector3 Size)
{
    public Vector3 Min => Center - Size / 2f;
    public Vector3 Max => Center + Size / 2f;

    /// <summary>The point of the box nearest to another; that point itself when it lies inside.</summary>
    public Vector3 Clamp(Vector3 point) => Vector3.Clamp(point, Min, Max);

    /// <summary>Boxes that only touch do not overlap.</summary>
    public bool Overlaps(Bounds other) => Vector3.LessThanAll(Vector3.Abs(Center - other.Center) * 2f, Size + other.Size);
}
