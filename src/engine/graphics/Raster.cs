using System.Runtime.InteropServices;
using SkiaSharp;

namespace Zestory.Engine;

/// <summary>Freshly painted pixels on their way into the atlas. Painting is safe on any thread.</summary>
internal readonly record struct Raster(int Width, int Height, byte[] Pixels)
{
    public static SKImageInfo Info(int width, int height) => new(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);

    public static Raster Paint(int width, int height, Action<SKCanvas> paint)
    {
        var pixels = new byte[width * height * 4];
        var pin = GCHandle.Alloc(pixels, GCHandleType.Pinned);
        try
        {
            using var surface = SKSurface.Create(Info(width, height), pin.AddrOfPinnedObject());
            paint(surface.Canvas);
        }
        finally
        {
            pin.Free();
        }
        return new Raster(width, height, pixels);
    }

    /// <summary>
    /// Pictures are baked in steps of half an octave. This is the first step that gives the pixel density asked for, with room
    /// to spare where pixels are large, so that edges stay sharp between them.
    /// </summary>
    public static int StepFor(float density)
    {
        float spare = Screen.PixelsPerUnit < 0.9f ? 1.45f : 1f;
        return (int)MathF.Ceiling(2f * MathF.Log2(MathF.Max(density * spare, 0.001f)) - 0.01f);
    }

    public static float DensityOf(int step) => MathF.Pow(2f, step / 2f);
}
