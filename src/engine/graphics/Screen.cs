namespace Zestory.Engine;

/// <summary>The game's screen: 1080 by 1920 units, y up, whatever the window's size.</summary>
public static class Screen
{
    public const int Width = 1080;
    public const int Height = 1920;

    /// <summary>Screen units to an inch of a typical phone, for gestures measured in finger widths.</summary>
    public const float Dpi = 400f;

    [PerHost] private static float? _pixelsPerUnit;

    public static Vector2 Size => new(Width, Height);
    public static Vector2 Center => Size / 2f;
    public static Rect Bounds => new(0f, 0f, Width, Height);

    /// <summary>Window pixels to one screen unit. The host sets it; pictures and glyphs are baked to match.</summary>
    public static float PixelsPerUnit
    {
        get => _pixelsPerUnit ?? 0.5f;
        set => _pixelsPerUnit = value;
    }
}
