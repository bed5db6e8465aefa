using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Zestory.Harness;

/// <summary>Where an image hides what lies under it: its picture on a coarse grid, cell by cell, in screen units.</summary>
internal static class Opacity
{
    /// <summary>Along a picture's longer side. A cell of a hand 210 units high is 9 units.</summary>
    private const int Cells = 24;

    private const int PixelsPerCell = 4;

    private static readonly ConditionalWeakTable<Sprite, float[,]> _pictures = [];

    /// <summary>Adds the parts of the image, as drawn in the frame, that are at least as opaque as asked.</summary>
    public static void AddOpaqueParts(Image image, in UiFrame frame, float alpha, float opaque, List<Rect> parts)
    {
        // An icon without a picture draws nothing, where a bare image would draw a plain rectangle.
        if (alpha < opaque || image.FillAmount <= 0f || image is Qorvel.Theme.Icon { Sprite: null })
            return;
        var filled = image.FilledArea(frame.Rect);
        float[,]? picture = image.Sprite is { } sprite ? Of(sprite) : null;
        if (picture is null && image.Gradient is null)
        {
            Add(frame, filled, parts);
            return;
        }

        // Where the picture's edges, and a sliced picture's borders, land: positions and the picture's share at each.
        Span<float> xs = stackalloc float[4], ys = stackalloc float[4], us = stackalloc float[4], vs = stackalloc float[4];
        int stops = Stops(image, frame.Rect, filled, xs, ys, us, vs);
        (int columns, int rows) = picture is null ? (Cells, Cells) : (picture.GetLength(0), picture.GetLength(1));
        for (int x = 0; x < columns; x++)
        {
            float left = Map(x / (float)columns, us[..stops], xs[..stops]);
            float right = Map((x + 1) / (float)columns, us[..stops], xs[..stops]);
            for (int y = 0; y < rows; y++)
            {
                float bottom = Map(y / (float)rows, vs[..stops], ys[..stops]);
                float top = Map((y + 1) / (float)rows, vs[..stops], ys[..stops]);
                var area = Rect.FromCorners(new Vector2(left, bottom), new Vector2(right, top)).Intersect(filled);
                if (!area.IsEmpty && alpha * (picture?[x, y] ?? 1f) * Shade(image, frame.Rect, area.Center) >= opaque)
                    Add(frame, area, parts);
            }
        }
    }

    /// <summary>As the image draws itself: a sliced picture keeps its border, a kept shape fits inside the rectangle.</summary>
    private static int Stops(
        Image image, Rect rect, Rect filled, Span<float> xs, Span<float> ys, Span<float> us, Span<float> vs)
    {
        if (image.Sprite is { Border: var border, Overhang: var overhang, Size: var size } && border != default)
        {
            var room = rect.Size / Vector2.Max(border.Size - overhang.Size, Vector2.One);
            float scale = MathF.Min(image.BorderScale, MathF.Min(room.X, room.Y));
            var area = new Insets(overhang.Left * scale, overhang.Top * scale, overhang.Right * scale, overhang.Bottom * scale)
                .Grow(filled);
            (xs[0], xs[1], xs[2], xs[3]) = (area.Left, area.Left + border.Left * scale, area.Right - border.Right * scale, area.Right);
            (ys[0], ys[1], ys[2], ys[3]) = (area.Bottom, area.Bottom + border.Bottom * scale, area.Top - border.Top * scale, area.Top);
            (us[0], us[1], us[2], us[3]) = (0f, border.Left / size.X, 1f - border.Right / size.X, 1f);
            (vs[0], vs[1], vs[2], vs[3]) = (0f, border.Bottom / size.Y, 1f - border.Top / size.Y, 1f);
            return 4;
        }

        var whole = rect;
        if (image is { KeepAspect: true, Sprite.Size: var natural })
            whole = Rect.Around(whole.Center, natural * MathF.Min(whole.Width / natural.X, whole.Height / natural.Y));
        (xs[0], xs[1], ys[0], ys[1]) = (whole.Left, whole.Right, whole.Bottom, whole.Top);
        (us[0], us[1], vs[0], vs[1]) = (0f, 1f, 0f, 1f);
        return 2;
    }

    /// <summary>A share of the picture to a position, straight between the stops.</summary>
    private static float Map(float share, ReadOnlySpan<float> shares, ReadOnlySpan<float> positions)
    {
        for (int i = 1; i < shares.Length; i++)
        {
            if (share <= shares[i] || i == shares.Length - 1)
            {
                float span = shares[i] - shares[i - 1];
                float along = span <= 0f ? 0f : (share - shares[i - 1]) / span;
                return float.Lerp(positions[i - 1], positions[i], along);
            }
        }
        return positions[^1];
    }

    private static void Add(in UiFrame frame, Rect area, List<Rect> parts)
    {
        var shown = frame.BoundsOnScreen(area).Intersect(frame.Clip);
        if (!shown.IsEmpty)
            parts.Add(shown);
    }

    private static float Shade(Image image, Rect rect, Vector2 point)
    {
        if (image.Gradient is not { } gradient)
            return 1f;
        var share = (point - rect.Min) / rect.Size;
        return float.Lerp(gradient.Start.A, gradient.End.A, Maths.Clamp01(gradient.Horizontal ? share.X : 1f - share.Y));
    }

    /// <summary>
    /// The mean opacity of each cell, x from the left and y from the bottom; null for an area of a texture, which counts as solid.
    /// </summary>
    private static float[,]? Of(Sprite sprite)
    {
        if (_pictures.TryGetValue(sprite, out var known))
            return known;
        float longest = MathF.Max(sprite.Size.X, sprite.Size.Y);
        if (longest <= 0f)
            return null;
        int columns = Math.Max(1, (int)MathF.Round(Cells * sprite.Size.X / longest));
        int rows = Math.Max(1, (int)MathF.Round(Cells * sprite.Size.Y / longest));
        using var bitmap = new SKBitmap(new SKImageInfo(
            columns * PixelsPerCell, rows * PixelsPerCell, SKColorType.Rgba8888, SKAlphaType.Premul));
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear();
            try
            {
                sprite.Paint(canvas, SKRect.Create(bitmap.Width, bitmap.Height));
            }
            catch (InvalidOperationException)
            {
                return null;
            }
        }

        var cells = new float[columns, rows];
        var pixels = bitmap.GetPixelSpan();
        for (int py = 0; py < bitmap.Height; py++)
        {
            for (int px = 0; px < bitmap.Width; px++)
                cells[px / PixelsPerCell, rows - 1 - py / PixelsPerCell] += pixels[(py * bitmap.Width + px) * 4 + 3] / 255f;
        }
        for (int x = 0; x < columns; x++)
        {
            for (int y = 0; y < rows; y++)
                cells[x, y] /= PixelsPerCell * PixelsPerCell;
        }
        _pictures.AddOrUpdate(sprite, cells);
        return cells;
    }
}
