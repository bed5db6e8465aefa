using System.Runtime.InteropServices;

namespace Zestory.Desktop;

/// <summary>
/// Turns Ctrl-C, SIGTERM and a closed terminal into a request, so that the game can save before it ends. It listens until the
/// process ends: one that stopped with the game's teardown would leave the last moments to the signal's own end, exit code and all.
/// </summary>
internal static class StopSignals
{
    // Held here so that nothing collects them before the process ends.
    private static PosixSignalRegistration[]? _registrations;
    private static volatile bool _wereReceived;

    public static bool WereReceived => _wereReceived;

    /// <summary>From now until the process ends. Call it from the main thread.</summary>
    public static void Listen()
    {
        PosixSignal[] signals = [PosixSignal.SIGINT, PosixSignal.SIGTERM, PosixSignal.SIGHUP];
        _registrations ??= [.. signals.Select(signal => PosixSignalRegistration.Create(signal, Receive))];
    }

    // A second signal is left to end a game that hangs.
    private static void Receive(PosixSignalContext context)
    {
        context.Cancel = !_wereReceived;
        _wereReceived = true;
    }
}
