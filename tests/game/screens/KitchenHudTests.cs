/*
 * Opens the kitchen HUD over a prepared match and checks what it shows as steps, scores and time
 * change. Open sets up the match and the HUD, Start begins the competition, and OpenAsVeteran does
 * both with the tutorials completed and the countdown run through. A test that calls Open alone
 * sees the first match, which has a reduced HUD. Time-outs are counted from the moment the HUD is
 * opened, and Dispose checks after each test that no fault was recorded.
 */
namespace Game.Tests;

/// <summary>The HUD over the cooks' recipes, with no kitchen: only the test moves the steps.</summary>
public sealed class KitchenHudTests : IDisposable
{
    private readonly GameHost _host = new();
    private RecipeManager _player = null!;
    private KitchenHud _hud = null!;
    private int _timeOuts;

    public void Dispose()
    {
        // The using statement disposes the host even when the assertion fails.
        using (_host)
            Assert.Empty(_host.Faults);
    }

    [Fact]
    public void The_recipe_shows_through_the_countdown_and_then_only_while_the_score_is_held()
    {
        OpenAsVeteran(start: false);
        // Half a second first, so that each later reading falls within a number and not on its
        // change.
        _host.Run(0.5f);
        foreach (string count in (string[])["5", "4", "3", "2", "1"])
        {
            _host.Run(1f);
            Assert.True(_host.Sees(count) && _host.Sees("Plate"), count);
        }

        _host.WaitForText("GO!", within: 0.7f);
        Start();
        _host.Run(1.5f);
        Assert.False(_host.Sees("Plate") || _host.Sees("UNKNOWN") || _host.Sees("GO!"));

        var sent = new SentEvents(_host);
        _host.Press(Part<KitchenScoreView>().Rect.ScreenRect.Center);
        _host.Run(0.5f);
        Assert.True(_host.Sees("Plate"));
        // Let go away from the score, which must still hide the recipe.
        _host.Release(Screen.Bounds.Center);
        _host.Run(0.5f);
        Assert.False(_host.Sees("Plate") || _host.Sees("UNKNOWN"));
        Assert.Single(sent.Lines(AnalyticsServiceWrapper.button_pressed));
    }

    [Fact]
    public void The_timer_ends_the_match_once_at_its_time()
    {
        OpenAsVeteran();
        int seconds = _host.Levels.LevelInfo.Timer;
        Assert.True(_host.Sees($"{seconds}"));

        // Stops a second before the end, when 1 is showing and no time-out has been raised; the
        // next three seconds run well past it.
        _host.Run(seconds - 1f);
        Assert.Equal((true, 0), (_host.Sees("1"), _timeOuts));
        _host.Run(3f);
        Assert.Equal(1, _timeOuts);
    }

    [Fact]
    public void The_first_match_has_a_progress_bar_but_no_countdown_clock_or_lower_half()
    {
        Open();
        _host.Run(2f);
        Assert.Empty(_host.VisibleTexts);

        Start();
        // Runs beyond the match's time, which must not end a first match.
        _host.Run(_host.Levels.LevelInfo.Timer + 5f);
        Assert.Equal(["-", "0/5", "Place"], _host.VisibleTexts.Order());
        Assert.Equal(0, _timeOuts);
    }

    [Fact]
    public void Bars_score_position_and_keys_follow_the_cooks()
    {
        OpenAsVeteran();
        RecipeManager rival = _host.Levels.RecipeManagers[1];
        rival.Steps[0].ForceCompleteStep();
        rival.AddExtraPoints(100);
        // 40 points against the rival's 100 put the player second, and 460 more make 500 and first
        // place.
        _player.AddExtraPoints(40);
        _host.Run(0.2f);
        Assert.True(_host.Sees("2nd") && _host.Sees("0/5") && _host.Sees($"1/{rival.Steps.Count}"));

        _player.AddExtraPoints(460);
        // The score pickup between the two keys must not add an icon, so two remain the expected
        // count.
        foreach (var type in (ECollectibleType[])[ECollectibleType.KEY, ECollectibleType.SCORE, ECollectibleType.KEY])
            _host.Bus.Raise(new CollectiblePickedEvent { collectibleType = type });
        _host.Run(1.3f);
        Assert.True(_host.Sees("1st") && _host.Sees("500p"));
        Assert.Equal(2, Part<KitchenCollectiblesView>().GetAllInChildren<Qorvel.Theme.Icon>().Count);
    }

    [Fact]
    public void Finishing_ahead_of_the_rivals_swaps_the_hud_for_the_position_and_its_bonus()
    {
        OpenAsVeteran();
        // Read while the toggle is still there, to test later that its place no longer catches the
        // pointer.
        Vector2 toggle = Part<KitchenAutoModeView>().Rect.ScreenRect.Center;
        _host.Run(2f);
        // The player must count as finished before the event, as the HUD then shows the position
        // and its bonus.
        _player.SetAsFinished();
        _host.Bus.Raise(new RecipeFinishedEvent { isRealPlayer = true });
        _host.Run(0.4f);

        Assert.True(_host.Sees("1st") && _host.Sees($"+{_host.Levels.LevelInfo.PositionBonus[0]}p"));
        Assert.False(_host.Sees("AUTO") || _host.Sees("0/5") || Ui.IsPointerOver(toggle, includeWorld: false));
    }

    [Fact]
    public void The_toggle_tells_the_cook_and_is_remembered()
    {
        OpenAsVeteran();
        List<(bool Told, bool Saved)> manual = [];
        // The preference is read inside the listener, so the test also demands that it is saved
        // before the event goes out.
        _host.Bus.AddListener<ChangeCharacterPlayModeEvent>(
            ev => manual.Add((ev.manualMode, SavedPreferences.GetAutoModeState())));

        _host.Tap("AUTO");
        _host.Tap("AUTO");

        Assert.Equal([(false, false), (true, true)], manual);
    }

    [Fact]
    public void The_task_in_hand_unfolds_and_a_finished_one_leaves()
    {
        OpenAsVeteran();
        Assert.Equal(["Mushroom 180", "Egg 180", "Onion 180"], Tasks());

        _player.Steps[1].SelectAsCurrentStep();
        Assert.Equal(["Mushroom 100", "Egg 360", "Onion 100"], Tasks());

        _player.Steps[0].CompleteStep();
        _player.Steps[1].CompleteStep();
        // Cards stand for ingredients, not steps: Mushroom leaves, but Egg stays unfolded after
        // the step that opened it is done.
        Assert.Equal(["Egg 360", "Onion 100"], Tasks());
    }

    [Fact]
    public void No_point_of_the_kitchen_is_blocked_even_under_the_recipe()
    {
        OpenAsVeteran();
        Part<KitchenScoreView>().ShowRecipe();
        _host.Run(2f);

        // Samples the stage every 20 units up and every 40 across, with the recipe showing, and
        // names the point that fails.
        for (float y = MatchCamera.Stage.Bottom; y < MatchCamera.Stage.Top; y += 20f)
        {
            for (float x = 10f; x < Screen.Width; x += 40f)
                Assert.False(Ui.IsPointerOver(new Vector2(x, y), includeWorld: false), $"({x}, {y})");
        }

        Assert.DoesNotContain(_host.VisibleLabels, label => label.Overflows);
    }

    [Fact]
    public void A_frame_in_which_only_the_clock_runs_allocates_nothing()
    {
        OpenAsVeteran();
        // Lets the allocations of the opening frames pass before measuring.
        _host.Run(3f);

        // The median leaves out the frames in which a service's own timer fires.
        long[] bytes = new long[121];
        // Iterates by reference so that each result is written into the array without allocating.
        foreach (ref long frame in bytes.AsSpan())
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            _host.Step();
            frame = GC.GetAllocatedBytesForCurrentThread() - before;
        }

        // Of 121 sorted values this is the one at index 60, so at least 61 frames must have
        // allocated nothing.
        Assert.Equal(0, bytes.Order().ElementAt(bytes.Length / 2));
    }

    private void OpenAsVeteran(bool start = true)
    {
        _host.CompleteTutorials();
        _host.SetTrophies(_host.Tables.TrophyRoadTiers[^1].Score);
        Open();
        if (!start)
            return;
        // Longer than the countdown, which takes about six seconds, so the numbers are gone when
        // the match starts.
        _host.Run(7.5f);
        Start();
    }

    private void Open()
    {
        _player = _host.SetUpMatch();
        _host.Bus.AddListener<KitchenTimerEndEvent>(_ => _timeOuts++);
        // The match must be set up first, because the rivals are the RecipeManagers after the
        // player, who is at index 0.
        _host.Service<UIService>().SetHud(new KitchenHud.Config([.. _host.Levels.RecipeManagers.Skip(1)], _host.Levels));
        _hud = _host.WaitFor<KitchenHud>();
    }

    private void Start()
    {
        _player.UpdateRecipe();
        _host.Bus.Raise<ReadyToStartCompetitionEvent>();
        _host.Step();
    }

    private T Part<T>() where T : class => _hud.GetInChildren<T>()!;

    private IEnumerable<string> Tasks()
    {
        // Gives the cards time to reach their new widths, which are then rounded to whole units.
        _host.Run(0.6f);
        return _hud.GetAllInChildren<KitchenTaskView>().Select(task => $"{task.IngredientFamily} {task.Rect.Size.X:F0}");
    }
}
