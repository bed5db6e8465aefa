namespace Zestory.Engine;

/// <summary>An area of a texture; X and Y are its upper left pixel.</summary>
public readonly record struct PixelRect(int X, int Y, int Width, int Height)
{
    public int Area => Width * Height;

    public PixelRect Deflate(int by) => new(X + by, Y + by, Width - 2 * by, Height - 2 * by);
}
