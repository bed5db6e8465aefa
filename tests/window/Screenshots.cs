using Zestory.Desktop;

namespace Zestory.Harness;

/// <summary>Shows a stepped host in the real window. Nothing is drawn between pictures, so a long journey stays quick.</summary>
public static class Screenshots
{
    private const int WindowHeight = 960;

    /// <summary>Opens a window of the usual size, whatever the display's, for a test that takes many pictures.</summary>
    public static GameWindow OpenWindow(this TestHost host) => new(WindowHeight, waitsForDisplay: false);

    /// <summary>Writes the game as it stands to artifacts/screens/NAME.png, and answers the pixels.</summary>
    public static Texture Screenshot(this TestHost host, string name)
    {
        using GameWindow window = host.OpenWindow();
        return window.CaptureSharp().Save($"screens/{name}.png");
    }

    /// <summary>A picture taken after the workers have had time to paint sprites at the sizes that it shows them in.</summary>
    public static Texture CaptureSharp(this GameWindow window)
    {
        window.Draw();
        Thread.Sleep(100);
        return window.Capture();
    }

    /// <param name="path">Below artifacts/.</param>
    public static Texture Save(this Texture picture, string path)
    {
        File.WriteAllBytes(Repository.Artifact(path), picture.EncodePng()!);
        return picture;
    }

    /// <summary>The colour at a point in screen units, in a picture of a window of any shape.</summary>
    public static Color At(this Texture picture, Vector2 point)
    {
        (int x, int y) = PixelOf(point, new Vector2(picture.Width, picture.Height));
        return picture.GetPixel(x, y);
    }

    /// <summary>From the upper left corner. Worked out apart from the game's own letterbox, so that it checks that.</summary>
    internal static (int X, int Y) PixelOf(Vector2 point, Vector2 windowSize)
    {
        float scale = MathF.Min(windowSize.X / Screen.Width, windowSize.Y / Screen.Height);
        Vector2 pixel = windowSize / 2f + (point - Screen.Center) * new Vector2(scale, -scale);
        return ((int)pixel.X, (int)pixel.Y);
    }
}
