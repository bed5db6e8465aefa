using System.Drawing;

namespace Zestory.Desktop;

/// <summary>Where the game's screen lies in a window of any shape: as large as fits, centred, with bars beside it.</summary>
internal readonly record struct Letterbox
{
    private readonly int _windowHeight;

    public Letterbox(int windowWidth, int windowHeight)
    {
        float scale = MathF.Min((float)windowWidth / Screen.Width, (float)windowHeight / Screen.Height);
        int width = Math.Max(Maths.RoundToInt(Screen.Width * scale), 1);
        int height = Math.Max(Maths.RoundToInt(Screen.Height * scale), 1);
        Area = new Rectangle((windowWidth - width) / 2, (windowHeight - height) / 2, width, height);
        _windowHeight = windowHeight;
    }

    /// <summary>In pixels from the window's lower left corner.</summary>
    public Rectangle Area { get; }

    public float PixelsPerUnit => (float)Area.Height / Screen.Height;

    private Vector2 Origin => new(Area.X, Area.Y);
    private Vector2 Scale => new Vector2(Area.Width, Area.Height) / Screen.Size;

    /// <summary>The screen point at a pixel that is counted from the window's upper left corner, as the pointer's is.</summary>
    public Vector2 ToScreen(Vector2 pixel) => (new Vector2(pixel.X, _windowHeight - pixel.Y) - Origin) / Scale;

    /// <summary>A rectangle of the screen in pixels from the window's lower left corner.</summary>
    public Rectangle ToPixels(Rect rect)
    {
        Vector2 min = Vector2.Round(Origin + rect.Min * Scale), max = Vector2.Round(Origin + rect.Max * Scale);
        return Rectangle.FromLTRB((int)min.X, (int)min.Y, (int)max.X, (int)max.Y);
    }
}
