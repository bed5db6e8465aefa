/*
 * Tests the log console from the arrival of a line to the rows on screen. A logged line waits for
 * the next refresh, which Drain outlasts; it is then stored in logsList, filtered into the indices
 * of displayedLogsInts and drawn by a scroll list that reuses its cells. A test therefore has to
 * drain before it reads rows or counters, and Opened does so itself. From there the tests mostly
 * tap, type and scroll as a user would.
 */
using static Qorvel.DebugTools.Tests.ConsoleHost;

namespace Qorvel.DebugTools.Tests;

public sealed class LogConsoleTests
{
    private static string[] Counters =>
        [Controls.infoLogsCount.Text, Controls.warningLogsCount.Text, Controls.errorLogsCount.Text];

    /// <summary>
    /// A trace without a line feed is dropped. Otherwise it joins the description, without its last
    /// line feed, and the row text too if the whole is short; the long trace leaves the row with
    /// "msg" alone.
    /// </summary>
    [Theory]
    [InlineData("", "msg", "msg")]
    [InlineData("no line feed", "msg", "msg")]
    [InlineData("at A\nat B\n", "msg\nat A\nat B", "msg\nat A\nat B\n")]
    [InlineData("at A.Method.With.A.Long.Name()\nat Another.One.Just.As.Long()\n",
        "msg\nat A.Method.With.A.Long.Name()\nat Another.One.Just.As.Long()", "msg")]
    public void A_trace_joins_the_description_and_a_short_one_the_row_too(string trace, string description, string shortText)
    {
        using var host = new ConsoleHost();
        Logs.HandleLog("msg", trace, LogType.Log);
        host.Drain();

        var entry = Logs.logsList.GetLogList(0).GetLogEntry();
        Assert.Equal((description, shortText), (entry.GetLogDescription(), entry.GetLogShortDescription()));
    }

    [Fact]
    public void An_exception_keeps_its_whole_trace_even_of_one_frame()
    {
        using var host = new ConsoleHost();
        try
        {
            // It has to be thrown, as an exception has no stack trace before that. A trace of one
            // frame holds no line feed, so the rule for ordinary logs would drop it.
            throw new InvalidOperationException("Burnt");
        }
        catch (InvalidOperationException exception)
        {
            Log.Exception(exception);
            host.Drain();
            host.TakeErrors();
            Assert.EndsWith(
                $"Exception\nInvalidOperationException: Burnt\n{exception.StackTrace}", Logs.logsList.ToStringOneLog(0));
        }
    }

    [Fact]
    public void Lines_from_many_threads_all_arrive_and_the_counters_stop_at_999()
    {
        using var host = new ConsoleHost();
        // 0 to 999 are 1000 infos and 1000 to 1998 are 999 warnings, one on each side of the
        // limit. With the unknown type, which counts as an error, that makes 2000 different texts,
        // so a lost or doubled line would show.
        Parallel.For(0, 1999, number => (number < 1000 ? Log.Info : (Action<string>)Log.Warning)($"{number}"));
        Logs.HandleLog("unknown", "", (LogType)5);
        host.Opened();

        Assert.Equal(["999+", "999", "1"], Counters);
        Assert.Equal(2000, Logs.logsList.GetLogList().DistinctBy(log => log.GetLogEntry().GetLogDescription()).Count());
        Assert.True(host.Sees("v1.0.0 (1)"));
    }

    [Fact]
    public void A_line_logged_during_a_refresh_arrives_with_the_next_one()
    {
        using var host = new ConsoleHost().Opened();

        var list = Logs.consoleRefs.recyclableScroller.GetInChildren<RecyclingScrollList>()!;
        // Wraps the list's source so that a line is logged while cells are being filled, in the
        // middle of a refresh.
        list.Initialize(new TalkativeSource(Logs.consoleRefs.recyclableScroller));
        Log.Info("first");
        host.Drain();
        // The first wait brings "first" and sets off the second line, which needs a refresh of its
        // own.
        host.Drain();

        Assert.Equal(["first", "from the refresh"], host.Rows);
    }

    [Fact]
    public void The_type_switches_hide_their_group_and_the_rest_still_alternate()
    {
        using var host = new ConsoleHost();
        foreach (var type in (LogType[])[LogType.Log, LogType.Warning, LogType.Assert, (LogType)5, LogType.Log])
            Logs.HandleLog($"{type}", "", type);
        host.Opened();

        host.Tap(Controls.warningLogs);
        Assert.Equal(["Log", "Assert", "5", "Log"], host.Rows);
        // Shades follow the place in the filtered list. By log index, the rows 0, 2, 3 and 4 would
        // be light, light, dark, light.
        Assert.Equal([true, false, true, false], host.Cells.Select(cell => cell.GetBackground().Color == ConsoleLook.RowLight));
        Assert.Equal(ConsoleLook.Error, host.Cells[1].GetImageType().Color);
        Assert.Equal(ConsoleLook.GreyIcon, Controls.warningLogsSprite.Color);

        host.Tap(Controls.warningLogs);
        host.Tap(Controls.errorLogs);
        // The error switch also hides asserts and unknown types.
        Assert.Equal(["Log", "Warning", "Log"], host.Rows);
        Assert.Equal(ConsoleLook.Warning, Controls.warningLogsSprite.Color);
    }

    [Fact]
    public void The_text_filter_ignores_case_reads_traces_and_is_taken_again_at_each_opening()
    {
        using var host = new ConsoleHost();
        // This log matches "soup" through its trace alone, and in another case.
        Logs.HandleLog(new string('x', 60), "at Soup.Boil()\n", LogType.Log);
        host.Opened("bread", "cold soup");
        host.Tap(Controls.filterText);
        host.Type("SOUP");
        Log.Info("more soup");
        host.Drain();
        // Log 3 matches as well but arrived after the filter was typed; it joins the list only
        // when the console is opened again.
        Assert.Equal([0, 2], Logs.displayedLogsInts);

        Logs.Hide();
        host.Opened();
        Assert.Equal([0, 2, 3], Logs.displayedLogsInts);

        host.Tap(Controls.resetFilterText);
        Assert.Equal(4, host.Rows.Count);
    }

    [Fact]
    public void A_pause_holds_lines_back_and_clearing_spares_those()
    {
        using var host = new ConsoleHost().Opened("old");
        host.Tap(Controls.playPauseButton);
        Log.Info("held");
        host.Run(3f);
        host.Tap("Clear");
        host.Tap("Cancel");
        // Cancel leaves the old line, and the held one has not come in even after three seconds.
        Assert.Equal(["old"], host.Rows);

        host.Tap("Clear");
        host.Tap("Clear all");
        Assert.Empty(host.Rows);
        Assert.Equal(["0", "0", "0"], Counters);
        host.Tap("Clear");
        host.Tap("Share");
        // Share closes the dialog as well.
        Assert.False(host.Sees("Cancel"));

        host.Tap(Controls.playPauseButton);
        host.Drain();
        // The held line survives the clearing and gets index 0, as numbering starts again.
        Assert.Equal(("held", "0"), (host.Rows.Single(), host.Cells[0].GetIndex().Text));
    }

    [Fact]
    public void A_long_list_scrolls_to_its_end_on_few_cells_and_keeps_its_place_as_lines_arrive()
    {
        using var host = new ConsoleHost().Opened([.. Enumerable.Range(0, 100).Select(number => $"line {number}")]);
        WheelUntil("line 99");
        var before = host.Rows;
        Log.Info("late");
        host.Drain();
        // Even at the end of the list a new line does not pull the view down.
        Assert.Equal(before, host.Rows);

        WheelUntil("late");
        // 101 lines are drawn by a few cells that are reused, not by one cell for each line.
        Assert.InRange(Scenes.FindAll<CellScript>().Count(), 10, 30);

        // Scrolls until the wanted row is the lowest in view. The limit of 200 turns makes a list
        // that does not move fail at the assert and not hang, and the two seconds let the movement
        // settle first.
        void WheelUntil(string last)
        {
            for (int turn = 0; turn < 200 && host.Rows[^1] != last; turn++)
                host.Wheel(Screen.Size / 2f, -3f);
            host.Run(2f);
            Assert.Equal(last, host.Rows[^1]);
        }
    }

    [Fact]
    public void A_row_shows_the_start_of_a_log_and_its_detail_view_all_of_it_to_copy()
    {
        string text = $"<b>{string.Join(' ', Enumerable.Repeat("pepper", 100))}\nsecond line";
        using var host = new ConsoleHost().Opened("other", text);
        // The tag is shown as plain text, and since a dot matches no line feed, the row must end
        // before the second line.
        Assert.Matches("^<b>pepper.*…$", host.Rows[1]);
        Assert.DoesNotContain(host.VisibleLabels, label => label.Overflows);

        host.Tap(host.Cells[1]);
        Assert.True(host.Sees("second line"));
        Assert.DoesNotContain(host.VisibleLabels, label => label.Overflows);
        host.Tap("Copy");
        // The copy has the full text, with the time in front.
        Assert.EndsWith($"] {text}", Shell.Clipboard);
        Assert.True(host.Sees("Copied"));

        host.Tap("Back");
        // Opens another log to show that nothing of the last one, nor the "Copied" notice, is left
        // in the view.
        host.Tap(host.Cells[0]);
        host.Run(2f);
        Assert.False(host.Sees("second line") || host.Sees("Copied"));
    }

    [Fact]
    public void For_a_player_a_console_and_its_button_remove_themselves()
    {
        using var host = new TestHost();
        Node[] parts = [new LogSystem(new Group(), new Group(), new Group(), new Group()).Spawn(), new LogButton().Spawn()];
        host.Step();

        Assert.DoesNotContain(parts, part => part.IsAlive());
        // GetInstance gives null once the console has removed itself, so callers outside a staff
        // host must allow for that.
        Assert.Null(LogSystem.GetInstance());
    }

    /// <summary>Logs a line when the first cell is filled.</summary>
    private sealed class TalkativeSource(IScrollListDataSource source) : IScrollListDataSource
    {
        /// <summary>
        /// Limits the source to one line; without it each refresh would log another and so call for
        /// the next.
        /// </summary>
        private bool _hasSpoken;

        public int GetItemCount() => source.GetItemCount();

        public void SetCell(SceneObject cell, int index)
        {
            if (!_hasSpoken)
                Log.Info("from the refresh");
            _hasSpoken = true;
            source.SetCell(cell, index);
        }
    }
}
