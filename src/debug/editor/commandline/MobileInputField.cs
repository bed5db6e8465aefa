using System.Globalization;

namespace Qorvel.DebugTools;

/// <summary>The command line's text field.</summary>
public sealed class MobileInputField : UiComponent
{
    public MobileInputField(string prompt)
    {
        Children = [Box = new InputBox(DebugLook.Entry with { Size = 28f }) { Place = Place.Fill(), Placeholder = prompt }];
        Box.Changed += _ => inputUpdated?.Invoke();
    }

    /// <summary>Raised for typing only, not for a text that is set.</summary>
    public event Action? inputUpdated;

    public InputBox Box { get; }

    /// <summary>Setting it also gives the field the keyboard.</summary>
    public string Text
    {
        get => Box.Text;
        set
        {
            SetText(value);
            Log.Info("try open keyboard with value " + value);
            OpenKeyboard();
        }
    }

    public void SetText(string text) => Box.SetWithoutNotify(text);

    /// <summary>Removes the last character, if there is one.</summary>
    public void DeleteText() => SetText(Text[..StringInfo.ParseCombiningCharacters(Text).LastOrDefault()]);

    public void Clear() => SetText("");

    /// <summary>Does nothing while the field is out of sight.</summary>
    public void OpenKeyboard()
    {
        if (Box.IsActiveAndEnabled)
            Box.Focus();
    }
}
