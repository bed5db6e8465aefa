namespace Zestory.Engine;

/// <summary>The ground on which agents walk round every <see cref="NavObstacle"/>. Without one they walk straight.</summary>
public sealed class NavFloor : Component
{
    [PerHost] private static NavFloor? _current;

    private WalkableArea? _area;

    /// <summary>Along x and z, centred on the object.</summary>
    public Vector2 Size { get; init; }

    /// <summary>How far the centre of an agent keeps from obstacles and from the rim.</summary>
    public float Clearance { get; init; } = 0.25f;

    internal static WalkableArea? Area => _current is null ? null : _current._area ??= _current.Survey();

    /// <summary>Has the floor surveyed again before the next path is found.</summary>
    internal static void Invalidate() => _current?._area = null;

    protected override void OnEnable() => (_current, _area) = (this, null);

    protected override void OnDisable()
    {
        if (_current == this)
            _current = null;
    }

    private WalkableArea Survey() => new(
        Rect.Around(Transform.Position.OnGround(), Size), NavObstacle.Live.Select(obstacle => obstacle.Footprint), Clearance);
}

/// <summary>Between points of the world and points of the ground seen from above.</summary>
internal static class GroundPoints
{
    public static Vector2 OnGround(this Vector3 point) => new(point.X, point.Z);

    public static Vector3 AtHeight(this Vector2 point, float height) => new(point.X, height, point.Y);
}
