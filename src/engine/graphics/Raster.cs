using System.IO.Compression;
using SkiaSharp;

namespace Zestory.Engine;

/// <summary>
/// A picture for the atlas, within a clear gutter. Flat drawings pack to a small part of their size, so it is kept packed.
/// Painting is safe on any thread.
/// </summary>
public sealed class Raster
{
    /// <summary>In pixels. It keeps smooth filtering from reading a neighbour.</summary>
    internal const int Gutter = 1;

    private readonly byte[] _packed;
    private TextureRegion? _region;

    private Raster(SKBitmap bitmap)
    {
        using var room = SKData.Create(BrotliEncoder.GetMaxCompressedLength(bitmap.ByteCount));
        BrotliEncoder.TryCompress(bitmap.GetPixelSpan(), room.Span, out int length, quality: 1, window: 18);
        (Width, Height, _packed) = (bitmap.Width, bitmap.Height, room.Span[..length].ToArray());
    }

    private Raster(int width, int height, byte[] packed) => (Width, Height, _packed) = (width, height, packed);

    /// <summary>With the gutter, as is the height.</summary>
    public int Width { get; }

    public int Height { get; }

    internal ReadOnlySpan<byte> Packed => _packed;

    /// <summary>Puts it into the atlas if it is not there. Good for this frame, and on the main thread only.</summary>
    internal TextureRegion Region => _region ??= Atlas.Shared.Add(this);

    /// <summary>The caller disposes it.</summary>
    public SKBitmap Unpack()
    {
        var bitmap = new SKBitmap(Info(Width, Height));
        BrotliDecoder.TryDecompress(_packed, bitmap.GetPixelSpan(), out _);
        return bitmap;
    }

    internal void ForgetRegion() => _region = null;

    internal static SKImageInfo Info(int width, int height) => new(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);

    /// <summary>Pixels that an earlier raster of this size packed.</summary>
    internal static Raster FromPacked(int width, int height, byte[] packed) => new(width, height, packed);

    internal static Raster Paint(int width, int height, Action<SKCanvas> paint)
    {
        using var bitmap = new SKBitmap(Info(width + 2 * Gutter, height + 2 * Gutter));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Translate(Gutter, Gutter);
        canvas.ClipRect(SKRect.Create(width, height));
        paint(canvas);
        return new Raster(bitmap);
    }

    /// <summary>
    /// Pictures are baked in steps of half an octave. This is the first step that gives the pixel density asked for, with room
    /// to spare where pixels are large, so that edges stay sharp between them.
    /// </summary>
    internal static int StepFor(float density)
    {
        float spare = Screen.PixelsPerUnit < 0.9f ? 1.45f : 1f;
        return (int)MathF.Ceiling(2f * MathF.Log2(MathF.Max(density * spare, 0.001f)) - 0.01f);
    }

    internal static float DensityOf(int step) => MathF.Pow(2f, step / 2f);
}
