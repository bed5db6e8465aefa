/*
 * Lays sprites out in a grid of up to eight columns, paints each at two sizes with its name, and
 * saves the sheet as a PNG. Sprites paint straight onto the sheet's canvas, without the atlas.
 */
using SkiaSharp;

namespace Game.Tests;

/// <summary>A PNG to judge pictures by: each one large, and below that at the smallest size that must stay readable.</summary>
internal static class ContactSheet
{
    private const int Columns = 8;
    private const int Large = 192;
    private const int Small = 40;
    private const int Gap = 8;
    private const int CellWidth = Large + 2 * Gap;
    private const int CellHeight = Large + Small + 3 * Gap;

    public static void Write(string path, IReadOnlyList<Sprite> sprites)
    {
        // Rounds up: 9 sprites give (9 + 7) / 8 = 2 rows. With fewer than eight sprites the sheet
        // is just as wide as they need.
        int rows = (sprites.Count + Columns - 1) / Columns;
        using var surface = SKSurface.Create(new SKImageInfo(Math.Min(sprites.Count, Columns) * CellWidth, rows * CellHeight));
        using var font = new SKFont(SKTypeface.Default, 14f);
        using var ink = new SKPaint { Color = SKColors.Black, IsAntialias = true };
        var canvas = surface.Canvas;
        canvas.Clear(SKColors.SkyBlue);

        foreach ((int index, Sprite sprite) in sprites.Index())
        {
            // Index 9 falls in column 1 of row 1, so its cell of 208 by 256 pixels starts drawing
            // at (216, 264).
            float left = index % Columns * CellWidth + Gap, top = index / Columns * CellHeight + Gap;
            var size = new SKSize(sprite.Size.X, sprite.Size.Y);
            var small = SKRect.Create(left, top + Large + Gap, Small, Small);
            // AspectFit centres the picture in its square and keeps its proportions, so a wide one
            // is not distorted.
            sprite.Paint(canvas, SKRect.Create(left, top, Large, Large).AspectFit(size));
            sprite.Paint(canvas, small.AspectFit(size));
            canvas.DrawText(sprite.Name, small.Right + Gap, small.MidY, SKTextAlign.Left, font, ink);
        }

        using var image = surface.Snapshot();
        using var png = image.Encode();
        File.WriteAllBytes(path, png.ToArray());
    }
}
