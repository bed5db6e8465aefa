/*
 * Shows the text, a faint placeholder and a caret inside a masked window, and maps between string
 * indices and horizontal positions. ShowText refreshes what is visible when the text, caret or
 * focus changes; while the field is focused, OnLateUpdate then places the caret and slides the
 * text to follow it. OffsetOf turns an index into a position, and CaretAt searches its results for
 * the index nearest to a press.
 */
using System.Globalization;

namespace Zestory.Engine;

public partial class TextField
{
    private const float CaretWidth = 4f;

    private readonly Label _placeholder;
    private readonly Image _caret;
    private readonly Mask _window;
    private float _blink;

    /// <summary>The plate is what is drawn behind the text.</summary>
    public TextField(TextStyle style, UiComponent plate, Insets padding = default)
    {
        Label = new Label("", style) { Align = Align.Left, ShrinkToFit = false, ReadsTags = false };
        _placeholder = new Label("", style) { Align = Align.Left, Alpha = 0.45f };
        _caret = new Image(style.Color) { Place = Place.Left(CaretWidth, style.Size * 1.15f), Enabled = false };
        _window = new Mask { Place = Place.Fill(padding), Children = [_placeholder, Label, _caret] };
        Children = [plate, _window];
    }

    /// <summary>The label that shows the text.</summary>
    public Label Label { get; }

    /// <summary>Shown faintly while the field is empty.</summary>
    public string Placeholder
    {
        get => _placeholder.Text;
        set => _placeholder.Text = value;
    }

    /// <summary>Shows a dot for each character.</summary>
    public bool IsMasked
    {
        get;
        set
        {
            field = value;
            ShowText();
        }
    }

    protected override void OnLateUpdate()
    {
        if (!IsFocused)
            return;
        _blink = (_blink + Clock.UnscaledDeltaTime) % 1f;
        _caret.Alpha = _blink < 0.6f ? 1f : 0f;

        // The text slides left as far as it takes to keep the caret in the window.
        float x = OffsetOf(Caret), slide = MathF.Max(0f, x + CaretWidth - _window.Rect.Size.X);
        // A caret at 230 in a window 200 wide gives a slide of 34: the text moves to -34 and the
        // caret to 198.
        Label.Rect.AnchoredPosition = new Vector2(-slide, 0f);
        _caret.Rect.AnchoredPosition = new Vector2(x - slide + CaretWidth / 2f, 0f);
    }

    private void ShowText()
    {
        // Counting runes gives a surrogate pair one dot, in step with the count in OffsetOf.
        Label.Text = IsMasked ? new string('•', _text.EnumerateRunes().Count()) : _text;
        _placeholder.Enabled = _text.Length == 0;
        _caret.Enabled = IsFocused;
        // Restarting the blink keeps the caret solid for 0.6 seconds after an edit or a move.
        _blink = 0f;
        if (!IsFocused)
            Label.Rect.AnchoredPosition = Vector2.Zero;
    }

    private float OffsetOf(int caret)
    {
        int characters = 0;
        foreach (var _ in _text.AsSpan(0, caret).EnumerateRunes())
            characters++;
        // The label is indexed by rune, not by char: in "a😀b" a caret at 3 has two runes before
        // it, so character 2 is measured.
        return Label.CharacterRect(characters).Left - Label.Rect.Rect.Left;
    }

    private int CaretAt(Vector2 screenPoint)
    {
        float x = Label.Rect.ScreenToLocal(screenPoint).X - Label.Rect.Rect.Left;
        // Only the starts of text elements and the end are candidates, so a press cannot split a
        // combined character. Empty text leaves just 0.
        return StringInfo.ParseCombiningCharacters(_text).Append(_text.Length).MinBy(caret => MathF.Abs(OffsetOf(caret) - x));
    }
}
