/*
 * Types into the tools' command line and checks what is completed, run, remembered and reported.
 * Input goes through _host as key presses, and outcomes are read from the line, from the calls
 * recorded by the host's Sample, from the log and from the stored history. LinesAfter ties keys to
 * the text each one leaves, which is how completion and history walks are checked step by step.
 * Each case has its own host, so Sample and the history start fresh.
 */
namespace Qorvel.DebugTools.Tests;

public sealed class CommandLineTests : IDisposable
{
    private readonly StaffHost _host = new();

    /// <summary>
    /// Reads the saved preference, with commands joined by '|', so a check on it covers what
    /// outlives the session.
    /// </summary>
    private static string StoredHistory => Preferences.GetString(CommandHistory.COMMANDS_LIST_KEY)!;

    public void Dispose() => _host.Dispose();

    [Fact]
    public void Tab_completes_part_by_part_opens_the_tree_and_goes_round_the_matches()
    {
        _host.Type("con");
        Assert.Equal(["ConsoleCommands:Debug:"], LinesAfter(Key.Tab));
        // Gives the tree time to open at the completed class, which makes its commands visible.
        _host.Run(1f);
        Assert.True(_host.Sees("ChangeCamera()"));

        // This is added after the completed prefix. It fits two commands, so the third Tab comes
        // back to the first, and Return then runs Get20Trophies.
        _host.Type("get2");
        Assert.Equal(
            ["Get20Trophies()", "Get200Trophies()", "Get20Trophies()"],
            LinesAfter(Key.Tab, Key.Tab, Key.Tab).Select(line => line.Replace("ConsoleCommands:Debug:", "")));
        _host.PressKey(Key.Return);
        Assert.Equal(20, _host.Player.CurrentTrophies);
        Assert.Equal("", _host.Line.Text);
        Assert.True(_host.Sees("Command run"));
        Assert.False(_host.Sees("ChangeCamera()"));
    }

    [Fact]
    public void Of_several_instances_the_named_one_is_completed_and_run()
    {
        var other = new Sample { Name = "Other" }.Spawn();
        // Reopening lets the window take in the instance that was just spawned.
        _host.Reopen();
        // Each part may be shortened. "o" fits both One and Other, so the second Tab is needed to
        // reach Other.
        _host.Type("samp:o:mix");
        Assert.Equal(["Sample:One:Mix(0,\"\")", "Sample:Other:Mix(0,\"\")"], LinesAfter(Key.Tab, Key.Tab));
        _host.PressKey(Key.Return);
        Assert.Equal(["0 "], other.Calls);
        Assert.Empty(_host.Sample.Calls);
    }

    /// <summary>
    /// An empty instance part finds the sample and case is ignored. Quotes keep the colon, space
    /// and brackets inside one argument. Surplus arguments are dropped, a missing one becomes 0,
    /// and "Wrongly" is enough to find WronglyMarked.
    /// </summary>
    [Theory]
    [InlineData("sample::mix(1.5,\"a:b (c)\")", "1.5 a:b (c)")]
    [InlineData("Sample:One:Mix(2,x,ignored)", "2 x")]
    [InlineData("Sample:One:ping", "ping")]
    [InlineData("Sample:One:Wrongly(4)", "4 0")]
    public void Return_runs_a_line_that_was_not_completed(string line, string call)
    {
        _host.Command(line);
        Assert.Equal([call], _host.Sample.Calls);
        // The history keeps the line as typed, not the full name it was resolved to.
        Assert.Equal(line, StoredHistory);
        // Run from its cell, Ping closes the window; run from the line it must not.
        Assert.True(_host.Window.IsShown);
    }

    [Fact]
    public void A_line_edited_or_recalled_after_a_completion_runs_what_it_says()
    {
        _host.Type("Sample:One:pingt");
        _host.PressKey(Key.Tab);
        // Removes just the completed command and keeps the class and instance, so a remembered
        // completion would now disagree with the text.
        _host.Erase("PingTwice()".Length);
        _host.Type("note(edited)");
        _host.PressKey(Key.Return);
        Assert.Equal("edited", _host.Sample.note);
        Assert.Contains(_host.Log, line => line.Message == "note has no value: argument 1 is read as String.");

        // Cleared so that the next "edited" can come only from the recalled line.
        _host.Sample.note = null;
        _host.Type("Sample:One:pingt");
        // Tab fills in PingTwice, Up replaces it with the stored line, and Return must run the
        // latter. Empty Calls confirm that PingTwice did not run.
        LinesAfter(Key.Tab, Key.Up, Key.Return);
        Assert.Equal("edited", _host.Sample.note);
        Assert.Empty(_host.Sample.Calls);
    }

    /// <summary>
    /// Covers each reason for refusal. 99999999999 is a whole number but beyond Int32's
    /// 2,147,483,647, so it fails like 2.5. In "count)1(" the brackets are in the wrong order, and
    /// no command is recognised at all.
    /// </summary>
    [Theory]
    [InlineData("Sample:One:count(2.5)", "Argument 1 of count cannot be read as Int32.")]
    [InlineData("Sample:One:count()", "Argument 1 of count cannot be read as Int32.")]
    [InlineData("Sample:One:count(99999999999)", "Argument 1 of count cannot be read as Int32.")]
    [InlineData("Sample:One:count(15", "The arguments of count must end with ')'.")]
    [InlineData("Sample:One:count)1(", "The line names no command.")]
    [InlineData("Sample:One:point(1)", "Argument 1 of point cannot be read as Vector2.")]
    [InlineData("Sample:One:version(x)", "Argument 1 of version cannot be read as Version.")]
    [InlineData("Sample:One:note", "note has no value")]
    [InlineData("Sample:One:Doubled(4)", "Doubled is read-only.")]
    [InlineData("Sample:One:fixedCount(4)", "fixedCount is read-only.")]
    [InlineData("ConsoleCommands:Debug:SkipTutorial", "The line names no command.")]
    [InlineData("nothing", "The line names no command.")]
    public void A_line_that_cannot_run_says_why_and_stays(string line, string message)
    {
        _host.Command(line);
        Assert.StartsWith(message, _host.Warnings[^1]);
        // A failed line stays for correction, is not stored, and leaves the sample's 7 and 3 as
        // they were.
        Assert.Equal((line, "", 7, 3), (_host.Line.Text, StoredHistory, _host.Sample.count, _host.Sample.fixedCount));
        Assert.False(_host.Sees("Command run"));
    }

    [Fact]
    public void The_history_keeps_thirty_commands_across_a_restart_and_the_arrows_walk_it()
    {
        Assert.Equal([""], LinesAfter(Key.Up));
        // One more than the limit of thirty, so count(1) is dropped and 2 to 31 remain.
        for (int i = 1; i <= 31; i++)
            _host.Command($"sam::count({i})");
        Assert.Equal(string.Join('|', Enumerable.Range(2, 30).Select(i => $"sam::count({i})")), StoredHistory);

        _host.RestartWithTools();
        // Down past the newest entry gives an empty line and stays there; the next Up starts from
        // the newest again.
        Assert.Equal(
            ["sam::count(31)", "sam::count(30)", "sam::count(31)", "", "", "sam::count(31)"],
            LinesAfter(Key.Up, Key.Up, Key.Down, Key.Down, Key.Down, Key.Up));
        // Clearing empties the history completely, so the clear command is not stored either.
        _host.Command("InGameEditorUI::clear");
        Assert.Equal("", StoredHistory);
    }

    [Fact]
    public void The_login_token_can_be_entered_but_is_never_shown_logged_or_kept()
    {
        const string Token = "s3cret";
        _host.Enter(_host.Line, $"QorLogin:Q:_auth({Token})");
        _host.PressKey(Key.Tab);
        _host.Command($"QorLogin::_authToken({Token})");
        // Recalls the latest history entry and runs it, which must not bring the token back into
        // view.
        LinesAfter(Key.Up, Key.Return);
        _host.Type("QorLogin:Q:_authToken");
        Assert.Equal("QorLoginSettings:QorLoginSettings:_authToken(***)", LinesAfter(Key.Tab, Key.Return)[0]);
        // One bullet for each of the token's six characters. Had Return written the three
        // asterisks of the completed line as a value, there would be three.
        Assert.Equal("••••••", _host.Widget<TextField>("_authToken").Label.Text);

        _host.Command($"QorLogin::SaveAuthToken({Token})");
        Assert.Equal(Token, _host.Service<DataCacheLocal>().GetObject<QorUser>(DataCacheKeys_QorLogin.AUTH_USER)!.authToken);
        Assert.DoesNotContain(
            Token, string.Concat([StoredHistory, .. _host.VisibleTexts, .. _host.Log.Select(line => line.Message)]));
    }

    [Fact]
    public void Return_in_another_field_does_not_run_the_line()
    {
        _host.Type("Sample:One:Ping");
        _host.Enter(_host.Widget<TextField>("note"), "x");
        _host.PressKey(Key.Return);
        Assert.Empty(_host.Sample.Calls);
        // The button runs the line whichever field has the focus, unlike Return.
        _host.Tap(_host.Window.GetAllInChildren<Button>().Single(button => button.Name == "Launch"));
        Assert.Equal(["ping"], _host.Sample.Calls);
    }

    [Fact]
    public void Keys_pressed_in_the_log_console_leave_the_hidden_line_alone()
    {
        // Puts an entry in the history, without which Up could not change the line and the check
        // would prove little.
        _host.Command("sam::count(1)");
        _host.Type("Sample:One:Ping");
        _host.Tap("Logs");
        _host.Tap(_host.Window.logSystem.templateRefs.filterText);
        Assert.All(
            LinesAfter(Key.Tab, Key.Up, Key.Down, Key.Return, Key.Return, Key.Up), line => Assert.Equal("Sample:One:Ping", line));
        Assert.Empty(_host.Sample.Calls);

        _host.Window.Close();
        // With the window closed, Return runs the line that was kept all along.
        _host.PressKey(Key.Return);
        Assert.Equal(["ping"], _host.Sample.Calls);
    }

    /// <summary>
    /// Presses the keys in order and notes the line after each, giving one entry per key. Some
    /// tests call it just for the key presses.
    /// </summary>
    private string[] LinesAfter(params Key[] keys) => Array.ConvertAll(keys, key =>
    {
        _host.PressKey(key);
        return _host.Line.Text;
    });
}
