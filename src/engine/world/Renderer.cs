namespace Zestory.Engine;

/// <summary>Something that the camera sees while it is enabled.</summary>
public abstract class Renderer : Component
{
    [field: PerHost]
    internal static List<Renderer> Visible { get; } = [];

    /// <summary>Multiplies all that this renderer draws.</summary>
    public Color Color { get; set; } = Color.White;

    protected override void OnEnable() => Visible.Add(this);

    protected override void OnDisable() => Visible.Remove(this);
}
