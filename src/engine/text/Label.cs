using System.Diagnostics.CodeAnalysis;
using System.Runtime.InteropServices;

namespace Zestory.Engine;

/// <summary>A text in a rectangle. It shrinks rather than overflow, and takes its content's size where its own is 0.</summary>
public partial class Label : Graphic, ILayoutContent
{
    private readonly TextBlock _block = new();
    private readonly List<char> _characters = [];
    private string? _text = "";
    private bool _isShaped;

    public Label(string text = "", TextStyle? style = null)
    {
        Text = text;
        Style = style ?? TextStyle.Default;
        BlocksInput = false;
    }

    /// <summary>May hold the tags b, i, u, br, color=#RRGGBB[AA] and link="id". Null reads back as empty.</summary>
    [AllowNull]
    public string Text
    {
        get => _text ??= new string(Characters);
        set
        {
            SetText(value);
            _text = value;
        }
    }

    /// <summary>Setting a style also sets the colour.</summary>
    public TextStyle Style
    {
        get;
        set
        {
            (field, Color) = (value, value.Color);
            Invalidate();
        }
    }

    public float FontSize
    {
        get => Style.Size;
        set => (Style, Color) = (Style with { Size = value }, Color);
    }

    public Align Align { get; set; } = Align.Center;

    /// <summary>Breaks lines at the rectangle's width.</summary>
    public bool Wrap
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Makes the letters smaller, down to <see cref="MinFontSize"/>, until the text fits the rectangle.</summary>
    public bool ShrinkToFit
    {
        get;
        set => Change(ref field, value);
    } = true;

    public float MinFontSize { get; init; } = 26f;

    /// <summary>Off for a text from outside, whose angle brackets must be shown as they are.</summary>
    public bool ReadsTags
    {
        get;
        set => Change(ref field, value);
    } = true;

    /// <summary>Only so many characters are drawn, each where it stands in the whole text.</summary>
    public int VisibleCharacters { get; set; } = int.MaxValue;

    /// <summary>The number of characters without the tags.</summary>
    public int CharacterCount => Block.Chars.Length;

    /// <summary>The text without its tags.</summary>
    public string PlainText => string.Concat(Block.Chars.ToArray().Select(character => character.Style.Value));

    /// <summary>The width of the text at full size without wrapping.</summary>
    public float PreferredWidth => MeasureWidth();

    /// <summary>The height of the text at full size and the present width.</summary>
    public float PreferredHeight => MeasureHeight(Rect.Size.X);

    bool ILayoutContent.SizesItself => true;

    private ReadOnlySpan<char> Characters => CollectionsMarshal.AsSpan(_characters);

    private TextBlock Block
    {
        get
        {
            if (!_isShaped)
                _block.Shape(Characters, Style, ReadsTags);
            _isShaped = true;
            return _block;
        }
    }

    /// <summary>Sets the text without allocating.</summary>
    public void SetText(ReadOnlySpan<char> text)
    {
        if (text.SequenceEqual(Characters))
            return;
        _characters.Clear();
        _characters.AddRange(text);
        _text = null;
        Invalidate();
    }

    private void Change(ref bool setting, bool value)
    {
        setting = value;
        Invalidate();
    }

    private void Invalidate()
    {
        (_isShaped, _fittedTo) = (false, null);
        Ui.MarkLayoutDirty();
    }
}
