using System.Diagnostics;
using Zestory.Desktop;
using Zestory.Journeys.Tests;

/// <summary>
/// Plays a part in the built game for a test of the real process, once the home is up. The runtime calls it ahead of the
/// game's Main when DOTNET_STARTUP_HOOKS names this assembly, and demands this very name. <see cref="Part"/> names the part:
/// <see cref="Wins"/>, <see cref="WinsAndHoldsTheBox"/>, or by default a coin twenty times a second, each announced on
/// standard output, for <see cref="KillTests"/>.
/// </summary>
internal static class StartupHook
{
    /// <summary>The environment variable that names the part.</summary>
    public const string Part = "ZESTORY_TEST_PART";

    /// <summary>
    /// Hands over a match's trophies once, as the match's rewards popup does, and says when the road then asks for a rating.
    /// </summary>
    public const string Wins = "wins";

    /// <summary>
    /// As <see cref="Wins"/>, and then, once the box's closer looks for it, holds the box back until the closer has asked what
    /// it found to close, which it does only after a stop: so that the closer first asks before the box has a window.
    /// </summary>
    public const string WinsAndHoldsTheBox = "wins and holds the box";

    /// <summary>What <see cref="Wins"/> prints when the road asks for a rating.</summary>
    public const string RatingAsked = "The road asks for a rating";

    /// <summary>What <see cref="WinsAndHoldsTheBox"/> prints when it begins to hold the box.</summary>
    public const string BoxHeld = "The box waits for the closer to ask";

    private const int WonTrophies = 10;

    private static readonly TimeSpan Interval = TimeSpan.FromMilliseconds(50);

    private static bool _isHome;
    private static bool _hasWon;

    public static void Initialize()
    {
        string? name = Environment.GetEnvironmentVariable(Part);
        if (name == WinsAndHoldsTheBox)
            HoldTheBoxUntilAsked();
        Action part = name is Wins or WinsAndHoldsTheBox ? WinOnce : EarnACoin;
        new Thread(() =>
        {
            for (; ; Thread.Sleep(Interval))
                MainThread.Post(part);
        })
        { IsBackground = true }.Start();
    }

    private static void HoldTheBoxUntilAsked()
    {
        var asked = new ManualResetEventSlim();
        BoxCloser.Asked += asked.Set;
        BoxCloser.Watching += () =>
        {
            Console.WriteLine(BoxHeld);
            asked.Wait();
        };
    }

    private static bool IsHome() =>
        _isHome = _isHome || (Scenes.FindFirst<MainMenu>() is not null && Scenes.FindFirst<ALoadingScreenView>() is null);

    private static void EarnACoin()
    {
        if (!IsHome())
            return;
        var inventory = ServicesManager.Require<InventoryService>();
        inventory.UpdateSoftCurrency(1, "Test", "");
        Console.WriteLine(FormattableString.Invariant($"Coin {inventory.GetSCAmount()} at {Stopwatch.GetTimestamp()}"));
    }

    // The road runs its bar only once it is drawn.
    private static void WinOnce()
    {
        if (_hasWon || !IsHome() || Scenes.FindFirst<ThrophyRoadSectionedView>() is not { IsProgressing: false })
            return;
        _hasWon = true;
        var bus = ServicesManager.Require<EventDispatcherService>().GlobalEventDispatcher;
        bus.AddListener<ShowRateUsPopupEvent>(_ => Console.WriteLine(RatingAsked));
        bus.Raise(new UpdateTrophiesEvent { trophiesAmount = WonTrophies });
    }
}
