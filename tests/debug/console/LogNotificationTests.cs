/*
 * Tests the notices that a log brings up while the console is closed: a rising text and a fading
 * vignette. They run on the host's time, so each test logs, lets some seconds pass and reads the
 * labels. Notices counts only labels inside a NotificationText, which keeps other text on screen
 * out of the result.
 */
using static Qorvel.DebugTools.Tests.ConsoleHost;

namespace Qorvel.DebugTools.Tests;

public sealed class LogNotificationTests
{
    /// <summary>
    /// Looked up at each read, so it also finds the new view after a restart.
    /// </summary>
    private static VisibilityGroup Vignette => Controls.notificationView.GetInChildren<VisibilityGroup>()!;

    [Fact]
    public void An_error_rises_in_red_under_a_fading_vignette_and_lets_taps_through()
    {
        using var host = new ConsoleHost();
        Log.Error("Smoke");
        host.WaitForText("Smoke");
        var label = host.VisibleLabels.Single(label => label.Text == "Smoke");
        float start = label.Rect.ScreenRect.Top;

        host.Run(0.5f);
        Assert.Equal(Color.Hex(0xff0000), label.Color);
        // After half a second the text has risen by 50 and the vignette has half its strength; the
        // tolerances cover the frames before the text was first seen.
        Assert.Equal(50f, label.Rect.ScreenRect.Top - start, 3f);
        Assert.Equal(0.5f, Vignette.Alpha, 0.03f);
        // Nothing is hit at the text's centre, so a tap goes through to what lies below.
        Assert.Null(Ui.HitTest(label.Rect.ScreenRect.Center));

        host.Run(1.6f);
        Assert.False(host.Sees("Smoke"));
        Assert.Equal(0f, Vignette.Alpha);
    }

    [Fact]
    public void Only_the_types_that_are_on_notify_and_their_texts_are_reused()
    {
        using var host = new ConsoleHost();
        for (int round = 0; round < 2; round++)
        {
            foreach (var type in Enumerable.Range(0, 6).Select(number => (LogType)number))
                Logs.HandleLog($"{type}", "", type);
            host.WaitForText("Error");
            // Log, Assert and the unknown type 5 bring no notice.
            Assert.Equal(["Error", "Exception", "Warning"], Notices(host).Order());
            host.Run(3f);
        }
        // Two rounds of three notices would leave six texts if the first three were not used
        // again.
        Assert.Equal(3, Scenes.FindAll<NotificationText>().Count());
    }

    [Fact]
    public void A_text_time_of_zero_leaves_only_the_vignette()
    {
        const string Settings = """
            { "notificationSettings": {
              "_error": { "enabledOnDevice": true, "messageOnScreenTime": 0, "vignetteOnScreenTime": 1000 } } }
            """;
        using var host = new ConsoleHost(new() { ["QorvelServices/DebugTools/InGameEditor"] = Settings });
        Log.Error("Smoke");
        // Waiting for the vignette proves that the error has been handled; otherwise the list
        // could be empty only because it was read too early.
        host.WaitUntil(() => Vignette.Alpha > 0f, within: 2f);
        Assert.Empty(Notices(host));
    }

    [Fact]
    public void Saved_switches_apply_at_once_and_from_the_next_start()
    {
        using var host = new ConsoleHost();
        var commands = host.WaitFor<NotificationCommands>();
        (commands.logEnabled, commands.errorEnabled) = (true, false);
        commands.Save();
        AssertOnlyInfoNotifies();

        // The commands object is not touched again, so what holds from here on was read from
        // storage.
        host.Restart();
        AssertOnlyInfoNotifies();
        Assert.Equal(1, Preferences.GetInt("InGameEditor.ErrorNotifications.Log"));

        void AssertOnlyInfoNotifies()
        {
            Log.Info("info");
            Log.Error("error");
            host.Drain();
            // Both lines went through the same wait, so the info notice shows that the error had
            // its chance as well.
            Assert.Equal(["info"], Notices(host));
        }
    }

    private static IEnumerable<string> Notices(TestHost host) =>
        host.VisibleLabels.Where(label => label.GetInParents<NotificationText>() is not null).Select(label => label.Text);
}
