namespace Zestory.Engine;

/// <summary>
/// A rectangle that draws nothing and reports what the pointer does on it. Alone, it is an invisible input blocker.
/// </summary>
public class PointerArea : UiComponent, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler
{
    public event Action<PointerEvent>? Pressed;
    public event Action<PointerEvent>? Released;
    public event Action<PointerEvent>? Clicked;

    public void OnPointerDown(PointerEvent pointer) => Pressed?.Invoke(pointer);

    public void OnPointerUp(PointerEvent pointer) => Released?.Invoke(pointer);

    public void OnPointerClick(PointerEvent pointer) => Clicked?.Invoke(pointer);
}
