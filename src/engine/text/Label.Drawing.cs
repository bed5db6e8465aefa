/*
 * Draws a label's text as one textured quad per glyph. Draw first calls Fit, which settles the
 * font size and leaves _block broken into lines for it; DrawLayer then walks those lines, so it
 * must not run before Fit. Glyph bounds and advances are in em and become units when multiplied by
 * size.
 */
namespace Zestory.Engine;

public partial class Label
{
    private const float ItalicSlant = 0.2f;

    // Below this scale a label is only passing through an animation, and not worth glyphs of its own.
    private const float SmallestBakedScale = 0.6f;

    protected internal override void Draw(in UiPainter painter)
    {
        if (Color.A <= 0f || _characters.Count == 0)
            return;
        float size = Fit(painter.Rect.Size);
        // The outline layer is finished for all rows first, so no outline covers a neighbouring
        // letter.
        if (Style.Outline > 0f || Style.Shadow > 0f)
            DrawLayer(painter, size, isOutline: true);
        DrawLayer(painter, size, isOutline: false);
    }

    private void DrawLayer(in UiPainter painter, float size, bool isOutline)
    {
        // Affects only the resolution of the glyph image, not its drawn size. With size 20, a
        // screen at 2 and a painter at 0.5, it asks for 20 × 1.2 = 24 pixels, not 10.
        float pixelsPerEm = size * MathF.Max(painter.PixelsPerUnit, Screen.PixelsPerUnit * SmallestBakedScale);
        for (int row = 0; row < _block.Lines.Length; row++)
        {
            var line = _block.Lines[row];
            var pen = LineOrigin(painter.Rect, size, row, line.Width);
            if (!painter.CanSee(new Rect(pen.X, pen.Y, line.Width * size, size).Inflate(size / 2f)))
                continue;

            float lineEnd = pen.X + line.Width * size;
            // VisibleCharacters counts through the whole text: with 7 visible, a line from 5 to 9
            // draws characters 5 and 6.
            for (int i = line.Start; i < Math.Min(line.End, VisibleCharacters); i++)
            {
                var (look, glyph, advance) = _block.Chars[i];
                var color = look.Color is { } tagged ? tagged.WithAlpha(tagged.A * Color.A) : Color;
                // Alpha is squared because the outline image is filled and would show through a
                // fading letter: at 0.5 it is down to 0.25.
                if (isOutline)
                    color = Style.OutlineColor.WithAlpha(Style.OutlineColor.A * color.A * color.A);

                if ((isOutline ? glyph.GetImage(pixelsPerEm, Style.Outline, Style.Shadow) : glyph.GetImage(pixelsPerEm))
                    is { } image)
                    DrawGlyph(painter, image, pen, size, look.Italic ? ItalicSlant : 0f, color);
                // Characters that begin at or past the line's measured width get no underline.
                if (look.Underline && !isOutline && pen.X < lineEnd - 0.01f)
                    painter.Quad(null, new Rect(pen.X, pen.Y - 0.2f * size, advance * size, 0.08f * size), color);
                pen.X += advance * size;
            }
        }
    }

    private static void DrawGlyph(in UiPainter painter, in GlyphImage image, Vector2 pen, float size, float slant, Color color)
    {
        var bounds = image.Bounds;
        painter.Quad(image.Raster.Region, Corner(0f, 0f), Corner(0f, 1f), Corner(1f, 1f), Corner(1f, 0f));

        UiPainter.Corner Corner(float x, float y)
        {
            // The slant grows with height above the baseline: a corner at 0.7 em moves right by
            // 0.14 em, one below the baseline moves left.
            var point = bounds.Min + new Vector2(x, y) * bounds.Size;
            return new UiPainter.Corner(pen + new Vector2(point.X + point.Y * slant, point.Y) * size, new Vector2(x, y), color);
        }
    }
}
