namespace Game.Screens;

/// <summary>A button that also reports being pressed and released, whether or not it is enabled.</summary>
public sealed class ButtonViewZestory : ButtonView
{
    public event Action? PointerDownCallback;

    public event Action? PointerUpCallback;

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        PointerDownCallback?.Invoke();
    }

    public override void OnPointerUp(PointerEvent pointer)
    {
        base.OnPointerUp(pointer);
        PointerUpCallback?.Invoke();
    }
}
