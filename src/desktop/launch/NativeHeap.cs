using System.Runtime.InteropServices;

namespace Zestory.Desktop;

/// <summary>The C library's heap, which the runtime, the graphics driver and the painting of pictures share.</summary>
internal static unsafe class NativeHeap
{
    private const int MostArenas = -8;
    private const int SmallestOwnMapping = -3;
    private const int SpareKept = -2;
    private const int Megabyte = 1 << 20;

    /// <summary>
    /// On Linux it would keep an arena for every worker thread, each as large as it ever was, and hold on to large blocks
    /// once it has seen one freed: some 20 MB that nothing uses.
    /// </summary>
    public static void KeepSmall()
    {
        if (!OperatingSystem.IsLinux()
            || !NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "mallopt", out nint found))
        {
            return;
        }
        var setOption = (delegate* unmanaged<int, int, int>)found;
        setOption(MostArenas, 1);
        setOption(SmallestOwnMapping, Megabyte);

        // A software renderer would otherwise give its working memory back, and ask for it again, in every frame.
        setOption(SpareKept, 3 * Megabyte);
    }
}
