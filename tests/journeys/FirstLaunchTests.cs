/*
 * Takes a new player through the tutorials in several ways: following the hand, closing the game
 * at each tap, and tapping at random. Most of the work goes through a Playthrough, whose
 * PlayUntilTaught hands each tutorial to a callback that has to bring it to its end; AssertTaught
 * then judges the outcome after a relaunch. Three more tests set up an unusual save first and
 * follow a single tutorial. The last test drives a separate game process instead, and learns where
 * to click only from the pointer lines in its output.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Zestory.Journeys.Tests;

/// <summary>A new player's way through the four tutorials, from an empty data folder.</summary>
public sealed partial class FirstLaunchTests
{
    /// <summary>
    /// Seed 1 alone in the short run, seeds 1 to 20 in the long one.
    /// </summary>
    public static TheoryData<int> Seeds => [.. Enumerable.Range(1, TestScale.Pick(1, 20))];

    [Fact]
    public void APlayerWhoTapsWhereTheHandPointsFinishesEveryTutorial()
    {
        using var game = Playthrough.FirstLaunch();

        game.PlayUntilTaught(tutorial =>
        {
            game.Follow(tutorial, takesInvitations: true);

            // Chef Basil's last words in the pantry ask for a tap on the egg, which opens it, as it would at any other time.
            if (tutorial == GameTutorialService.GROCERIES_TUTORIAL)
                Assert.Contains("Egg", game.WaitFor<IngredientInfoPopup>().GetAllInChildren<Label>().Select(label => label.PlainText));
        });

        AssertTaught(game);
    }

    [Fact]
    public void ClosingTheGameAtAnyTapNeitherTrapsThePlayerNorPaysTwice()
    {
        using var game = Playthrough.FirstLaunch();

        game.PlayUntilTaught(tutorial =>
        {
            // Each attempt gets one tap further than the last, counted from the checkpoint.
            int resumedAfter = -1;
            // Follow sees the current reach, because the lambda captures the loop variable. With
            // reach 0 no tap is allowed, with 1 only tap 0, and so on until the tutorial ends
            // within one attempt.
            for (int reach = 0; !game.Follow(tutorial, tap => tap < reach); reach++)
            {
                int checkpoint = game.Progression.Get<TutorialProgression>().GetLastCompletedStepFromTutorialId(tutorial);
                game.Restart();
                // A new checkpoint restarts the count: reach becomes -1 here and the loop's
                // increment makes it 0, so the first tap after the checkpoint is interrupted too.
                // Without this, taps just behind a checkpoint would be skipped.
                if (checkpoint != resumedAfter)
                    (resumedAfter, reach) = (checkpoint, -1);
            }
            // Exactly one first place's trophies, however often the match was interrupted.
            if (tutorial == GameTutorialService.INITIAL_TUTORIAL)
                Assert.Equal(game.Tables.Levels[0].GetTrophyByPosition(1), game.Player.CurrentTrophies);
        });

        AssertTaught(game);
    }

    [Theory]
    [MemberData(nameof(Seeds))]
    public void APlayerWhoTapsAndDragsAllOverTheScreenGetsThroughToo(int seed)
    {
        using var game = Playthrough.FirstLaunch(seed);

        game.PlayUntilTaught(tutorial =>
        {
            game.Follow(tutorial, _ => false);
            for (int moves = 0; game.RunningTutorial == tutorial; moves++)
            {
                // Bounds the loop, so that a trap fails with the last log message instead of
                // hanging.
                Assert.True(moves < 5000, $"Trapped in {tutorial}. The log ends: {game.Log[^1].Message}");
                // Moves 0, 3, 6 and so on go where the hand points, if it points anywhere; without
                // them random taps might hardly get on.
                Vector2 point = moves % 3 == 0 ? Playthrough.PointedAt ?? Anywhere() : Anywhere();
                if (moves % 20 == 0)
                    game.Drag(point, Anywhere(), frames: 3, fling: true);
                else
                    game.Tap(point);
            }
        });

        AssertTaught(game);

        static Vector2 Anywhere() => new(Rng.Range(0f, Screen.Width), Rng.Range(0f, Screen.Height));
    }

    [Fact]
    public void APlayerWhoCanLevelAnIngredientUpTwiceIsShownTheWayOutPastItsArrow()
    {
        using var game = Playthrough.AfterTheTutorials(trophies: 150);
        // Puts the loss tutorial back to unfinished with no step completed. The ingredient, coins
        // and tokens below have to be in place before the relaunch, which is what starts it.
        game.Progression.Get<TutorialProgression>().SaveTutorialProgression(GameTutorialService.LOSS_TUTORIAL, -1, false);
        SavedPreferences.SetLossIngredient("Egg");
        game.Inventory.UpdateSoftCurrency(5000, "test", "test");
        game.Inventory.AddTokenToInventory("Egg_Token", "test", 100, "test");

        game.Relaunch();

        // The ingredient's arrow still shows once it has gone up a level, where the hand must not lie on it.
        Assert.True(game.Follow(GameTutorialService.LOSS_TUTORIAL, takesInvitations: true));
    }

    [Fact]
    public void APlayerWithTrophiesWhoseTutorialsWereResetIsTaughtAtHome()
    {
        using var game = Playthrough.AfterTheTutorials(trophies: 50);
        game.Service<TutorialService>().ResetTutorialProgression();

        game.Relaunch();

        Assert.True(game.Follow(GameTutorialService.SELECT_RECIPE_TUTORIAL));
    }

    [Fact]
    public void AutomaticPlayLeftOverFromALostSaveDoesNotTakeOverTheFirstMatch()
    {
        using var game = Playthrough.FirstLaunch();
        SavedPreferences.SetAutoModeState(manualMode: false);

        Assert.True(game.Follow(GameTutorialService.INITIAL_TUTORIAL));
    }

    // Turkish has both the decimal comma and the dotless i, so it alone does for a short run.
    public static TheoryData<string> Locales =>
        TestScale.Pick<TheoryData<string>>(["tr_TR.UTF-8"], ["tr_TR.UTF-8", "de_DE.UTF-8", "C.UTF-8"]);

    [Theory]
    [MemberData(nameof(Locales))]
    public void TheFirstTutorialIsClickedThroughInTheRealWindow(string locale)
    {
        using var data = new TempFolder();
        using var game = new GameProcess(["--data-dir", data.Path], ("LC_ALL", locale));

        // The consent button first; a dialog takes a click anywhere, so the mouse only ever moves to follow the hand.
        var mouse = new Vector2(540f, 300f);
        // The count of pointer lines seen so far tells a new one from the old, even if it names
        // the same spot.
        for (int pointers = 0; !IsFirstTutorialSaved(data.Path); pointers = PointerLine().Count(game.Output))
        {
            // Clicks the same spot again every 150 ms, since a click may come before the window is
            // ready to take it.
            game.WaitUntil(() =>
            {
                game.Window.Click(mouse);
                Thread.Sleep(150);
                return PointerLine().Count(game.Output) > pointers || IsFirstTutorialSaved(data.Path);
            });
            // If the save ended the wait without a new line, this reads the last one again, and
            // the loop then stops on its condition.
            var line = PointerLine().Matches(game.Output)[^1].Groups;
            mouse = new Vector2(Number(line["x"].Value), Number(line["y"].Value));
        }

        game.Window.Screenshot("first-launch-real-window");
        game.Signal("TERM");
        Assert.Equal(0, game.WaitForExit());
        Assert.Contains("There are no providers", Assert.Single(game.Problems));

        static float Number(string digits) => float.Parse(digits, CultureInfo.InvariantCulture);
    }

    /// <summary>
    /// The text is matched without a space after the colon, so this depends on how the save is
    /// written. Any completed tutorial satisfies it, which from an empty folder is the first.
    /// </summary>
    private static bool IsFirstTutorialSaved(string dataFolder) =>
        Path.Combine(dataFolder, "DataCacheLocal", "Tutorial") is var file && File.Exists(file)
        && File.ReadAllText(file).Contains("\"tutorialCompleted\":true");

    /// <summary>
    /// Relaunches before checking, so that progress which was never saved shows up as missing.
    /// Exactly one ingredient may stand one level above its first: from first level 1, one at 2
    /// passes, while none, two, or a single one at 3 fails.
    /// </summary>
    private static void AssertTaught(Playthrough game)
    {
        game.Relaunch();
        Assert.Null(game.RunningTutorial);
        Assert.Equal(4, game.Service<TutorialService>().GetCompletedTutorialIds().Count);
        Assert.Single(
            game.Progression.Get<IngredientsProgression>().Ingredients,
            ingredient => ingredient.lvl == game.Tables.GetFirstIngredientLevel(ingredient.id) + 1);
        game.Tap("PLAY");
        Assert.Empty(game.Faults);
    }

    /// <summary>
    /// Has to match the game's own log line. Only whole, unsigned numbers fit: "(540, 300)" gives x
    /// 540 and y 300.
    /// </summary>
    [GeneratedRegex(@"The tutorial points at \w+ \((?<x>\d+), (?<y>\d+)\)")]
    private static partial Regex PointerLine();
}
