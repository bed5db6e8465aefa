namespace Zestory.Engine;

/// <summary>
/// A distance inwards from each side: a margin, a padding or a sprite's border. One number stands for all four.
/// </summary>
public readonly record struct Insets(float Left = 0f, float Top = 0f, float Right = 0f, float Bottom = 0f)
{
    public Vector2 Size => new(Left + Right, Top + Bottom);

    public static implicit operator Insets(float all) => new(all, all, all, all);

    public static implicit operator Insets((float Horizontal, float Vertical) both) =>
        new(both.Horizontal, both.Vertical, both.Horizontal, both.Vertical);

    public Rect Grow(Rect rect) => new(rect.X - Left, rect.Y - Bottom, rect.Width + Left + Right, rect.Height + Top + Bottom);
}
