namespace Zestory.Engine;

/// <summary>A UI element that draws, and that the pointer can hit.</summary>
public abstract class Graphic : UiComponent
{
    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>Whether the rectangle takes the pointer from what lies under it, however transparent it is.</summary>
    public bool BlocksInput { get; set; } = true;

    protected internal abstract void Draw(in UiPainter painter);
}
