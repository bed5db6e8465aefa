/*
 * Plays one whole round by tapping through the game's screens and prints the measurements as name
 * and value lines. Measure runs its stages in a fixed order, each starting on the screen where the
 * one before it ended. Stage gives the player a new FrameRecord, so that frames are counted apart;
 * only the match's record goes into the printed figures. Stage summaries go to standard error,
 * which keeps standard output to the figures alone.
 */
using System.Diagnostics;

namespace Zestory.Benchmarks;

/// <summary>A returning player's visit: the start, a match and its judging, and home again.</summary>
internal sealed class Visit(Player player)
{
    private const double Megabyte = 1024 * 1024;

    public void Measure()
    {
        // Run outside the stages, so this frame counts in the player's first record and not in
        // "loading".
        player.RunFrame();
        DateTime firstFrame = DateTime.Now;
        Stage("loading", WaitForHome);
        DateTime playable = DateTime.Now;
        Stage("menus", ChooseADish);
        Stage("kitchen opening", WaitForCountdown);
        FrameRecord match = Stage("match", WatchTheMatch);
        Stage("judging", () => player.WaitFor<Label>(label => label.Text == "CONTINUE"));
        Stage("rewards", GoHome);

        // StartTime is local time, as is DateTime.Now, so the two can be subtracted.
        using var process = Process.GetCurrentProcess();
        Print("frame_p50_ms", match.Percentile(50));
        Print("frame_p99_ms", match.Percentile(99));
        Print("worst_frame_ms", match.Worst);
        Print("logic_ms", match.MeanLogic, decimals: 3);
        Print("alloc_bytes_per_frame", match.MeanAllocatedBytes, decimals: 0);
        Print("draw_calls", match.MostDrawCalls, decimals: 0);
        Print("first_frame_ms", (firstFrame - process.StartTime).TotalMilliseconds, decimals: 0);
        Print("playable_ms", (playable - process.StartTime).TotalMilliseconds, decimals: 0);
        Print("peak_rss_mb", process.PeakWorkingSet64 / Megabyte, decimals: 0);
    }

    /// <summary>As a line of the figures that the benchmark gives.</summary>
    public static void Print(string name, double value, int decimals = 1) =>
        Console.WriteLine(FormattableString.Invariant($"{name} {Math.Round(value, decimals)}"));

    private FrameRecord Stage(string name, Action play)
    {
        // The record is replaced before the stage plays, because RunFrame adds each frame to
        // whichever record the player holds.
        FrameRecord record = player.Record = new FrameRecord();
        play();
        Console.Error.WriteLine($"{name}: {record}, then {Environment.WorkingSet / Megabyte:F0} MB");
        return record;
    }

    private void WaitForHome()
    {
        // The loading screen must be found before its end is awaited; otherwise a screen that has
        // not appeared yet would pass for one that is gone.
        var loadingScreen = player.WaitFor<ALoadingScreenView>();
        player.WaitUntil(() => !loadingScreen.IsAlive());
    }

    private void ChooseADish()
    {
        player.Tap("PLAY");
        player.Tap("CHOOSE INGREDIENTS");
        foreach (string id in Veteran.Ingredients)
            player.Tap(player.WaitFor<SelectableIngredientSlotView>(card => card.IngredientId == id));
        player.Tap("COOK!");
        player.Tap("GO!");
    }

    private void WaitForCountdown()
    {
        player.WaitFor<KitchenHud>();
        // Stops 0.3 seconds short, so that the match's record opens just before the timer is due:
        // a wait of 3 seconds becomes 2.7.
        player.Wait(Game.SceneLogic.GameSceneValuesSO.Instance.WaitTimeBeforeTimer - 0.3f);
    }

    private void WatchTheMatch()
    {
        var kitchen = Scenes.FindFirst<KitchenView>();
        var levels = ServicesManager.Require<LevelService>();
        RecipeManager dish = levels.GetPlayerRecipeManager();
        // A match can outlast the player's usual patience of 40 seconds, so the limit follows the
        // level: a timer of 90 allows 180 seconds.
        player.WaitUntil(() => dish.HasFinished || !kitchen.IsAlive(), within: 2f * levels.LevelInfo.Timer);
    }

    private void GoHome()
    {
        // Taps one CONTINUE after another, however many reward screens there are, until the label
        // found is PLAY.
        while (player.WaitFor<Label>(label => label.Text is "CONTINUE" or "PLAY") is { Text: "CONTINUE" } button)
            player.Tap(button);
        player.Wait(2f);
    }
}
