namespace Zestory.Desktop;

/// <summary>What the last frame asked of the graphics card.</summary>
public static class DrawCounts
{
    public static int Calls { get; private set; }
    public static int Triangles { get; private set; }

    internal static void Reset() => (Calls, Triangles) = (0, 0);

    internal static void Add(int triangles) => (Calls, Triangles) = (Calls + 1, Triangles + triangles);
}
