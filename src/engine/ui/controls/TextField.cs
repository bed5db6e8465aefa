/*
 * Keeps the text, the caret's index and the one field that has the keyboard, and turns keystrokes
 * into edits. The Text setter and most keys in Type go through Edit, which stores text and caret
 * together, refreshes the view and then raises Changed if the text differs. Focus and Unfocus hand
 * over the static Focused. Events come after the state is updated, so handlers read the new
 * values.
 */
using System.Globalization;

namespace Zestory.Engine;

/// <summary>One line of text to edit. A press gives it the keyboard; Return, Escape or a press elsewhere takes it away.</summary>
public partial class TextField : Control, IPointerDownHandler
{
    private string _text = "";

    public event Action<string>? Changed;

    /// <summary>Return was pressed.</summary>
    public event Action<string>? Submitted;

    /// <summary>The field lost the keyboard, for whatever reason.</summary>
    public event Action<string>? EditEnded;

    [field: PerHost] public static TextField? Focused { get; private set; }

    public bool IsFocused => Focused == this;

    /// <summary>Setting it puts the caret at the end.</summary>
    public string Text
    {
        get => _text;
        set => Edit(value, value.Length);
    }

    /// <summary>The caret's index in the text.</summary>
    public int Caret { get; private set; }

    public void SetWithoutNotify(string text)
    {
        // Equal text returns early and leaves the caret alone, whereas setting Text moves it to
        // the end.
        if (text == _text)
            return;
        (_text, Caret) = (text, text.Length);
        ShowText();
    }

    public void Focus()
    {
        // The previous field lets go first, so its EditEnded is raised before this field takes the
        // keyboard. Focusing a field again raises nothing.
        if (!IsFocused)
            Focused?.Unfocus();
        Focused = this;
        ShowText();
    }

    public void Unfocus()
    {
        if (!IsFocused)
            return;
        // Cleared before ShowText, which reads IsFocused to hide the caret, and before EditEnded,
        // so a handler may focus a field again.
        Focused = null;
        ShowText();
        EditEnded?.Invoke(_text);
    }

    public void OnPointerDown(PointerEvent pointer)
    {
        if (!Interactable)
            return;
        // Set before Focus, whose ShowText refreshes the view.
        Caret = CaretAt(pointer.Position);
        Focus();
    }

    internal static void NoticePress(SceneObject? pressed)
    {
        // A press on nothing arrives as null and also takes the keyboard away.
        if (Focused is { } focused && focused.SceneObject != pressed)
            Guard.Run(focused.Unfocus);
    }

    internal void Type(Keystroke stroke)
    {
        // Steps go by text element, so a letter and its combining accent are crossed or deleted
        // together. At the end of the text the length is 0, which makes Delete and Right harmless.
        int next = Caret + StringInfo.GetNextTextElementLength(_text.AsSpan(Caret));
        // The start of the last element before the caret, or 0 when nothing precedes it.
        int previous = StringInfo.ParseCombiningCharacters(_text[..Caret]).LastOrDefault();
        switch (stroke.Key)
        {
            case Key.None:
                string typed = string.Concat(stroke.Text.Where(character => !char.IsControl(character)));
                Edit(_text.Insert(Caret, typed), Caret + typed.Length);
                break;
            case Key.Backspace: Edit(_text[..previous] + _text[Caret..], previous); break;
            case Key.Delete: Edit(_text[..Caret] + _text[next..], Caret); break;
            case Key.Left: Edit(_text, previous); break;
            case Key.Right: Edit(_text, next); break;
            case Key.Home: Edit(_text, 0); break;
            case Key.End: Edit(_text, _text.Length); break;
            case Key.Escape: Unfocus(); break;
            case Key.Return:
                // EditEnded therefore comes before Submitted, which passes on any text that an
                // EditEnded handler has set.
                Unfocus();
                Submitted?.Invoke(_text);
                break;
        }
    }

    protected override void OnDisable() => Unfocus();

    private void Edit(string text, int caret)
    {
        // Compared before the fields are overwritten. Caret keys pass the same text and so do not
        // raise Changed.
        bool changed = text != _text;
        (_text, Caret) = (text, caret);
        ShowText();
        if (changed)
            Changed?.Invoke(text);
    }
}
