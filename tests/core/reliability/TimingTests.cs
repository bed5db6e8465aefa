/*
 * Checks debouncing, back-off and polling on the clock of a host whose frames last one
 * millisecond, so expected moments can be given exactly. Note records the elapsed milliseconds and
 * returns how many calls there have been, which lets an action both log itself and behave
 * differently on a given attempt.
 */
namespace Qorvel.Core.Tests;

public sealed class TimingTests : IDisposable
{
    private readonly TestHost _host = new() { FrameTime = TimeSpan.FromMilliseconds(1) };
    private readonly List<int> _moments = [];

    public void Dispose() => _host.Dispose();

    [Theory]
    [InlineData(4, new[] { 17000 })]
    [InlineData(6, new[] { 16000, 25000 })]
    public void Triggers_four_seconds_apart_run_after_the_last_window_or_at_the_maximum_delay(int triggers, int[] expected)
    {
        // Triggers come at 0, 4, 8 seconds and so on, each moving the 5 second window. Four end at
        // 12 + 5 = 17. With six, the one at 16 finds the 15 second maximum passed and runs the
        // action there, and the one at 20 opens a new window that ends at 25.
        using var processor = new DebouncedProcessor(() => Task.FromResult(Note()), 5000, 15000);
        for (var i = 0; i < triggers; i++)
        {
            processor.Trigger().HandleBackgroundException();
            _host.Run(4);
        }

        _host.Run(10);
        Assert.Equal(expected, _moments);
    }

    [Fact]
    public void Callers_share_the_running_action_and_its_failure_and_the_next_call_starts_afresh()
    {
        var action = new TaskCompletionSource();
        // The first run stays open until the test fails it, so the three callers below must be
        // waiting on the same task. Later runs complete at once.
        using var processor = new DebouncedProcessor(() => Note() == 1 ? action.Task : Task.CompletedTask, 100, 1000);
        var trigger = processor.Trigger();
        Task[] callers = [processor.ProcessNow(), processor.ProcessNow(), processor.WaitForActionEnd()];
        action.SetException(new IOException());

        Assert.All(callers, caller => Assert.Throws<IOException>(() => _host.Await(caller)));
        _host.Await(trigger);
        _host.Await(processor.ProcessNow());
        // Well past the 100 ms window, so a leftover debounced run would show up as a third
        // moment.
        _host.Run(1);
        Assert.Equal(2, _moments.Count);
    }

    [Fact]
    public void Waits_grow_to_the_maximum_until_the_attempts_run_out()
    {
        // Nine attempts leave eight gaps. Each is 1.5 times the last in whole milliseconds, so
        // 3375 gives 5062, and what would follow 7593 is cut to 10000.
        var loop = new ExponentialBackOff((_, _) => Note() > 0 ? AsyncResult.FAILED_RETRYABLE : default,
            1000, 10000, 1.5f, "", 9);

        Assert.False(_host.Await(loop.Start()));
        Assert.True(loop.HasFailed);
        Assert.Equal([1000, 1500, 2250, 3375, 5062, 7593, 10000, 10000], _moments.Zip(_moments.Skip(1), (a, b) => b - a));
    }

    [Fact]
    public void A_slow_attempt_is_retried_and_a_restart_ends_the_waiting_run()
    {
        var never = new TaskCompletionSource<AsyncResult>().Task;
        // An attempt may last 200 ms, with 1000 ms between tries. The second start at 500 ends the
        // first run with false. Its own attempt times out at 700, and the next one follows at 1700
        // and succeeds.
        var loop = new ExponentialBackOffAsync((_, _) => Note() < 3 ? never : Task.FromResult(AsyncResult.SUCCEEDED),
            1000, 1000, 1, 200, "", -1);
        var first = loop.Start();
        _host.Run(0.5f);
        var second = loop.Start();

        Assert.Equal([false, true], _host.Await(Task.WhenAll(first, second)));
        Assert.Equal([0, 500, 1700], _moments);
    }

    [Fact]
    public void A_poll_ends_by_its_condition_its_time_limit_or_its_token()
    {
        Assert.True(TasksExtensions.WaitWhile(() => false, cancellationToken: CancellationToken.None).IsCompleted);
        Assert.Equal(RESPONSE_TYPE.SUCCEED, Poll(() => Clock.SinceStartup > 0.05, CancellationToken.None));
        Assert.Equal(RESPONSE_TYPE.TIMED_OUT, Poll(() => false, CancellationToken.None));
        Assert.Equal(RESPONSE_TYPE.CANCELLED, Poll(() => false, new CancellationToken(true)));
        // Of the three polls only the one that runs out of time logs its message.
        Assert.Equal("late", Assert.Single(_host.Log).Message);

        RESPONSE_TYPE Poll(Func<bool> condition, CancellationToken token) =>
            _host.Await(TasksExtensions.WaitUntil(condition, 25, 100, "late", token));
    }

    private int Note()
    {
        _moments.Add((int)Clock.Elapsed.TotalMilliseconds);
        return _moments.Count;
    }
}
