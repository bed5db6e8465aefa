/*
 * Checks what the game does with time: reminders scheduled when focus is lost, and play time
 * summed over sessions until it is reported. Conversions from successive sessions collect in one
 * list, so a second report after a restart would show up there.
 */
namespace Game.Tests;

public sealed class ReminderTests
{
    private readonly List<string?> _conversions = [];

    [Fact]
    public void EachLossOfFocusSchedulesTheThreeRemindersAfresh()
    {
        using var host = new GameHost();

        // Focus is lost twice, so reminders that were added rather than replaced would number six.
        foreach (bool focused in (bool[])[false, true, false])
        {
            host.SetFocus(focused);
            host.Step();
        }

        var scheduled = Platform.Get<SilentNotificationCenter>().Scheduled;
        Assert.Equal([3, 24, 72], scheduled.Select(reminder => Math.Round((reminder.FireTime - Clock.Now).TotalHours)));
    }

    [Fact]
    public void PlayTimeAddsUpOverPausesAndSessionsAndIsReportedOnceAtFifteenMinutes()
    {
        using var host = GameHost.Veteran();
        host.Options = host.Options with { Launch = true };
        Relaunch(host);
        int before = host.Player.PlayedTime;
        host.Leap(TimeSpan.FromSeconds(880));
        host.Run(3f);
        Assert.Equal(before + 883, host.Player.PlayedTime);

        Relaunch(host);
        host.WaitUntil(() => host.Player.PlayedTime == 899);
        Assert.Empty(_conversions);
        // Three seconds after 899 pass the mark, yet the final total is 900, so counting stops
        // there.
        host.Run(3f);

        Relaunch(host);
        host.Run(3f);
        Assert.Equal(["15 min played"], _conversions);
        Assert.Equal(900, host.Player.PlayedTime);
    }

    private void Relaunch(GameHost host)
    {
        host.Restart();
        host.WaitFor<MainMenu>();
        // Attached anew after each restart, because the restarted game has another service
        // instance.
        host.Service<AnalyticsService>().OnConversionEvent += sent => _conversions.Add(sent.EventName);
    }
}
