namespace Zestory.Journeys.Tests;

// A new player, who does what the tutorials say and nothing else.
public sealed partial class Playthrough
{
    private const float StepPatience = 20f;
    private const int MostStepsInATutorial = 100;

    public string? RunningTutorial => Service<TutorialService>().TryGetActiveTutorial(out string id) ? id : null;

    private bool IsDialogRead => Sees("Tap to continue");

    private static Vector2? PointedAt => Scenes.FindFirst<PointerView>()?.PointedAt;

    /// <summary>Launches the game on an empty data folder, and answers the consent popup.</summary>
    public static Playthrough FirstLaunch()
    {
        var game = new Playthrough(new TestHostOptions { Launch = true, AsksForConsent = true });
        game.WaitForText("Let's cook!");
        game.Tap("Let's cook!");
        return game;
    }

    /// <summary>Follows a tutorial to its end, and answers the number of taps that it took.</summary>
    /// <param name="beforeTap">Is told the number of each tap, from 0. If it answers false, following stops there.</param>
    public int Follow(string tutorialId, Func<int, bool>? beforeTap = null)
    {
        WaitUntil(() => Scenes.FindFirst<ALoadingScreenView>() is null && ServicesManager.Instance.IsInitialized
            && RunningTutorial == tutorialId, what: tutorialId);
        int taps = 0;
        for (; RunningTutorial == tutorialId; taps++)
        {
            Assert.True(taps < MostStepsInATutorial, $"Taps lead nowhere. {Log[^1].Message}");
            WaitUntil(() => IsDialogRead || PointedAt is not null, StepPatience, $"tap {taps} of {tutorialId}");
            Run(0.3f);
            if (beforeTap?.Invoke(taps) == false)
                break;
            Tap(PointedAt ?? Screen.Center);
        }
        return taps;
    }
}
