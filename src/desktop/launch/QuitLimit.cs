using System.Runtime.InteropServices;

namespace Zestory.Desktop;

/// <summary>
/// Ends the process when its quit has not finished <see cref="Patience"/> after it began, whatever began it: a stop signal, the
/// window's close button, or the game's own end. A save that hangs (a pipe at a file's name, a network disk that stops
/// answering) would otherwise hold a frozen window for good, and nobody would know why.
/// </summary>
/// <remarks>
/// The time counts from what began the quit: a signal from its arrival, even while a frame runs; the close button and the
/// game's own end from the end of the frame loop, at most a frame after the close request was read. What comes after that
/// changes neither the time nor the exit code.
/// </remarks>
internal static class QuitLimit
{
    /// <summary>From the start of a quit to the end of the process. A quit takes well under a second, even on a busy machine.</summary>
    public static readonly TimeSpan Patience = TimeSpan.FromSeconds(10);

    private static readonly ManualResetEventSlim Began = new();
    private static Thread? _watcher;
    private static int _exitCode;

    /// <summary>From now until the process ends. Call it from the main thread, before anything can begin a quit.</summary>
    public static void Watch()
    {
        if (_watcher is not null)
            return;
        _watcher = new Thread(EndIfStillRunning) { IsBackground = true, Name = "End of a hung quit" };
        _watcher.Start();
    }

    /// <summary>
    /// Starts the count, unless something began it already. Any thread may call it, a signal's handler too: it only marks the
    /// moment.
    /// </summary>
    /// <param name="exitCode">Of the process if the count ends it; not 0, which stands for none yet.</param>
    public static void Begin(int exitCode)
    {
        Interlocked.CompareExchange(ref _exitCode, exitCode, 0);
        Began.Set();
    }

    private static void EndIfStillRunning()
    {
        Began.Wait();
        Thread.Sleep(Patience);
        int exitCode = Volatile.Read(ref _exitCode);

        // Said from a thread of its own, since the hang may hold the log; the end never waits long for it.
        var say = new Thread(() => Log.Error($"The quit began {Patience.TotalSeconds:0} s ago and has not finished, "
            + "so the game ends now; its last changes may not be saved."))
        {
            IsBackground = true,
        };
        say.Start();
        say.Join(TimeSpan.FromSeconds(1));
        EndNow(exitCode);
    }

    // Without the runtime's own shutdown, which waits for what may be the very thing that hangs.
    private static unsafe void EndNow(int exitCode)
    {
        if (NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "_exit", out nint found))
            ((delegate* unmanaged<int, void>)found)(exitCode);
        Environment.Exit(exitCode);
    }
}
