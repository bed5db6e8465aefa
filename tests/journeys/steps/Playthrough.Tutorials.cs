namespace Zestory.Journeys.Tests;

// A new player, who does what the tutorials say.
public sealed partial class Playthrough
{
    private const float StepPatience = 20f;
    private const int MostTapsInATutorial = 100;
    private const int MostMatchesToATutorial = 20;

    // The hand taps once in 0.9 s: half of that sees it both near what it points at and lifted away.
    private const int HalfAHandTap = 27;

    // Longer than a fade of the dimming.
    private const float AHandOver = 0.4f;

    public static Vector2? PointedAt => Scenes.FindFirst<PointerView>()?.PointedAt;

    public string? RunningTutorial =>
        ServicesManager.Instance.IsInitialized && Service<TutorialService>().TryGetActiveTutorial(out string id) ? id : null;

    /// <summary>Launches the game on an empty data folder, and answers the consent popup.</summary>
    public static Playthrough FirstLaunch(int seed = 1)
    {
        Playthrough game = Launch(seed: seed);
        game.WaitForText("Let's cook!");
        game.Tap("Let's cook!");
        return game;
    }

    /// <summary>Plays from the first launch until all four tutorials are done, and leaves each of them to the caller.</summary>
    public void PlayUntilTaught(Action<string> follow)
    {
        PlayTheGuidedMatches(follow);

        PlayUntilATutorialStarts(Cook);
        follow(GameTutorialService.GROCERIES_TUTORIAL);
        LeaveTheInventory();

        PlayUntilATutorialStarts(_ => { });
        follow(GameTutorialService.LOSS_TUTORIAL);
    }

    /// <summary>The first two tutorials, each of which leads to a match, and the way home from there.</summary>
    public void PlayTheGuidedMatches(Action<string> follow)
    {
        follow(GameTutorialService.INITIAL_TUTORIAL);
        WaitFor<MainMenu>();
        this.CollectRewards();

        follow(GameTutorialService.SELECT_RECIPE_TUTORIAL);
        FinishMatch(new PlayedMatch(this), Cook);
    }

    /// <summary>Reads each dialog and taps where the hand points, until the tutorial is over. Answers whether it is.</summary>
    /// <param name="mayTap">Is told the number of each tap, from 0, and can stop the player there.</param>
    /// <param name="takesInvitations">
    /// Taps what Chef Basil lights, rather than beside it to read on, as a player does whom he asks to tap it: that is then done,
    /// and the hand has nothing left to ask for there. Else the player reads on, and the hand asks for it.
    /// </param>
    public bool Follow(string tutorialId, Func<int, bool>? mayTap = null, bool takesInvitations = false)
    {
        WaitUntil(() => RunningTutorial == tutorialId && Scenes.FindFirst<ALoadingScreenView>() is null, what: tutorialId);
        string? tappedForBasil = null;
        for (int tap = 0; RunningTutorial == tutorialId; tap++)
        {
            Assert.True(tap < MostTapsInATutorial, $"Taps lead nowhere. The log ends: {Log[^1].Message}");
            WaitUntil(() => PointedAt is not null || Sees("Tap to continue"), StepPatience, $"tap {tap} of {tutorialId}");
            Run(0.3f);
            if (mayTap?.Invoke(tap) == false)
                return false;
            Assert.False(
                tappedForBasil is not null && Scenes.FindFirst<PointerView>()?.Lifted?.TagId == tappedForBasil,
                $"The hand asks at tap {tap} of {tutorialId} for a tap on {tappedForBasil}, which the player made as Chef Basil lit it.");
            AssertBasilSpeaksOfWhatShows($"at tap {tap} of {tutorialId}");
            AssertTheHandIsBesideItsTarget($"at tap {tap} of {tutorialId}");
            CheckCoveredTexts($"at tap {tap} of {tutorialId}", frames: HalfAHandTap);
            AssertTheHandIsBesideItsTarget($"half a tap later, at tap {tap} of {tutorialId}");
            AssertOnlyThePointedElementIsLit($"at tap {tap} of {tutorialId}");

            // Whether or not he asks for it: a dialog that lights what the hand asks for next must take the tap on it.
            var invited = takesInvitations ? Scenes.FindFirst<DialogTutorialStepView>()?.Lifted : null;
            tappedForBasil = invited?.TagId;
            if (PointedAt is { } pointed)
            {
                Tap(pointed);
                continue;
            }
            float dimmed = Dimming;
            Tap(invited is null ? Screen.Center : DrawnParts.Shown(invited.TargetInteractible).Center);
            AssertTheDimmingHolds(dimmed, $"after tap {tap} of {tutorialId}");
        }
        return true;
    }

    // How dark the tutorial has the screen, from 0 to 1.
    private static float Dimming => Scenes.FindAll<Spotlight>()
        .Where(spotlight => spotlight.IsActiveAndEnabled).Select(spotlight => spotlight.Strength).DefaultIfEmpty(0f).Max();

    /// <summary>When a dialog gives way to a pointer that dims the screen too, the dimming goes on as it was, without a flash.</summary>
    private void AssertTheDimmingHolds(float before, string when)
    {
        List<float> levels = [Dimming];
        for (int frame = 0; frame * FrameTime.TotalSeconds < AHandOver; frame++)
        {
            Step();
            levels.Add(Dimming);
        }
        if (Scenes.FindFirst<PointerView>() is not { IsActiveAndEnabled: true } || levels[^1] == 0f)
            return;
        Assert.True(
            levels.Min() >= before - 0.01f,
            $"The dimming goes from {before:0.00} through {levels.Min():0.00} to {levels[^1]:0.00} {when}.");
    }

    /// <summary>
    /// While a step dims the screen, what it lights, lifted in front, is all that is drawn over the dimming, beside the tutorial's
    /// own views; and what is drawn on it where it stands, as a badge that hangs on it, is lit with it. A neighbour's glow that
    /// brushes its edge is not on it.
    /// </summary>
    private void AssertOnlyThePointedElementIsLit(string when)
    {
        if (!Scenes.FindAll<Spotlight>().Any(spotlight => spotlight is { Strength: > 0f, IsActiveAndEnabled: true }))
            return;
        var lit = CoverRules.InFrontOfBackdrop().Where(graphic => !IsTheTutorials(graphic)).ToList();
        var lifts = lit.Select(graphic => graphic.GetInParents<Canvas>()).Distinct().ToList();
        Assert.True(
            lifts is [] or [{ SortingOrder: TutorialTag.FrontSortingOrder }],
            $"Lit {when}, beside the tutorial: {string.Join(", ", lit.Select(graphic => CoveredTexts.PathOf(graphic.Transform)))}");

        foreach (var element in LitElements())
        {
            var target = DrawnParts.Shown(element.TargetInteractible);
            var leftInTheDark = DrawnParts.DrawnOverInPlace(element.TargetInteractible)
                .Where(graphic => !lit.Contains(graphic) && target.Contains(DrawnParts.Shown(graphic).Center))
                .Select(graphic => CoveredTexts.PathOf(graphic.Transform));
            Assert.False(leftInTheDark.Any(), $"Drawn on {element.TagId} but dimmed {when}: {string.Join(", ", leftInTheDark)}");
        }
    }

    private void PlayUntilATutorialStarts(Action<PlayedMatch> inTheKitchen)
    {
        for (int matches = 0; RunningTutorial is null; matches++)
        {
            Assert.True(matches < MostMatchesToATutorial, $"No tutorial at {Player.CurrentTrophies} trophies.");
            FinishMatch(StartMatch(), inTheKitchen);
        }
    }

    private void FinishMatch(PlayedMatch match, Action<PlayedMatch> inTheKitchen)
    {
        inTheKitchen(match);
        SeeResults();
        this.CollectRewards();
    }
}
