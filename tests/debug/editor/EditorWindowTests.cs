/*
 * Checks when the tools exist, what they offer and how their window opens and closes. Tests of the
 * launch itself use a GameHost, with or without staff rights, while the rest use a StaffHost,
 * whose window is already open when the test begins. Settings are passed in at construction under
 * EditorSettings, because the tools read them as they start.
 */
using Game.Aids;

namespace Qorvel.DebugTools.Tests;

public sealed class EditorWindowTests
{
    private const string EditorSettings = "QorvelServices/DebugTools/InGameEditor";

    [Fact]
    public void A_player_gets_nothing_of_the_tools_not_even_their_settings()
    {
        // The tools' settings are supplied although the player is not staff, so their absence
        // cannot explain why no tools appear.
        using var host = new GameHost(new() { Launch = true, Settings = { [EditorSettings] = """{ "showMemory": 1 }""" } });
        host.WaitFor<KitchenView>();
        host.PressKey(Key.Quote);
        // Inactive components are searched too, so tools that were created but hidden would also
        // fail.
        Assert.DoesNotContain(
            Scenes.FindAll<Component>(includeInactive: true), part => part.GetType().Assembly == typeof(InGameEditor).Assembly);
        Assert.Empty(host.Faults);
    }

    [Fact]
    public void A_staff_launch_offers_every_marked_class_once_also_after_the_game_has_restarted_itself()
    {
        using var host = new GameHost(new() { Launch = true, IsStaff = true });
        // Compared in order with the groups' keys. A newly marked class has to be added here at
        // its place.
        string[] expected =
        [
            "ConsoleCommands", "DataCacheDebug", "InGameEditorUI", "LocalNotifications", "Error Notifications",
            "QorLoginSettings", "RemoteSettingsCommands", "ScenesCommands", "TutorialConsoleCommands", "Utility",
        ];
        // The second round follows a restart within the same process, where leftover static state
        // could register a class twice.
        for (int start = 0; start < 2; start++)
        {
            var kitchen = host.WaitFor<KitchenView>();
            Assert.NotNull(Scenes.FindFirst<ClaimFurnituresDebug>());
            InGameEditor.Instance.Show();
            var groups = InGameEditor.Instance.EditorCanvas!.tree.groups;
            Assert.Equal(expected, groups.Keys);
            // A class registered twice would show two instances; the message names the group
            // concerned.
            Assert.All(groups.Values, group => Assert.True(group.groupInstances.Count <= 1, group.cell.Name));
            // Counts the members shown for ConsoleCommands, so adding or removing one means
            // changing this number.
            Assert.Equal(25, groups["ConsoleCommands"].Nodes.Sum(node => node.representations.Count));
            Assert.Empty(host.Faults);

            ScenesCommands.RestartGame();
            // Waits for the old kitchen to go; otherwise the next round could find that one and
            // check the old game.
            host.WaitUntil(() => !kitchen.IsAlive());
        }
    }

    /// <summary>
    /// With "²" or "A" as the setting the window answers to the Quote key, while "`" and "7" have
    /// keys of their own.
    /// </summary>
    [Theory]
    [InlineData("²", Key.Quote)]
    [InlineData("A", Key.Quote)]
    [InlineData("`", Key.BackQuote)]
    [InlineData("7", Key.Keypad7)]
    public void The_open_key_toggles_the_window_however_it_was_last_closed(string character, Key key)
    {
        using var host = new StaffHost(new() { Settings = { [EditorSettings] = $$"""{ "openInputChar": "{{character}}" }""" } });
        // The window starts open, so the first press closes it. Ping later closes it by itself,
        // and the key must still take a single press to reopen it.
        host.PressKey(key);
        Assert.False(host.Window.IsShown);
        host.PressKey(key);
        host.Tap(host.Cell("Ping").refs.methodInvokeButton);
        Assert.False(host.Window.IsShown);
        host.PressKey(key);
        Assert.True(host.Window.IsShown);
    }

    [Fact]
    public void The_open_key_only_types_in_the_middle_of_a_command()
    {
        using var host = new StaffHost();
        // With an argument begun, the quote belongs to the text: it is typed and the window stays.
        // On an empty line the same press closes the window and types nothing.
        host.Type("con::getloot(");
        PressQuote(host);
        Assert.Equal((true, "con::getloot(\""), (host.Window.IsShown, host.Line.Text));

        host.Enter(host.Line, "");
        PressQuote(host);
        Assert.Equal((false, ""), (host.Window.IsShown, host.Line.Text));
    }

    /// <summary>
    /// The areas fit a screen of 1080 by 1920. Position 1 is centred (240 + 600 + 240) and ends at
    /// the same edge as position 0 (1758 + 162 = 1720 + 200 = 1920); position 5 is the opposite
    /// corner.
    /// </summary>
    [Theory]
    [InlineData(1, 240f, 1758f, 600f, 162f)]
    [InlineData(0, 0f, 1720f, 200f, 200f)]
    [InlineData(5, 880f, 0f, 200f, 200f)]
    public void The_unseen_button_opens_the_pane_last_chosen(int position, float x, float y, float width, float height)
    {
        string settings = $$"""{ "openEditorButtonVariables": { "position": {{position}} } }""";
        using var host = new StaffHost(new() { Settings = { [EditorSettings] = settings } });
        host.Restart();
        InGameEditor.OnGameStartStatic();
        var area = new Rect(x, y, width, height);
        Assert.Equal(area, InGameEditor.Instance.EditorCanvas!.openButtonRefs.openButtonCanvasGroup.Rect.ScreenRect);
        // The button shows no text, so its place is checked by its rectangle and by tapping the
        // centre.
        Assert.Empty(host.VisibleTexts);

        host.Tap(area.Center);
        Assert.True(host.Sees("All groups"));
    }

    /// <summary>
    /// Sends both the character and the key, as a keyboard does, so the line and the open key
    /// compete for the same press.
    /// </summary>
    private static void PressQuote(TestHost host)
    {
        Input.QueueText("\"");
        host.PressKey(Key.Quote);
    }
}
