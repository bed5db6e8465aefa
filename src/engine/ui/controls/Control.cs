namespace Zestory.Engine;

/// <summary>What buttons, toggles, sliders, drop-downs and text fields share. Their look is the theme's business.</summary>
public abstract class Control : UiComponent
{
    /// <summary>While off, the control still blocks the pointer but does not answer it.</summary>
    public bool Interactable { get; set; } = true;
}
