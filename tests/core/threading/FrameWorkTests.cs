/*
 * Checks the parts that do work frame by frame: the main thread executor, routines, scheduled
 * updates and sequences. Each test registers work that notes itself in _seen, advances the host by
 * a known number of frames and compares the order. A logged error must be taken from the host
 * where a test provokes one.
 */
namespace Qorvel.Core.Tests;

public sealed class FrameWorkTests : IDisposable
{
    private readonly TestHost _host = TestHost.Boot();
    private readonly List<string> _seen = [];

    private MainThreadExecutor Executor => _host.Service<MainThreadExecutor>();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void An_entry_that_throws_is_logged_the_rest_run_and_new_entries_wait_a_frame()
    {
        // Queued first, yet it runs after the update entries of the same frame. The entry added
        // from within an entry waits for the next frame and so comes last.
        Executor.ExecuteInLateUpdate(() => _seen.Add("late"));
        Executor.ExecuteInUpdate(() => throw new IOException("broken"));
        Executor.ExecuteInUpdate(() => Executor.ExecuteInUpdate(() => _seen.Add("next frame")));
        var worker = new Thread(() => Executor.ExecuteInUpdate(() => _seen.Add($"main: {MainThread.IsCurrent}")));
        worker.Start();
        // Joining makes sure the worker has queued its entry before the first frame, where it must
        // run on the main thread.
        worker.Join();
        _host.Step(3);

        Assert.Equal(["main: True", "late", "next frame"], _seen);
        Assert.Equal(["IOException: broken"], _host.TakeErrors());
    }

    [Fact]
    public void Persistent_focus_entries_follow_the_one_shot_ones_until_a_reset()
    {
        // Registered before the one-shot entry but called after it, and called again on the second
        // change of focus.
        Executor.ExecuteOnEachApplicationFocus(focus => _seen.Add($"each {focus}"));
        Executor.ExecuteOnApplicationFocus(focus => _seen.Add($"once {focus}"));
        _host.SetFocus(false);
        _host.SetFocus(true);
        // The reset runs as an entry itself, so it must also drop the entry queued behind it in
        // the same frame. The focus change that follows reaches nobody.
        Executor.ExecuteInUpdate(Executor.ResetService);
        Executor.ExecuteInUpdate(() => _seen.Add("dropped"));
        _host.Step();
        _host.SetFocus(false);

        Assert.Equal(["once False", "each False", "each True"], _seen);
    }

    [Fact]
    public void A_task_run_through_the_executor_keeps_its_outcome()
    {
        Assert.Equal(7, _host.Await(Executor.RunTask(Task.FromResult(7))));
        Assert.Throws<IOException>(() => _host.Await(Executor.RunTask(Task.FromException(new IOException()))));
    }

    [Fact]
    public void Routines_are_stopped_only_by_their_own_owner()
    {
        using var runner = new RoutineRunner();
        object cook = new(), rival = new();
        var first = runner.StartRoutine(cook, Tick("a"));
        runner.StartRoutine(cook, Tick("b"));
        runner.StartRoutine(rival, Tick("c"));
        // Has no effect, since the routine belongs to another owner, so "a" still appears in the
        // next frame.
        runner.StopRoutine(rival, first);
        _host.Step();
        runner.StopRoutine(cook, first);
        _host.Step();
        runner.StopAllRoutines(cook);
        _host.Step();
        runner.Dispose();
        _host.Step();

        // A routine runs to its first yield when started, which gives the first "abc" before any
        // step. The groups after it are one frame each, and nothing follows the disposal.
        Assert.Equal("abc" + "abc" + "bc" + "c", string.Concat(_seen));
        Assert.Null(runner.StartRoutine(cook, Tick("d")));
    }

    [Fact]
    public void Scheduled_objects_tick_once_a_frame_from_the_next_pass_on()
    {
        using var scheduler = new FrameUpdateScheduler();
        var second = new Ticker(_ => _seen.Add("second"));
        // Changes the schedule during a pass. "second" is not called until the next frame, and
        // "first" is not called again, although it was scheduled twice.
        var first = new Ticker(self =>
        {
            _seen.Add("first");
            scheduler.ScheduleUpdate(second);
            scheduler.UnscheduleUpdate(self);
        });
        scheduler.ScheduleUpdate(first);
        scheduler.ScheduleUpdate(first);
        _host.Step(3);

        Assert.Equal(["first", "second", "second"], _seen);
    }

    [Fact]
    public void A_sequence_takes_a_frame_per_action_and_waits_only_between_passes()
    {
        // A delay of zero frames and a missing condition cost no frame, so the first note falls on
        // frame 0.
        var sequence = Utils.Sequence.Create().AddFrameDelay(0).WaitUntil(null).AddAction(Note).AddAction(Note);
        var start = Clock.FrameCount;
        sequence.RunRepeat(2, 0, 1);
        // Ignored while the sequence is running; otherwise there would be more than four notes.
        sequence.Run();
        _host.WaitUntil(() => !sequence.IsRunning);

        // The first pass ends at frame 2. One second of 60 frames puts the second pass at 62 and
        // 63, and it ends at 64 with no wait after it.
        Assert.Equal([0, 1, 62, 63], _seen.Select(frame => long.Parse(frame) - start));
        Assert.Equal(64, Clock.FrameCount - start);

        void Note() => _seen.Add($"{Clock.FrameCount}");
    }

    [Fact]
    public void A_sequence_neither_runs_on_after_a_throw_nor_blocks_when_endless_and_empty()
    {
        var broken = Utils.Sequence.Create().AddFrameDelay(1).AddAction(() => throw new IOException("broken"));
        var endless = Utils.Sequence.Create();
        broken.Run();
        // Has no actions and no end, so each pass must give up the frame or the host would hang
        // here.
        endless.RunRepeat(-1);
        _host.Step(2);
        Assert.Equal((false, true), (broken.IsRunning, endless.IsRunning));
        Assert.Equal(["IOException: broken"], _host.TakeErrors());

        endless.Stop();
        _host.Step();
        Assert.False(endless.IsRunning);
    }

    private IEnumerator<Wait> Tick(string name)
    {
        // Never ends by itself, so a routine made from it stops only when the runner stops it.
        while (true)
        {
            _seen.Add(name);
            yield return Wait.Frame;
        }
    }

    /// <summary>
    /// Hands itself to the callback, which can then unschedule the very object being updated.
    /// </summary>
    private sealed class Ticker(Action<Ticker> tick) : IUpdatable
    {
        public void UpdateDelta(float deltaTime) => tick(this);
    }
}
