namespace Zestory.Engine;

/// <summary>A rectangle to click.</summary>
public class Button(Action? onClick = null) : Control, IPointerClickHandler
{
    public event Action? Clicked = onClick;

    public void OnPointerClick(PointerEvent pointer)
    {
        if (Interactable)
            Clicked?.Invoke();
    }
}
