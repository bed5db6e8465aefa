using System.Runtime.InteropServices;

namespace Zestory.Desktop;

/// <summary>
/// Turns Ctrl-C, SIGTERM and a closed terminal into a request, so that the game can save before it ends. It listens until the
/// process ends: one that stopped with the game's teardown would leave the last moments to the signal's own end, exit code and all.
/// </summary>
/// <remarks>
/// Stop signals come in bursts: a logout sends TERM and then HUP, a closed terminal HUP from its shell and again from the kernel.
/// So every signal after the first also waits for the save. A quit that the first began and that hangs ends
/// <see cref="QuitLimit.Patience"/> after it, with 128 + its number, whatever follows: the senders of a burst never send again,
/// and a person pressing Ctrl-C at a hung game needs no more.
/// </remarks>
internal static class StopSignals
{
    private static readonly ManualResetEventSlim Received = new();

    // Held here so that nothing collects them before the process ends.
    private static PosixSignalRegistration[]? _registrations;

    public static bool WereReceived => Received.IsSet;

    /// <summary>From now until the process ends. Call it from the main thread, after <see cref="QuitLimit.Watch"/>.</summary>
    public static void Listen()
    {
        if (_registrations is not null)
            return;
        PosixSignal[] signals = [PosixSignal.SIGINT, PosixSignal.SIGTERM, PosixSignal.SIGHUP];
        _registrations = [.. signals.Select(signal => PosixSignalRegistration.Create(signal, Receive))];
    }

    // As little as it can: the main thread sees the request between frames, and the limit counts from here.
    private static void Receive(PosixSignalContext context)
    {
        context.Cancel = true;
        QuitLimit.Begin(128 + context.Signal switch
        {
            PosixSignal.SIGHUP => 1,
            PosixSignal.SIGINT => 2,
            _ => 15,
        });
        Received.Set();
    }
}
