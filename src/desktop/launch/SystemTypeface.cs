using SkiaSharp;

namespace Zestory.Desktop;

/// <summary>The system's default typeface, which Skia looks up through fontconfig and FreeType for the first paint made.</summary>
/// <remarks>
/// Skia reads the font file with a FreeType instance that the C++ runtime frees as the process ends. A worker that made the
/// process's first paint, as the one that paints the window's icon after the first frame does, could still be reading with it
/// when a quit that came at once ends the process, and crash it on its way out. Looked up on the main thread first, the
/// typeface is never read on a worker.
/// </remarks>
internal static class SystemTypeface
{
    /// <summary>Call it from the main thread, before anything can paint on a worker.</summary>
    public static void LookUp()
    {
        using var paint = new SKPaint();
    }
}
