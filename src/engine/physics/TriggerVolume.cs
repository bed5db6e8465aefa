namespace Zestory.Engine;

/// <summary>A box that tells, at the fixed step, which colliders have come into it. Casts pass through it.</summary>
public sealed class TriggerVolume : Component
{
    private readonly List<Collider> _inside = [];

    public event Action<Collider>? Entered;

    public Vector3 Size { get; set; } = Vector3.One;

    protected override void OnDisable() => _inside.Clear();

    protected override void OnFixedUpdate()
    {
        var volume = new Bounds(Transform.Position, Size);
        for (int i = _inside.Count - 1; i >= 0; i--)
        {
            if (!_inside[i].IsActiveAndEnabled || !_inside[i].Bounds.Overlaps(volume))
                _inside.RemoveAt(i);
        }

        // Listeners run after the search, since they may switch colliders, or this volume, off.
        int known = _inside.Count;
        foreach (Collider collider in Collider.Live)
        {
            if (collider.Bounds.Overlaps(volume) && !_inside.Contains(collider))
                _inside.Add(collider);
        }
        for (int i = known; i < _inside.Count; i++)
            Entered?.Invoke(_inside[i]);
    }
}
