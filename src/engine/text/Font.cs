using System.Runtime.InteropServices;
using System.Text;
using HarfBuzzSharp;
using SkiaSharp;

namespace Zestory.Engine;

/// <summary>
/// One weight of a typeface, with the system's fonts behind it for other scripts. Metrics are in em. Main thread only.
/// </summary>
public sealed class Font
{
    internal const float CapHeight = 0.727f;

    /// <summary>The size at which outlines and advances are read from the typeface.</summary>
    internal const float DesignSize = 256f;

    private static readonly Lazy<Font> Medium = new(() => new Font(FontFiles.Read("Inter-Medium.ttf"), SKFontStyle.Normal));
    private static readonly Lazy<Font> Bold = new(() => new Font(FontFiles.Read("Inter-Bold.ttf"), SKFontStyle.Bold));

    private readonly Dictionary<Rune, Glyph> _glyphs = [];
    private readonly Dictionary<(Rune, Rune), float> _kerning = [];
    private readonly List<SKFont> _faces = [];
    private readonly SKFontStyle _style;
    private readonly HarfBuzzSharp.Font _shaper;

    private Font(ReadOnlySpan<byte> file, SKFontStyle style)
    {
        var data = SKData.CreateCopy(file);
        _style = style;
        AddFace(SKTypeface.FromData(data));
        _shaper = new HarfBuzzSharp.Font(new Face(new Blob(data.Data, (int)data.Size, MemoryMode.ReadOnly, data.Dispose), 0));
        _shaper.SetScale(1000, 1000);
    }

    /// <summary>The font in a TrueType file; null when there is no such file.</summary>
    public static Font? Load(string path) => File.Exists(path) ? new Font(File.ReadAllBytes(path), SKFontStyle.Normal) : null;

    internal static Font Get(bool bold) => (bold ? Bold : Medium).Value;

    internal Glyph GetGlyph(Rune character)
    {
        if (_glyphs.TryGetValue(character, out var glyph))
            return glyph;
        var face = FaceFor(character);
        return _glyphs[character] = new Glyph(face, face.GetGlyph(character.Value));
    }

    /// <summary>What to add to the first character's advance when the second follows it.</summary>
    internal float Kerning(Rune first, Rune second)
    {
        if (!Rune.IsLetter(first) || Rune.IsWhiteSpace(second))
            return 0f;
        ref float kerning = ref CollectionsMarshal.GetValueRefOrAddDefault(_kerning, (first, second), out bool known);
        if (known)
            return kerning;

        using var pair = new HarfBuzzSharp.Buffer();
        pair.AddUtf16($"{first}{second}");
        pair.GuessSegmentProperties();
        _shaper.Shape(pair);
        if (pair.Length == 2)
            kerning = (pair.GlyphPositions[0].XAdvance - _shaper.GetHorizontalGlyphAdvance(pair.GlyphInfos[0].Codepoint)) / 1000f;
        return kerning;
    }

    private SKFont FaceFor(Rune character)
    {
        if (_faces.Find(face => face.ContainsGlyph(character.Value)) is { } known)
            return known;
        return SKFontManager.Default.MatchCharacter(null, _style, null, character.Value) is { } found
            ? AddFace(found) : _faces[0];
    }

    private SKFont AddFace(SKTypeface typeface)
    {
        _faces.Add(new SKFont(typeface, DesignSize) { Hinting = SKFontHinting.None, LinearMetrics = true, Subpixel = true });
        return _faces[^1];
    }
}
