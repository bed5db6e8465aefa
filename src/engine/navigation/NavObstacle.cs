namespace Zestory.Engine;

/// <summary>A rectangle of floor that agents walk round. It is expected to stand still once they walk.</summary>
public sealed class NavObstacle : Component
{
    [field: PerHost]
    internal static List<NavObstacle> Live { get; } = [];

    /// <summary>Along x and z, centred on the object.</summary>
    public Vector2 Size { get; init; } = Vector2.One;

    internal Rect Footprint => Rect.Around(Transform.Position.OnGround(), Size);

    protected override void OnEnable()
    {
        Live.Add(this);
        NavFloor.Invalidate();
    }

    protected override void OnDisable()
    {
        Live.Remove(this);
        NavFloor.Invalidate();
    }
}
