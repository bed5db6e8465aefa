/*
 * Turns a text into one styled character per rune in a single pass from left to right. Parse holds
 * the current look in one state value, TryApply changes that state when it knows a tag, and each
 * character added later carries a copy of it. The caller owns the result list, which is emptied
 * first.
 */
using System.Text;

namespace Zestory.Engine;

/// <summary>A character with what the tags around it ask for.</summary>
internal readonly record struct StyledChar(Rune Value, Color? Color, bool Bold, bool Italic, bool Underline, string? Link);

/// <summary>Reads the tags b, i, u, br, color=#RRGGBB[AA] and link="id". Anything else in angle brackets is plain text.</summary>
internal static class Markup
{
    private const int DeepestColor = 8;

    public static void Parse(ReadOnlySpan<char> text, bool readTags, List<StyledChar> result)
    {
        result.Clear();
        Span<Color> colors = stackalloc Color[DeepestColor];
        int depth = 0;
        StyledChar state = default;

        while (!text.IsEmpty)
        {
            // An unclosed or unknown tag gives up only its opening bracket as a character and
            // reading resumes right behind it, so in "<<b>" the second bracket still starts a tag.
            int end = readTags && text[0] == '<' ? text.IndexOf('>') : -1;
            if (end > 0 && TryApply(text[1..end], ref state, colors, ref depth, result))
            {
                text = text[(end + 1)..];
                continue;
            }
            // An unpaired surrogate decodes to the replacement character with length 1, so the
            // loop still advances.
            Rune.DecodeFromUtf16(text, out var character, out int length);
            if (character.Value != '\r')
                result.Add(state with { Value = character.Value == '\t' ? new Rune(' ') : character });
            text = text[length..];
        }
    }

    private static bool TryApply(
        ReadOnlySpan<char> tag, ref StyledChar state, Span<Color> colors, ref int depth, List<StyledChar> result)
    {
        bool opens = !tag.StartsWith('/');
        switch (tag)
        {
            case "b" or "/b":
                // This is a flag and not a count: one closing tag ends bold however often it was
                // opened.
                state = state with { Bold = opens };
                return true;
            case "i" or "/i":
                state = state with { Italic = opens };
                return true;
            case "u" or "/u":
                state = state with { Underline = opens };
                return true;
            case "br":
                result.Add(state with { Value = new Rune('\n') });
                return true;
            case "/link":
                state = state with { Link = null };
                return true;
            case "/color":
                // A surplus closing tag leaves the depth at 0, where the colour is null.
                depth = Math.Max(0, depth - 1);
                state = state with { Color = depth > 0 ? colors[depth - 1] : null };
                return true;
        }

        if (tag.StartsWith("link="))
        {
            state = state with { Link = ValueOf(tag).ToString() };
            return true;
        }
        if (!tag.StartsWith("color=") || !Color.TryParse(ValueOf(tag), out var color))
            return false;
        // Past eight levels the newest colour overwrites the last slot, so after a ninth the first
        // closing tag returns to the seventh.
        depth = Math.Min(depth + 1, DeepestColor);
        state = state with { Color = colors[depth - 1] = color };
        return true;
    }

    private static ReadOnlySpan<char> ValueOf(ReadOnlySpan<char> tag) => tag[(tag.IndexOf('=') + 1)..].Trim('"');
}
