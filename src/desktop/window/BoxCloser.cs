using System.Runtime.InteropServices;
using System.Text;

namespace Zestory.Desktop;

/// <summary>
/// Closes the system's message box when the game is asked to stop while the box is open: the box holds up the main thread,
/// and with it the quit that saves. Closed so, the box answers as when the player closes it.
/// </summary>
/// <remarks>
/// SDL shows a box without a parent window on an X connection of its own, and waits for its answer on the main thread. The thread here shares
/// nothing with either: over a connection of its own it only asks the X server to hand the box what a window manager sends
/// for the close button. It uses libxcb, which reports a protocol error in its reply, rather than Xlib, whose error handler
/// is one for the whole process. Without an X server (or where the box is no X window) it does nothing, and the stop's own
/// time limit ends the game.
/// </remarks>
internal sealed unsafe class BoxCloser : IDisposable
{
    private const string Xcb = "libxcb.so.1";
    private const byte ClientMessage = 33;
    private const uint AnyType = 0;

    // The stop is looked for this often while the box is open. Sooner makes no difference to a person.
    private static readonly TimeSpan Interval = TimeSpan.FromMilliseconds(50);

    private readonly ManualResetEventSlim _answered = new();
    private readonly string _title;
    private readonly nint _connection;
    private readonly uint _root;
    private readonly HashSet<uint> _earlier;

    // A test holds the box back with these until the closer has asked once, so that the box's window comes after a stop.

    /// <summary>
    /// On the main thread, right before the box opens, once the closer's thread has started; not where the closer has no X
    /// connection. The thread may not have looked for the box yet: <see cref="Asked"/> says when it has.
    /// </summary>
    internal static event Action? Watching;

    /// <summary>On the closer's thread, each time that it has asked the boxes it found, if any, to close.</summary>
    internal static event Action? Asked;

    /// <summary>Call it on the main thread right before the box opens, with the box's title, and dispose it once it is answered.</summary>
    public BoxCloser(string title)
    {
        _title = title;
        _earlier = [];
        if (!NativeLibrary.TryLoad(Xcb, out _))
            return;
        _connection = xcb_connect(0, out int screen);
        if (xcb_connection_has_error(_connection) != 0)
        {
            xcb_disconnect(_connection);
            return;
        }
        _root = RootOf(screen);

        // A window of the same title that was there before the box is another program's, or another copy's, and is left alone.
        _earlier = TopWindows();
        new Thread(CloseOnStop) { IsBackground = true, Name = "Close of the message box on a stop" }.Start();
        Watching?.Invoke();
    }

    // The thread ends by itself and frees the connection: joining it here would hold up the main thread on a slow X server.
    public void Dispose() => _answered.Set();

    private void CloseOnStop()
    {
        while (!_answered.Wait(Interval))
        {
            // Until the box has gone: a stop may come before SDL has made its window.
            if (StopSignals.WereReceived)
                AskToClose(TopWindows().Where(window => !_earlier.Contains(window) && TitleOf(window) == _title));
        }
        xcb_disconnect(_connection);
        _answered.Dispose();
    }

    private void AskToClose(IEnumerable<uint> boxes)
    {
        uint protocols = Atom("WM_PROTOCOLS"), delete = Atom("WM_DELETE_WINDOW");
        foreach (uint box in boxes)
        {
            // The event in 32 bytes: type, format, sequence, window, message type, then the data: the protocol and the time.
            var message = new byte[32];
            (message[0], message[1]) = (ClientMessage, 32);
            BitConverter.TryWriteBytes(message.AsSpan(4), box);
            BitConverter.TryWriteBytes(message.AsSpan(8), protocols);
            BitConverter.TryWriteBytes(message.AsSpan(12), delete);
            xcb_send_event(_connection, 0, box, 0, message);
        }
        xcb_flush(_connection);
        Asked?.Invoke();
    }

    private uint RootOf(int screen)
    {
        ScreenIterator screens = xcb_setup_roots_iterator(xcb_get_setup(_connection));
        for (int i = 0; i < screen && screens.Remaining > 0; i++)
            xcb_screen_next(ref screens);

        // The root window is the first field of a screen's description.
        return *(uint*)screens.Screen;
    }

    // Those that a window manager manages, and those on a display without one.
    private HashSet<uint> TopWindows()
    {
        HashSet<uint> windows = [];
        if (Property(_root, Atom("_NET_CLIENT_LIST"), 1 << 16) is { } managed)
            windows.UnionWith(MemoryMarshal.Cast<byte, uint>(managed).ToArray());
        nint tree = xcb_query_tree_reply(_connection, xcb_query_tree(_connection, _root), out nint error);
        NativeMemory.Free((void*)error);
        if (tree != 0)
        {
            windows.UnionWith(new ReadOnlySpan<uint>((void*)xcb_query_tree_children(tree), xcb_query_tree_children_length(tree)).ToArray());
            NativeMemory.Free((void*)tree);
        }
        return windows;
    }

    // SDL names the box there, in UTF-8.
    private string? TitleOf(uint window) =>
        Property(window, Atom("_NET_WM_NAME"), (uint)Encoding.UTF8.GetMaxByteCount(_title.Length) / 4 + 1) is { } name
            ? Encoding.UTF8.GetString(name)
            : null;

    // Null when the window has gone, or lacks the property. The length is in 32-bit units.
    private byte[]? Property(uint window, uint property, uint length)
    {
        nint reply = xcb_get_property_reply(
            _connection, xcb_get_property(_connection, 0, window, property, AnyType, 0, length), out nint error);
        NativeMemory.Free((void*)error);
        if (reply == 0)
            return null;
        int size = xcb_get_property_value_length(reply);
        byte[]? value = size > 0 ? new ReadOnlySpan<byte>((void*)xcb_get_property_value(reply), size).ToArray() : null;
        NativeMemory.Free((void*)reply);
        return value;
    }

    private uint Atom(string name)
    {
        byte[] text = Encoding.ASCII.GetBytes(name);
        nint reply = xcb_intern_atom_reply(_connection, xcb_intern_atom(_connection, 0, (ushort)text.Length, text), out nint error);
        NativeMemory.Free((void*)error);
        if (reply == 0)
            return 0;

        // After the reply's type, a pad byte, its sequence and its length.
        uint atom = *(uint*)(reply + 8);
        NativeMemory.Free((void*)reply);
        return atom;
    }

    [StructLayout(LayoutKind.Sequential)]
    private struct ScreenIterator
    {
        public nint Screen;
        public int Remaining;
        public int Index;
    }

    // A request answers a cookie, which is its sequence number.
    [DllImport(Xcb)]
    private static extern nint xcb_connect(nint displayName, out int screen);

    [DllImport(Xcb)]
    private static extern int xcb_connection_has_error(nint connection);

    [DllImport(Xcb)]
    private static extern void xcb_disconnect(nint connection);

    [DllImport(Xcb)]
    private static extern int xcb_flush(nint connection);

    [DllImport(Xcb)]
    private static extern nint xcb_get_setup(nint connection);

    [DllImport(Xcb)]
    private static extern ScreenIterator xcb_setup_roots_iterator(nint setup);

    [DllImport(Xcb)]
    private static extern void xcb_screen_next(ref ScreenIterator screens);

    [DllImport(Xcb)]
    private static extern uint xcb_intern_atom(nint connection, byte onlyIfExists, ushort length, byte[] name);

    [DllImport(Xcb)]
    private static extern nint xcb_intern_atom_reply(nint connection, uint cookie, out nint error);

    [DllImport(Xcb)]
    private static extern uint xcb_query_tree(nint connection, uint window);

    [DllImport(Xcb)]
    private static extern nint xcb_query_tree_reply(nint connection, uint cookie, out nint error);

    [DllImport(Xcb)]
    private static extern nint xcb_query_tree_children(nint reply);

    [DllImport(Xcb)]
    private static extern int xcb_query_tree_children_length(nint reply);

    [DllImport(Xcb)]
    private static extern uint xcb_get_property(
        nint connection, byte delete, uint window, uint property, uint type, uint offset, uint length);

    [DllImport(Xcb)]
    private static extern nint xcb_get_property_reply(nint connection, uint cookie, out nint error);

    [DllImport(Xcb)]
    private static extern nint xcb_get_property_value(nint reply);

    [DllImport(Xcb)]
    private static extern int xcb_get_property_value_length(nint reply);

    [DllImport(Xcb)]
    private static extern uint xcb_send_event(nint connection, byte propagate, uint destination, uint eventMask, byte[] message);
}
