/*
 * Works the inspector by touch: cells that run methods and hold values, the favourites list, the
 * toolbar and the utility switches. Cells are found by member name through _host.Cell and
 * favourite copies by label through Copy, then results are read from Sample, the player or the
 * visible text. Reopen keeps the session while RestartWithTools begins a new one, and the tests
 * use that difference to tell lasting state from temporary.
 */
namespace Qorvel.DebugTools.Tests;

public sealed class InspectorTests : IDisposable
{
    private readonly StaffHost _host = new();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_method_runs_with_its_cells_values_which_last_until_the_game_ends()
    {
        _host.Tap(_host.Cell("Mix").refs.methodInvokeButton);
        Assert.True(_host.Sees("Command run"));
        // The notice lasts about two seconds, so it must be gone by now.
        _host.Run(2.1f);
        Assert.False(_host.Sees("Command run"));

        // The first child cell holds the method's first argument; the 12 replaces its default of
        // 2.
        _host.Enter(_host.Cell("Mix").childrenCells[0].GetInChildren<TextField>()!, "12");
        _host.Reopen();
        _host.Tap(_host.Cell("Mix").refs.methodInvokeButton);
        Assert.Equal(["2 salt", "12 salt"], _host.Sample.Calls);

        _host.RestartWithTools();
        // Back to the default 2: an edited argument survives reopening but not a restart.
        Assert.Equal(2f, _host.Cell("Mix").childrenCells[0].Value);
    }

    [Fact]
    public void A_method_closes_the_window_when_it_or_the_utility_switch_asks()
    {
        // Ping closes the window with the switch still off, so the request comes from the method
        // itself.
        _host.Tap(_host.Cell("Ping").refs.methodInvokeButton);
        Assert.False(_host.Window.IsShown);

        _host.Reopen();
        // PingTwice does not ask for closing, so it is this switch that closes the window, and
        // here it works without Apply.
        _host.Tap(_host.Widget<Toggle>("closeAfterInvokingMethod"));
        _host.Tap(_host.Cell("PingTwice").refs.methodInvokeButton);
        Assert.False(_host.Window.IsShown);
        Assert.Equal(["ping", "twice"], _host.Sample.Calls);
    }

    [Fact]
    public void A_method_with_too_few_args_has_no_cell_and_a_class_without_instances_no_group()
    {
        // Finds a cell of the same class first, so the missing one cannot be put down to a group
        // that was never shown.
        _host.Cell("Mix");
        Assert.DoesNotContain(_host.Window.GetAllInChildren<InGameEditorCell>(), cell => cell.Name == "WronglyMarked");
        Assert.Contains("Method 'WronglyMarked' has not enough args in [ExposeMethod(Args)]", _host.Warnings);
        Assert.Null(_host.Window.tree.GetGroup(nameof(Pinned)));
    }

    [Fact]
    public void Favourites_outlast_a_restart_and_work_while_the_window_is_closed()
    {
        foreach (string member in new[] { "Get20Trophies", "Mix" })
            _host.Tap(_host.Cell(member).refs.favButton);
        // The key is made of the full type name, the member and, after an underscore, "static" or
        // the instance's name. Changing any of these loses saved favourites.
        Assert.True(_host.Service<DataCacheLocal>().GetBool("favorite-Game.ConsoleCommands.Get20Trophies_static"));
        Assert.True(_host.Service<DataCacheLocal>().GetBool("favorite-Qorvel.DebugTools.Tests.Sample.Mix_One.Sample"));

        _host.RestartWithTools();
        // The two marked above make up half of the four; the height must grow by one cell for
        // each.
        Assert.Equal(4, _host.Window.GetFavoriteCount());
        Assert.Equal(4 * Copy("[One] Mix()").refs.cellContent.Size.Y, _host.Window.GetCalculatedFavoritescrollViewHeight());
        _host.Window.Close();
        _host.Tap(Copy("[Static] Get20Trophies()").refs.methodInvokeButton);
        Assert.Equal(20, _host.Player.CurrentTrophies);

        // Removes one favourite by its own button. Tapping "Favourites" then clears Get20Trophies
        // as well, and the count of 1 after reopening shows that one entry stays.
        _host.Tap(Copy("[One] Mix()").refs.favButton);
        _host.Tap("Favourites");
        Assert.False(_host.Sees("[Static] Get20Trophies()"));
        _host.Reopen();
        Assert.Equal(1, _host.Window.GetFavoriteCount());
        Assert.False(_host.Sees("[Static] Get20Trophies()"));
    }

    [Fact]
    public void The_toolbar_opens_everything_and_closes_it_again()
    {
        _host.Cell("ChangeCamera");
        _host.Tap("All groups");
        _host.Tap("All instances");
        Assert.All(
            _host.Window.tree.GetAllInstances(), node => Assert.True(node.cell.IsActiveAndEnabled && node.cell.IsExpanded));
        // The same button collapses the groups once they are open.
        _host.Tap("All groups");
        Assert.DoesNotContain(_host.Window.tree.groups.Values, group => group.cell.IsExpanded);
    }

    [Fact]
    public void A_forced_favourite_cannot_be_removed()
    {
        // No Pinned exists at the start, so one is spawned and the window reopened to list it.
        new Pinned().Spawn();
        _host.Reopen();
        _host.Tap(Copy("[Pinned] pinned").refs.favButton);
        Assert.True(_host.Sees("[Pinned] pinned"));
    }

    [Fact]
    public void The_utility_switches_take_effect_with_Apply()
    {
        var rate = _host.Window.fpsCounterRef.fpsCounter.text;
        // Just over a second, enough for the counter to show a rate. It is green at 60 and,
        // further down, red at 20.
        _host.Run(1.1f);
        Assert.Equal(("60", Color.Hex(0x00ff00)), (rate.Text, rate.Color));
        foreach (string name in new[] { "showFrameTiming", "showMemory", "showConsole" })
            _host.Tap(_host.Widget<Toggle>(name));
        // The switches have been tapped, yet nothing may change on screen until Apply is run.
        Assert.DoesNotContain(_host.VisibleTexts, text => text.Contains("SysUM") || text == "Staff tools");

        _host.Tap(_host.Cell("Apply").refs.methodInvokeButton);
        // Frames of 1/20 second give the rate of 20 expected below.
        _host.FrameTime = TimeSpan.FromSeconds(1 / 20.0);
        _host.Run(1.1f);
        Assert.StartsWith("20 GPU: ", rate.Text);
        Assert.Equal(Color.Hex(0xff0000), rate.Color);
        Assert.Contains(_host.VisibleTexts, text => text.Contains("SysUM"));
        Assert.True(_host.Sees("Staff tools"));
    }

    /// <summary>
    /// Finds the cell around a visible label. Single throws when the label is absent or shown
    /// twice, so a duplicated favourite fails here.
    /// </summary>
    private InGameEditorCell Copy(string label) =>
        _host.VisibleLabels.Single(shown => shown.Text == label).GetInParents<InGameEditorCell>()!;
}
