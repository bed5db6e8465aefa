using System.Runtime.InteropServices;
using System.Text;

namespace Zestory.Engine;

/// <summary>A character ready to draw; its advance is in em and includes the kerning to the next.</summary>
internal readonly record struct ShapedChar(StyledChar Style, Glyph Glyph, float Advance);

/// <summary>The characters from Start up to End, and their width in em without trailing spaces.</summary>
internal readonly record struct TextLine(int Start, int End, float Width);

/// <summary>A text as glyphs, broken into lines. Everything is in em, so a change of size needs no new shaping.</summary>
internal sealed class TextBlock
{
    private const float Tolerance = 0.001f;

    private readonly List<StyledChar> _styled = [];
    private readonly List<ShapedChar> _chars = [];
    private readonly List<TextLine> _lines = [];
    private float _brokenAt = float.NaN;

    public ReadOnlySpan<ShapedChar> Chars => CollectionsMarshal.AsSpan(_chars);
    public ReadOnlySpan<TextLine> Lines => CollectionsMarshal.AsSpan(_lines);

    /// <summary>The widest line.</summary>
    public float Width { get; private set; }

    /// <summary>Whether a word had to be cut because no line can hold it.</summary>
    public bool SplitsAWord { get; private set; }

    public void Shape(ReadOnlySpan<char> text, TextStyle style, bool readTags)
    {
        Markup.Parse(text, readTags, _styled);
        _chars.Clear();
        _brokenAt = float.NaN;
        for (int i = 0; i < _styled.Count; i++)
        {
            var character = _styled[i];
            var font = style.Font ?? Font.Get(style.Bold || character.Bold);
            var glyph = font.GetGlyph(Rune.IsControl(character.Value) ? new Rune(' ') : character.Value);
            float kerning = i + 1 < _styled.Count ? font.Kerning(character.Value, _styled[i + 1].Value) : 0f;
            _chars.Add(new ShapedChar(character, glyph, glyph.Advance + kerning));
        }
    }

    public void BreakLines(float maxWidth)
    {
        if (maxWidth == _brokenAt)
            return;
        (_brokenAt, Width, SplitsAWord) = (maxWidth, 0f, false);
        _lines.Clear();
        for (int start = 0; start < _chars.Count; start = _lines[^1].End)
        {
            _lines.Add(NextLine(start, maxWidth + Tolerance));
            Width = MathF.Max(Width, _lines[^1].Width);
        }
    }

    private TextLine NextLine(int start, float maxWidth)
    {
        TextLine? atLastBreak = null;
        float pen = 0f, inked = 0f;
        for (int i = start; i < _chars.Count; i++)
        {
            var character = _chars[i].Style.Value;
            if (character.Value == '\n')
                return new TextLine(start, i + 1, inked);

            pen += _chars[i].Advance;
            if (character.Value != ' ')
            {
                if (pen > maxWidth && i > start)
                {
                    SplitsAWord |= atLastBreak is null;
                    return atLastBreak ?? new TextLine(start, i, inked);
                }
                inked = pen;
            }
            if (AllowsBreakAfter(character))
                atLastBreak = new TextLine(start, i + 1, inked);
        }
        return new TextLine(start, _chars.Count, inked);
    }

    // Chinese and Japanese are written without spaces.
    private static bool AllowsBreakAfter(Rune character) => character.Value is ' ' or '-' or >= 0x3000 and <= 0x9fff;
}
