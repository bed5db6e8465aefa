namespace Game.Kitchen;

/// <summary>A round spot that bubbles stay off while it is enabled.</summary>
public sealed class KeepClear(float radius) : Component
{
    [field: PerHost]
    internal static List<KeepClear> Spots { get; } = [];

    public float Radius => radius;

    protected override void OnEnable() => Spots.Add(this);

    protected override void OnDisable() => Spots.Remove(this);
}
