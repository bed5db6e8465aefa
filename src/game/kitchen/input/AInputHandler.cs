namespace Game.Kitchen;

/// <summary>A source of presses for the kitchen. A press or release over the screen's interface is not the kitchen's.</summary>
public abstract class AInputHandler
{
    public abstract bool TryGetInputDownPosition(out Vector2 position);

    public abstract bool TryGetInputPosition(out Vector2 position);

    public abstract bool TryGetInputUpPosition(out Vector2 position);

    public abstract bool CanDrag();

    public abstract int TouchCount();

    protected static bool IsOverUI(Vector2 position) => UIUtils.IsPointerOverUIElement(position, excludeWorldCanvas: true);

    protected static bool Answer(bool happened, Vector2 where, out Vector2 position)
    {
        position = happened ? where : Vector2.Zero;
        return happened;
    }
}
