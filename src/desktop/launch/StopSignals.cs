using System.Runtime.InteropServices;

namespace Zestory.Desktop;

/// <summary>
/// Turns Ctrl-C, SIGTERM and a closed terminal into a request, so that the game can save before it ends. It listens until the
/// process ends: one that stopped with the game's teardown would leave the last moments to the signal's own end, exit code and all.
/// </summary>
/// <remarks>
/// Stop signals come in bursts: a logout sends TERM and then HUP, a closed terminal HUP from its shell and again from the kernel.
/// So every signal after the first also waits for the save. A game that hangs ends <see cref="Patience"/> after the first,
/// whatever follows it: the senders of a burst never send again, and a person pressing Ctrl-C at a hung game needs no more.
/// </remarks>
internal static class StopSignals
{
    /// <summary>From the first signal to the end of the process. A stop takes well under a second, even on a busy machine.</summary>
    public static readonly TimeSpan Patience = TimeSpan.FromSeconds(10);

    private static readonly ManualResetEventSlim Received = new();

    // Held here so that nothing collects them before the process ends.
    private static PosixSignalRegistration[]? _registrations;
    private static int _first;

    public static bool WereReceived => Received.IsSet;

    /// <summary>From now until the process ends. Call it from the main thread.</summary>
    public static void Listen()
    {
        if (_registrations is not null)
            return;
        PosixSignal[] signals = [PosixSignal.SIGINT, PosixSignal.SIGTERM, PosixSignal.SIGHUP];
        _registrations = [.. signals.Select(signal => PosixSignalRegistration.Create(signal, Receive))];
        new Thread(EndIfStillRunning) { IsBackground = true, Name = "End of a hung stop" }.Start();
    }

    // As little as it can: the main thread sees the request between frames, and the thread below counts from it.
    private static void Receive(PosixSignalContext context)
    {
        context.Cancel = true;
        Interlocked.CompareExchange(ref _first, context.Signal switch
        {
            PosixSignal.SIGHUP => 1,
            PosixSignal.SIGINT => 2,
            _ => 15,
        }, 0);
        Received.Set();
    }

    private static void EndIfStillRunning()
    {
        Received.Wait();
        Thread.Sleep(Patience);
        int signal = Volatile.Read(ref _first);

        // Said from a thread of its own, since the hang may hold the log; the end never waits long for it.
        var say = new Thread(() => Log.Error(
            $"The game was asked to stop {Patience.TotalSeconds:0} s ago and has not finished; it ends without saving."))
        {
            IsBackground = true,
        };
        say.Start();
        say.Join(TimeSpan.FromSeconds(1));
        EndNow(128 + signal);
    }

    // Without the runtime's own shutdown, which waits for what may be the very thing that hangs. The code is that of the signal.
    private static unsafe void EndNow(int exitCode)
    {
        if (NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "_exit", out nint found))
            ((delegate* unmanaged<int, void>)found)(exitCode);
        Environment.Exit(exitCode);
    }
}
