/*
 * Holds an on or off state that a click flips while the control is interactable, and calls
 * ShowValue for subclasses to display it.
 */
namespace Zestory.Engine;

/// <summary>A switch that a click turns on or off.</summary>
public class Toggle : Control, IPointerClickHandler
{
    private bool _isOn;

    public event Action<bool>? Changed;

    public bool IsOn
    {
        get => _isOn;
        set
        {
            if (value == _isOn)
                return;
            // Stored and shown before Changed is raised, so handlers read the new state.
            SetWithoutNotify(value);
            Changed?.Invoke(value);
        }
    }

    public void SetWithoutNotify(bool isOn)
    {
        _isOn = isOn;
        ShowValue();
    }

    public void OnPointerClick(PointerEvent pointer)
    {
        if (Interactable)
            IsOn = !IsOn;
    }

    protected virtual void ShowValue() { }
}
