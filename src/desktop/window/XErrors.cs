using System.Runtime.InteropServices;

namespace Zestory.Desktop;

/// <summary>
/// Xlib ends the process on any protocol error, and answering a program that asked for the clipboard and has since closed is one.
/// This lets errors about a vanished window pass, and leaves the others to the handler that was there.
/// </summary>
internal static unsafe class XErrors
{
    private const byte BadWindow = 3;

    private static delegate* unmanaged<nint, ErrorEvent*, int> _former;

    public static void ForgiveVanishedWindows()
    {
        if (_former == null)
            _former = XSetErrorHandler(&Handle);
    }

    [UnmanagedCallersOnly]
    private static int Handle(nint display, ErrorEvent* error) => error->Code == BadWindow ? 0 : _former(display, error);

    [DllImport("libX11.so.6")]
    private static extern delegate* unmanaged<nint, ErrorEvent*, int> XSetErrorHandler(
        delegate* unmanaged<nint, ErrorEvent*, int> handler);

    [StructLayout(LayoutKind.Sequential)]
    private readonly record struct ErrorEvent(int Type, nint Display, nuint Resource, nuint Serial, byte Code);
}
