using System.Diagnostics;
using Zestory.Journeys.Tests;

/// <summary>
/// Keeps the built game earning, for <see cref="KillTests"/>: a coin twenty times a second, each announced on standard output.
/// The runtime calls it ahead of the game's Main when DOTNET_STARTUP_HOOKS names this assembly, and demands this very name.
/// </summary>
internal static class StartupHook
{
    private static readonly TimeSpan Interval = TimeSpan.FromMilliseconds(50);

    private static bool _isHome;

    public static void Initialize() => new Thread(() =>
    {
        for (; ; Thread.Sleep(Interval))
            MainThread.Post(EarnACoin);
    })
    { IsBackground = true }.Start();

    private static void EarnACoin()
    {
        _isHome = _isHome || (Scenes.FindFirst<MainMenu>() is not null && Scenes.FindFirst<ALoadingScreenView>() is null);
        if (!_isHome)
            return;
        var inventory = ServicesManager.Require<InventoryService>();
        inventory.UpdateSoftCurrency(1, "Test", "");
        Console.WriteLine(FormattableString.Invariant($"Coin {inventory.GetSCAmount()} at {Stopwatch.GetTimestamp()}"));
    }
}
