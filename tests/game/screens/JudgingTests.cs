/*
 * Follows a match from serving to the final scores: the camera's tour of the plates, the jury's
 * points, the staff key and the judges' reactions. Each test first cooks with the host, then ends
 * the match with Serve or with the timer's event, and only then looks at the judging. Scores held
 * by the RecipeManagers are the reference for what the popup, the analytics and the rewards show.
 */
namespace Game.Tests;

public sealed class JudgingTests
{
    private const int ThreeCooks = 420;

    [Fact]
    public void TheCameraToursThePlatesAndEndsAtThePlayersAndTheScores()
    {
        using var host = GameHost.Veteran(ThreeCooks);
        var sent = new SentEvents(host);
        RecipeManager player = host.Cook(seconds: 40);
        host.PickUpKeys(2);
        host.Serve(extraPoints: 500);

        host.WaitFor<PresentationWorktopView>();
        var plates = Scenes.FindAll<PresentationWorktopView>().OrderBy(plate => plate.Transform.Position.X).ToArray();
        // Plates run from left to right and cooks from last to first, so the player, who is first
        // in the list, comes last. Zip stops at the shorter sequence, which is why the number of
        // plates is checked below.
        foreach (var (plate, cook) in plates.Zip(Enumerable.Reverse(host.Levels.RecipeManagers)))
        {
            host.WaitUntil(() => plate.GetInChildren<Label>()?.Text == cook.RecipeConfig.Name, within: 3f);
            // The name appears before the camera has settled, so it gets 0.4 seconds to bring the
            // plate to within 5 pixels of the centre.
            host.Run(0.4f);
            Assert.Equal(Screen.Center.X, Camera.Main!.WorldToScreen(plate.GetPlait().Position).X, tolerance: 5f);
        }
        host.WaitFor<FinalScorePopup>(within: 3f);

        Assert.Equal(3, plates.Length);
        Assert.Equal(
            [$"COMPLETE 1 1 2 {player.GameplayScore} {player.BonusScore + player.ExtraScore}"],
            sent.Lines("end_game", "status", "time_position", "score_position", "key_count", "base_score", "extra_score"));
        Assert.Empty(host.Faults);
    }

    [Theory]
    [InlineData(0.9f)] // before anyone has spoken
    [InlineData(2.65f)] // between a reaction and its points
    [InlineData(6f)]
    [InlineData(null)] // watched to the end
    public void EveryCookGetsTheJurysPointsOnceWheneverTheJudgingIsSkipped(float? skipAfter)
    {
        using var host = GameHost.Veteran(ThreeCooks);
        host.Cook();
        host.Serve();
        List<RecipeManager> cooks = host.Levels.RecipeManagers;
        // Taken before the judging starts, so the points shown at the end are compared with a
        // total that the popup cannot have influenced.
        int[] totals = [.. cooks.Select(cook => cook.PlayerTotalScore)];
        // With no jury points to give, losing or doubling them would go unnoticed.
        Assert.All(cooks, cook => Assert.True(cook.ExtraScore > 0));

        FinalScorePopup popup = host.SkipToJudging();
        if (skipAfter is { } seconds)
        {
            host.Run(seconds);
            host.Tap("SKIP");
        }
        host.WaitForText("CONTINUE");
        // Leaves time for points still under way after a skip to be counted a second time.
        host.Run(5f);

        // The popup holds its bars in the opposite order to the cooks, so they are reversed to
        // pair up.
        List<PlayerScoreBarView> bars = [.. Enumerable.Reverse(popup.GetAllInChildren<PlayerScoreBarView>())];
        Assert.Equal(totals, cooks.Select(cook => cook.CurrentScore));
        Assert.All(totals, total => Assert.True(host.Sees($"{total}p")));
        Assert.Equal(cooks.Select(cook => host.Levels.GetPlayerFinalPos(cook.PlayerId)), bars.Select(bar => bar.FinalPosition));
        Assert.Empty(host.Faults);
    }

    [Theory]
    [InlineData(false, 3)]
    [InlineData(true, 1)] // all bars level, and the player wins the tie
    public void OnlyStaffCanRewriteTheBars(bool isStaff, int position)
    {
        using var host = GameHost.Veteran(ThreeCooks, new TestHostOptions { IsStaff = isStaff });
        var rewards = PopupSpy<FinalRewardsPopup.Config>.Replace("FinalRewardsPopup");
        host.Cook();
        // The two rivals get 400 points each and the jury is emptied, so the player ends third
        // unless the key levels the bars.
        host.Levels.AddExtraPoints(1, 400);
        host.Levels.AddExtraPoints(2, 400);
        host.Levels.Jury.Clear();
        host.Bus.Raise<KitchenTimerEndEvent>();

        host.SkipToJudging();
        host.Step(2);
        // Pressed in both rows; without staff rights it must leave the position at 3.
        host.PressKey(Key.F);
        host.Tap("CONTINUE");
        host.Run(1f);

        Assert.Equal([(position, false)], rewards.Select(config => (config.finalPosition, config.finishedRecipe)));
        Assert.Null(Scenes.FindFirst<ResultIngredientView>());
    }

    [Fact]
    public void OnlyTheJudgeWhoSpeaksReactsAndADislikeShowsNoHeart()
    {
        using var host = GameHost.Veteran(ThreeCooks);
        host.Cook();
        host.Serve();
        host.WaitFor<JudgeView>();
        JudgeView[] judges = [.. Scenes.FindAll<JudgeView>().OrderBy(judge => judge.Transform.Position.X)];

        foreach (ELikeType taste in (ELikeType[])[ELikeType.LOVE, ELikeType.HATE])
        {
            // Jury[1] is the judge in the middle, matching judges[1] after the sort by position.
            host.Bus.Raise(new ShowJudgeReactionEvent { judgeScore = new JudgeScore(host.Levels.Jury[1].Id, "", "Egg", taste) });
            host.Run(0.5f);
        }

        // The dislike arrives half a second after the love and must replace it, while the
        // neighbours stay idle.
        Assert.Equal(["Idle", "Hate", "Idle"], judges.Select(judge => judge.Get<Animator>()!.StateName));
        Assert.Contains(judges[1].GetAllInChildren<Image>(), image => image.Sprite == Sprites.Get("Dislike"));
        host.Run(2f);
        Assert.Equal("Idle", judges[1].Get<Animator>()!.StateName);
    }
}
