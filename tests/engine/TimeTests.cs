/*
 * Checks what depends on the engine's clock: routines, delays, tweens, sequences and animators.
 * Run advances the host by many frames, while Leap passes a long time in one frame, which shows
 * whether steps in between are skipped. Results are gathered in local lists or variables by
 * callbacks and compared afterwards. A bare component spawned before each test owns the routines
 * and supplies the transform to animate.
 */
namespace Zestory.Engine.Tests;

public sealed class TimeTests : IDisposable
{
    private readonly TestHost _host = new();
    /// <summary>
    /// Field initializers run in textual order, so the host exists before this component is
    /// spawned. Keep the two in this order.
    /// </summary>
    private readonly Owner _owner = new Owner().Spawn();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_routine_runs_at_once_to_its_first_wait_and_resumes_on_the_right_frames()
    {
        List<long> frames = [];
        _owner.StartRoutine(Steps());
        _host.Run(1f);
        // The routine starts in frame 0, waits one frame to 1, and 0.1 s takes six frames to 7.
        // The inner routine adds one, to 8. A condition that already holds costs no frame, hence
        // the second 8, and the last wait ends at 20.
        Assert.Equal([0, 1, 7, 8, 8, 20], frames);

        IEnumerator<Wait> Steps()
        {
            Wait[] waits =
                [Wait.Frame, Wait.Seconds(0.1f), Wait.For(Inner()), Wait.Until(() => true), Wait.While(() => Clock.FrameCount < 20)];
            frames.Add(Clock.FrameCount);
            foreach (Wait wait in waits)
            {
                yield return wait;
                frames.Add(Clock.FrameCount);
            }
        }

        static IEnumerator<Wait> Inner()
        {
            yield return Wait.Frame;
        }
    }

    [Fact]
    public void A_routine_survives_its_components_switch_but_not_its_objects_deactivation_or_destruction()
    {
        Routine routine = _owner.StartRoutine(Endless());
        _owner.Enabled = false;
        // Switching off the component leaves its routine running; deactivating the object below
        // ends it within the call.
        Assert.False(routine.IsDone);
        _owner.SetActive(false);
        Assert.True(routine.IsDone);

        Owner doomed = new Owner().Spawn();
        Routine ended = doomed.StartRoutine(Endless());
        doomed.SceneObject.Destroy();
        // Destruction happens during a frame, so the routine is checked after a step.
        _host.Step();
        Assert.True(ended.IsDone);

        static IEnumerator<Wait> Endless()
        {
            yield return Wait.Until(() => false);
        }
    }

    [Fact]
    public void A_long_frame_is_a_third_of_a_second_and_a_pause_stops_game_time_but_not_delays()
    {
        _host.Leap(TimeSpan.FromSeconds(10));
        // Game time takes in at most a third of a second per frame, while unscaled time counts all
        // ten.
        Assert.Equal(1f / 3f, Clock.Time, 4);
        Assert.Equal(10f, Clock.UnscaledTime);

        _host.SetPaused(true);
        // The 500 ms delay has to end within 0.6 s although the host is paused.
        _host.Await(Clock.Delay(500, TestContext.Current.CancellationToken), within: 0.6f);
        Assert.Equal(1f / 3f, Clock.Time, 4);
    }

    [Fact]
    public void Delays_end_earliest_first_on_the_main_thread_and_a_cancelled_one_by_the_next_frame()
    {
        List<int> ended = [];
        using var cancellation = new CancellationTokenSource();
        Task cancelled = Clock.Delay(Timeout.Infinite, cancellation.Token);
        // Started out of order, so the sorted result must come from their due times and not from
        // the order of the calls.
        Task all = Task.WhenAll(Note(300), Note(100), Note(200));
        cancellation.Cancel();
        _host.Leap(TimeSpan.FromSeconds(1));

        Assert.True(all.IsCompletedSuccessfully && cancelled.IsCanceled);
        Assert.Equal([100, 200, 300], ended);

        async Task Note(int milliseconds)
        {
            await Clock.Delay(milliseconds);
            // A continuation on another thread would record -1 and fail the comparison.
            ended.Add(MainThread.IsCurrent ? milliseconds : -1);
        }
    }

    [Fact]
    public void A_sequence_plays_every_member_in_order_within_one_long_frame()
    {
        Transform target = _owner.Transform;
        List<string> seen = [];
        new Sequence()
            .Append(target.TweenLocalMove(Vector3.UnitX, 0.1f))
            .AppendCallback(() => seen.Add($"at {target.LocalPosition.X}"))
            .Append(target.TweenLocalMoveBy(Vector3.UnitX, 0.1f).WithDelay(0.05f))
            .OnComplete(() => seen.Add($"end {target.LocalPosition.X}"));
        // A sequence without members still completes and calls back.
        new Sequence().OnComplete(() => seen.Add("empty"));

        // The members need 0.1 + 0.05 + 0.1 = 0.25 s, which fits into one frame even when it is
        // capped at a third of a second. The callback must still see the first move's exact end,
        // 1, before the second adds another 1.
        _host.Leap(TimeSpan.FromSeconds(1));
        _host.Step();
        Assert.Equal(["at 1", "end 2", "empty"], seen);
    }

    [Theory]
    [InlineData(LoopMode.Restart, false, 0.25f)]
    [InlineData(LoopMode.PingPong, false, 0.75f)]
    [InlineData(LoopMode.Restart, true, 0.25f)]
    [InlineData(LoopMode.PingPong, true, 0.75f)]
    public void A_loop_restarts_or_runs_back(LoopMode mode, bool nested, float expected)
    {
        float value = -1f;
        Tween tween = Tween.Float(0f, 1f, 1f, x => value = x).WithEase(Ease.Linear);
        (nested ? new Sequence().Append(tween) : tween).WithLoops(Tween.Forever, mode);
        // One full pass and a quarter of the next: restarting gives 0.25, and running back from 1
        // gives 0.75, whether the tween loops itself or a sequence around it does.
        _host.Run(1.25f);
        Assert.Equal(expected, value, 3);
    }

    [Fact]
    public void Overlapping_punches_and_shakes_come_to_rest_and_a_tween_dies_with_its_object()
    {
        _owner.Transform.TweenPunchScale(0.4f, 0.3f);
        _host.Run(0.1f);
        Assert.True(_owner.Transform.LocalScale.X > 1.2f);
        // Starts while the punch still has about 0.2 s to go. The scale must return to one, not to
        // the enlarged value at which the shake began.
        _owner.Transform.TweenShakeScale(0.5f, 0.3f);
        _host.Run(1f);
        Assert.True(Vector3.Distance(Vector3.One, _owner.Transform.LocalScale) < 1e-4f);

        bool completed = false;
        Tween tween = _owner.Transform.TweenScale(2f, 0.5f).OnComplete(() => completed = true);
        _owner.SceneObject.Destroy();
        _host.Run(1f);
        // Destroying the target ends the tween without calling its completion.
        Assert.True(tween.IsDone && !completed);
    }

    [Fact]
    public void An_animator_keeps_a_trigger_until_it_applies_and_skips_no_event_of_a_long_frame()
    {
        List<string> events = [];
        Animator animator = new Animator()
            .State("Locked", new AnimationClip(0f))
            .State("Idle", new AnimationClip(1f) { Loops = true })
            .State("Open", new AnimationClip(0.2f) { Events = [(0.05f, () => events.Add("lid")), (0.2f, () => events.Add("end"))] })
            .When(a => a.GetBool("READY"), to: "Idle", from: "Locked")
            .OnTrigger("OPEN", to: "Open", from: "Idle")
            .After("Open", to: "Idle")
            .Spawn();

        // No transition from Locked listens to OPEN, so the trigger waits until the animator has
        // reached Idle.
        animator.SetTrigger("OPEN");
        _host.Run(1f);
        Assert.Equal("Locked", animator.StateName);
        animator.SetBool("READY", true);
        _host.Step();
        // The leap outlasts the 0.2 s clip, so both events, the one exactly at its end included,
        // must fire once and in order.
        _host.Leap(TimeSpan.FromSeconds(1));
        _host.Run(1f);

        Assert.Equal(["lid", "end"], events);
        Assert.Equal("Idle", animator.StateName);
    }

    private sealed class Owner : Component;
}
