/*
 * Turns an image's settings into quads for the painter. Draw sends a sprite with a border to
 * DrawSliced, a partial radial fill to DrawRadial, and the rest to DrawPart as a single quad.
 * Filled cuts a rectangle down to the fill amount, and Corner gives each vertex its colour,
 * gradient included. Positions are in the graphic's units, while picture coordinates run from 0 to
 * 1 from the lower left.
 */
namespace Zestory.Engine;

public partial class Image
{
    private static readonly Rect WholePicture = new(0f, 0f, 1f, 1f);

    // Clockwise from twelve o'clock, an eighth of a turn apart, on a square from -1 to 1.
    private static readonly Vector2[] Rim =
        [new(0, 1), new(1, 1), new(1, 0), new(1, -1), new(0, -1), new(-1, -1), new(-1, 0), new(-1, 1)];

    protected internal override void Draw(in UiPainter painter)
    {
        var area = painter.Rect;
        // FillAmount's setter clamps it and turns NaN into 0, so an exact comparison is enough.
        if (area.IsEmpty || FillAmount == 0f || Color.A <= 0f)
            return;
        if (Sprite is { } sliced && sliced.Border != default)
        {
            DrawSliced(painter, sliced);
            return;
        }

        // The smaller ratio makes the whole sprite fit: 200 by 100 in a square of 100 is scaled by
        // 0.5 to 100 by 50. Sliced sprites have returned by now, so KeepAspect does not affect
        // them.
        if (KeepAspect && Sprite is { Size: var size })
            area = Engine.Rect.Around(area.Center, size * MathF.Min(area.Width / size.X, area.Height / size.Y));
        if (!painter.CanSee(area))
            return;
        // The region is asked for by width in pixels, so the height is converted through the
        // sprite's aspect. A 100 by 50 sprite stretched over 100 by 100 units needs a width of 200
        // units to be sharp vertically.
        var picture =
            Sprite?.GetRegionIfReady(MathF.Max(area.Width, area.Height * Sprite.Size.X / Sprite.Size.Y) * painter.PixelsPerUnit);
        // A null picture paints plain colour, so a sprite whose region is not ready must be
        // skipped or it would show as a solid block.
        if (picture is null && Sprite is not null)
            return;
        if (FillMode == FillMode.Radial && FillAmount < 1f)
            DrawRadial(painter, picture, area);
        else
            DrawPart(painter, picture, Filled(area), Filled(WholePicture));
    }

    /// <summary>The part of the rectangle that the picture fills, before any overhang.</summary>
    internal Rect FilledArea(Rect area)
    {
        // Repeats the fitting in Draw, leaving out bordered sprites as Draw does, so the two must
        // change together.
        if (KeepAspect && Sprite is { Size: var size } && Sprite.Border == default)
            area = Engine.Rect.Around(area.Center, size * MathF.Min(area.Width / size.X, area.Height / size.Y));
        return FillMode == FillMode.Radial ? area : Filled(area);
    }

    private void DrawSliced(in UiPainter painter, Sprite sprite)
    {
        var (border, overhang) = (sprite.Border, sprite.Overhang);
        var room = painter.Rect.Size / Vector2.Max(border.Size - overhang.Size, Vector2.One);
        // Shrinks the border when the rectangle cannot hold it. Borders totalling 80 with
        // overhangs totalling 20 need 60, so a width of 30 limits the scale to 0.5; the area grows
        // to 40, just the scaled borders.
        float scale = MathF.Min(BorderScale, MathF.Min(room.X, room.Y));
        var area = new Insets(overhang.Left * scale, overhang.Top * scale, overhang.Right * scale, overhang.Bottom * scale)
            .Grow(Filled(painter.Rect));
        if (!painter.CanSee(area))
            return;

        // A fill too short for both ends squeezes them.
        var squeeze = Vector2.Min(new Vector2(scale), area.Size / Vector2.Max(border.Size, Vector2.One));
        // Four cuts along each axis bound three cells. When the ends are squeezed the two inner
        // cuts meet, leaving the middle without width.
        ReadOnlySpan<float> xs =
            [area.Left, area.Left + border.Left * squeeze.X, area.Right - border.Right * squeeze.X, area.Right];
        ReadOnlySpan<float> ys =
            [area.Bottom, area.Bottom + border.Bottom * squeeze.Y, area.Top - border.Top * squeeze.Y, area.Top];
        // These cuts ignore scale and fill, so a squeezed end still shows its whole part of the
        // picture. A border of 20 on a sprite 100 wide cuts at 0.2 and 0.8.
        ReadOnlySpan<float> us = [0f, border.Left / sprite.Size.X, 1f - border.Right / sprite.Size.X, 1f];
        ReadOnlySpan<float> vs = [0f, border.Bottom / sprite.Size.Y, 1f - border.Top / sprite.Size.Y, 1f];
        var picture = sprite.GetRegion(sprite.Size.X * scale * painter.PixelsPerUnit);
        for (int y = 0; y < 3; y++)
        {
            for (int x = 0; x < 3; x++)
                DrawPart(painter, picture, Cell(xs, ys, x, y), Cell(us, vs, x, y));
        }

        static Rect Cell(ReadOnlySpan<float> xs, ReadOnlySpan<float> ys, int x, int y) =>
            new(xs[x], ys[y], xs[x + 1] - xs[x], ys[y + 1] - ys[y]);
    }

    private void DrawRadial(in UiPainter painter, TextureRegion? picture, Rect area)
    {
        var centre = RimCorner(painter, area, Vector2.Zero);
        var (sin, cos) = float.SinCos(FillAmount * MathF.Tau);
        // One triangle for each eighth begun, made from a quad whose first and last corners are
        // both the centre. A fill of 0.3 is 2.4 eighths and takes three.
        for (int eighth = 0; eighth < FillAmount * 8f; eighth++)
        {
            // Dividing by the larger component pushes the last direction out to the square's edge:
            // at 0.3 it ends near (1, -0.32), between the rim points (1, 0) and (1, -1).
            var end = eighth + 1 <= FillAmount * 8f ? Rim[(eighth + 1) % 8]
                : new Vector2(sin, cos) / float.MaxNumber(MathF.Abs(sin), MathF.Abs(cos));
            painter.Quad(picture, centre, RimCorner(painter, area, Rim[eighth]), RimCorner(painter, area, end), centre);
        }
    }

    private void DrawPart(in UiPainter painter, TextureRegion? picture, Rect area, Rect part)
    {
        if (area.IsEmpty)
            return;
        painter.Quad(
            picture, Corner(painter, area.Min, part.Min), Corner(painter, new(area.Left, area.Top), new(part.Left, part.Top)),
            Corner(painter, area.Max, part.Max), Corner(painter, new(area.Right, area.Bottom), new(part.Right, part.Bottom)));
    }

    private UiPainter.Corner RimCorner(in UiPainter painter, Rect area, Vector2 onRim) =>
        Corner(painter, area.Center + onRim * area.Size / 2f, (onRim + Vector2.One) / 2f);

    private UiPainter.Corner Corner(in UiPainter painter, Vector2 position, Vector2 inPicture)
    {
        if (Gradient is not { } gradient)
            return new UiPainter.Corner(position, inPicture, Color);
        // Measured against the full rectangle, not the filled part, so the gradient stays still as
        // the fill changes and runs on across slices. Overhanging corners fall outside 0 to 1 and
        // are clamped.
        var share = (position - painter.Rect.Min) / painter.Rect.Size;
        float along = Maths.Clamp01(gradient.Horizontal ? share.X : 1f - share.Y);
        return new UiPainter.Corner(position, inPicture, Color * Color.Lerp(gradient.Start, gradient.End, along));
    }

    /// <summary>
    /// Applied alike to the area and to the picture, which uncovers the picture instead of
    /// squashing it. From the right, 0.25 of a width of 100 starts at 75. Radial keeps the whole,
    /// as DrawRadial does its own cutting.
    /// </summary>
    private Rect Filled(Rect whole) => FillMode switch
    {
        FillMode.FromLeft => whole with { Width = whole.Width * FillAmount },
        FillMode.FromRight => whole with { X = whole.Right - whole.Width * FillAmount, Width = whole.Width * FillAmount },
        FillMode.FromBottom => whole with { Height = whole.Height * FillAmount },
        FillMode.FromTop => whole with { Y = whole.Top - whole.Height * FillAmount, Height = whole.Height * FillAmount },
        _ => whole,
    };
}
