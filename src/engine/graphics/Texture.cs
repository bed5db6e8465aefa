using System.Runtime.InteropServices;
using SkiaSharp;

namespace Zestory.Engine;

/// <summary>
/// Premultiplied RGBA pixels in main memory, top row first. Main thread only; the renderer uploads what changed.
/// </summary>
public class Texture
{
    private byte[]? _pixels;

    public Texture(int width, int height) => Resize(width, height);

    public string Name { get; init; } = "";
    public int Width { get; private set; }
    public int Height { get; private set; }
    public virtual byte[] Pixels => _pixels ??= new byte[Width * Height * 4];
    public PixelRect Bounds => new(0, 0, Width, Height);

    /// <summary>Rises with every change.</summary>
    public int Version { get; private set; }

    /// <summary>Decodes a PNG or JPEG picture; null when the bytes are neither.</summary>
    public static Texture? Decode(byte[] bytes)
    {
        using var data = SKData.CreateCopy(bytes);
        using var codec = SKCodec.Create(data);
        if (codec is null)
            return null;
        var texture = new Texture(codec.Info.Width, codec.Info.Height);
        return codec.GetPixels(Raster.Info(texture.Width, texture.Height), texture.Pixels) == SKCodecResult.Success
            ? texture : null;
    }

    /// <summary>Null for a texture without pixels.</summary>
    public byte[]? EncodePng()
    {
        if (Pixels.Length == 0)
            return null;
        using var image = SKImage.FromPixelCopy(Raster.Info(Width, Height), Pixels);
        using var data = image.Encode(SKEncodedImageFormat.Png, 100);
        return data?.ToArray();
    }

    /// <summary>Starts over, transparent, at another size.</summary>
    public void Resize(int width, int height)
    {
        (Width, Height, _pixels) = (width, height, null);
        Version++;
    }

    public Color GetPixel(int x, int y)
    {
        var pixel = Pixels.AsSpan((y * Width + x) * 4, 4);
        float alpha = pixel[3];
        return alpha == 0f ? Color.Clear : new Color(pixel[0] / alpha, pixel[1] / alpha, pixel[2] / alpha, alpha / 255f);
    }

    public void SetPixel(int x, int y, Color color)
    {
        MemoryMarshal.Write(Pixels.AsSpan((y * Width + x) * 4, 4), UiVertex.Pack(color));
        Version++;
    }

    /// <summary>Copies tightly packed rows into the area.</summary>
    public void Write(PixelRect area, ReadOnlySpan<byte> rows)
    {
        for (int y = 0; y < area.Height; y++)
            rows.Slice(y * area.Width * 4, area.Width * 4).CopyTo(Row(area, y));
        Version++;
    }

    /// <summary>A new texture with the pixels of the area.</summary>
    public Texture Copy(PixelRect area)
    {
        var copy = new Texture(area.Width, area.Height);
        for (int y = 0; y < area.Height; y++)
            Row(area, y).CopyTo(copy.Row(copy.Bounds, y));
        return copy;
    }

    private Span<byte> Row(PixelRect area, int y) => Pixels.AsSpan(((area.Y + y) * Width + area.X) * 4, area.Width * 4);
}
