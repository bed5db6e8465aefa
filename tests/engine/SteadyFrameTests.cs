/*
 * Builds one scene that keeps animation, routines, tweens, navigation, particles and UI busy,
 * warms it up, and then requires that 120 further frames allocate no bytes on the test's thread.
 * The final checks show that the scene was moving and drawing while it was measured.
 */
namespace Zestory.Engine.Tests;

/// <summary>A frame in which nothing is created or destroyed leaves the collector nothing to do, drawing lists included.</summary>
public sealed class SteadyFrameTests : IDisposable
{
    private static readonly Sprite Puff = new("Puff", new(32f, 32f), _ => { });

    private readonly TestHost _host = new();
    private readonly UiDrawList _ui = new();
    private readonly WorldDrawList _world = new();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_steady_frame_allocates_nothing()
    {
        // STOP is never set here, so the transition's condition stays false and the looping clip
        // plays on.
        Animator animator = new Animator().State("Spin", new AnimationClip(0.2f, _ => { }) { Loops = true, Events = [(0.1f, () => { })] })
            .When(a => a.GetBool("STOP"), to: "Spin", from: "Spin").Spawn();
        animator.StartRoutine(Tick());
        new Sequence().Append(animator.Transform.TweenScale(2f, 0.3f)).WithLoops(Tween.Forever);
        // At 100 seconds, this delay is still pending when the measurement ends, so waiting delays
        // are covered too.
        _ = Clock.Delay(100_000, TestContext.Current.CancellationToken);

        new NavFloor { Size = new Vector2(40f, 40f) }.Spawn();
        NavAgent walker = new NavAgent { Speed = 1f }.Spawn();
        // About 21 units away at a speed of 1, so the agent is still walking during the measured
        // frames.
        walker.SetDestination(new Vector3(15f, 0f, 15f));
        new Camera { LocalPosition = new(0f, 5f, -10f), With = [new CameraRig { Follow = walker.Transform, Damping = 0.5f }] }.Spawn();
        new ParticleEmitter(new ParticleStyle(Puff) { Rate = 30f, Life = 0.5f, Scatter = Vector3.One }) { PlayOnEnable = true }.Spawn();

        new Canvas
        {
            Children =
            [
                new Row(10f) { Place = Place.Fill(top: 100f), Children = [new Image(Color.White), new Label("<b>Ready</b> to <color=#ff0000>cook</color>")] },
                new ScrollView { Place = Place.BottomBand(600f), Children = [new Column { Children = [new Image(Puff)] }] },
            ],
        }.Spawn();
        animator.Transform.TweenLocalMove(Vector3.UnitX, 1f).WithLoops(Tween.Forever, LoopMode.PingPong);
        // Warm-up: first-time work and growing buffers may allocate here. Particles live half a
        // second, so old ones are already being replaced by the end.
        RunFrames(60);

        // The counter covers the current thread alone, so allocations made on other threads would
        // not show up here.
        long before = GC.GetAllocatedBytesForCurrentThread();
        RunFrames(120);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.NotEqual(Vector3.Zero, walker.Position);
        Assert.True(_ui.Vertices.Length > 0 && _world.Quads.Vertices.Length > 0);

        static IEnumerator<Wait> Tick()
        {
            while (true)
                yield return Wait.Seconds(0.1f);
        }
    }

    // As the desktop host does: a frame, then its drawing lists.
    private void RunFrames(int count)
    {
        for (int i = 0; i < count; i++)
        {
            _host.Step();
            // The same list is emptied and filled again in each frame, so that its storage can be
            // reused.
            _ui.Clear();
            Ui.Draw(_ui);
            _world.Fill();
        }
    }
}
