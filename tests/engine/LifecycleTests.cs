/*
 * Checks the order in which the engine runs component hooks, frame phases, scene loads and asset
 * loads. Test components append short words to one shared list; a test spawns them, moves the host
 * forward by steps or leaps, and compares the joined words with an expected text. Taking the text
 * also empties the list, so the next comparison covers just what ran in between. Logged errors are
 * read from the host instead. xUnit builds a new instance for each test, so the host and the list
 * start fresh, and Dispose closes the host.
 */
namespace Zestory.Engine.Tests;

public sealed class LifecycleTests : IDisposable
{
    private readonly TestHost _host = new();
    private readonly List<string> _calls = [];

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_tree_is_dormant_until_spawned_and_then_runs_its_hooks_in_order()
    {
        // The inactive child must stay out of both exact comparisons below: it gets no create,
        // enable, start or update while its parent runs.
        Probe root = new(_calls, "root") { Children = [new Probe(_calls, "child"), new Probe(_calls, "off") { StartsActive = false }] };
        _host.Step();
        Assert.Empty(_calls);

        root.Spawn();
        // All of this happens inside Spawn, before a frame runs. Create goes from the child up to
        // the root, while enable goes from the root down.
        Assert.Equal("child create, root create, root enable, child enable", TakeCalls());
        _host.Step();
        // A phase covers the whole tree before the next one begins, so the child has started
        // before the root's first update.
        Assert.Equal("root start, child start, root update, child update, root late, child late", TakeCalls());

        // Destroy only marks the object. It still counts as alive until the next frame reaches its
        // destruction phase.
        root.SceneObject.Destroy();
        Assert.True(root.IsAlive());
        _host.Step();
        // Only the tail is compared, because the same step may add calls from its earlier phases
        // before the destruction.
        Assert.EndsWith("root disable, child disable, root destroy, child destroy", TakeCalls());
        Assert.False(root.IsAlive());
        Assert.Empty(Scenes.Roots);
    }

    [Fact]
    public void A_frame_runs_input_continuations_starts_fixed_steps_updates_routines_tweens_animation_late_layout_destruction()
    {
        var recorder = new FrameRecorder(_calls) { Place = Place.Center(0f, 0f) };
        var doomed = new Doomed(_calls);
        new Canvas { Children = [recorder, doomed] }.Spawn();
        // A routine runs at once up to its first wait, so its word is added when the leap below
        // resumes it, not here.
        recorder.StartRoutine(Resumed());
        Tween.Float(0f, 1f, 1f, _ => _calls.Add("tween"));
        MainThread.Post(() => _calls.Add("posted"));
        Input.QueuePointerDown(Screen.Center);
        doomed.SceneObject.Destroy();
        // Drops whatever spawning and the set-up recorded, so the comparison holds the leap alone.
        _calls.Clear();

        _host.Leap(TimeSpan.FromSeconds(0.05));

        // The word "fixed" appears twice because 0.05 s holds two fixed steps but not three. The
        // set-up queued the press, the post and the destruction in another order than this, so the
        // order comes from the frame itself.
        Assert.Equal("press, posted, start, fixed, fixed, update, routine, tween, animate, late, layout, destroy", TakeCalls());

        IEnumerator<Wait> Resumed()
        {
            yield return Wait.Frame;
            _calls.Add("routine");
        }
    }

    [Fact]
    public void A_hook_or_a_measure_that_throws_is_logged_and_the_frame_goes_on()
    {
        // The bad probe is spawned before the good one, so the good one's update shows that the
        // loop went on past the exception.
        new Probe(_calls, "bad") { Updated = () => throw new InvalidOperationException("boom") }.Spawn();
        new Probe(_calls, "good").Spawn();
        new Canvas { Children = [new BadContent { Place = Place.Center(0f, 0f) }] }.Spawn();
        _host.Step();

        Assert.Contains("good update", _calls);
        Assert.Contains("good late", _calls);
        // The update phase comes before layout, so the hook's error is logged first. Two entries
        // in all mean that neither fault was logged twice.
        Assert.Equal(["InvalidOperationException: boom", "ArithmeticException: unmeasurable"], _host.TakeErrors());
    }

    [Fact]
    public void A_logged_exception_keeps_its_own_message_and_its_cause_but_not_its_wrapper()
    {
        Log.Exception(new AggregateException(new IOException("Saving failed.", new TimeoutException("Too slow."))));

        // The aggregate's own text is gone, the inner exception gives the type and message, and
        // its cause follows in brackets.
        Assert.Equal(["IOException: Saving failed. (Too slow.)"], _host.TakeErrors());
    }

    [Fact]
    public void Closing_raises_focus_loss_pause_and_quit_to_listeners_in_order_and_no_static_listener_outlives_the_host()
    {
        new Probe(_calls, "a").Spawn();
        new Probe(_calls, "b").Spawn();
        App.FocusChanged += _ => _calls.Add("first");
        App.FocusChanged += _ => _calls.Add("second");
        App.Quitting += () => _calls.Add("event");
        _host.Step();
        _calls.Clear();

        _host.Restart();
        // The first restart closes the host and yields the whole expected text. This second one
        // closes it again and would add "first, second, event" once more if the static listeners
        // were still subscribed.
        _host.Restart();
        // For focus and quit, components hear the news before the static listeners do, and a
        // notice reaches all its listeners before the next notice begins.
        Assert.Equal("a focus False, b focus False, first, second, a pause True, b pause True, a quit, b quit, event", TakeCalls());
    }

    [Fact]
    public void A_joined_component_brings_its_children_along()
    {
        Probe child = new(_calls, "child");
        Probe guest = new(_calls, "guest") { Children = [child] };
        Probe owner = new Probe(_calls, "owner") { With = [guest] }.Spawn();

        // A component joined through With shares its owner's scene object, so the child declared
        // under the guest ends up below the owner's transform.
        Assert.Same(owner.SceneObject, guest.SceneObject);
        Assert.Same(owner.Transform, child.Transform.Parent);
        Assert.True(child.IsActiveAndEnabled);
    }

    [Fact]
    public void Reparenting_can_keep_the_place_in_the_world()
    {
        SceneObject parent = new SceneObject { LocalPosition = new(1, 0, 0), LocalEuler = new(0, 90, 0), LocalScale = new(2) }.Spawn();
        SceneObject child = new SceneObject { LocalPosition = new(5, 0, 0) }.Spawn();

        child.Transform.SetParent(parent.Transform, keepWorldPosition: true);

        // The child stands 4 units along X from the parent. Undoing the parent's 90 degree turn
        // about Y makes that (0, 0, 4), and undoing its scale of 2 makes it (0, 0, 2). The same
        // turn undone gives a local angle of -90, read back as 270.
        Assert.True(Vector3.Distance(new(0, 0, 2), child.Transform.LocalPosition) < 1e-4f);
        Assert.Equal(270f, child.Transform.LocalEuler.Y, 2);
        parent.Transform.Position += Vector3.UnitY;
        Assert.True(Vector3.Distance(new(5, 1, 0), child.Transform.Position) < 1e-4f);
    }

    [Fact]
    public void Scenes_load_later_in_the_order_asked_and_a_single_load_spares_only_lasting_objects()
    {
        Scenes.Register("A", () => [new Probe(_calls, "a"), new Probe(_calls, "kept")]);
        Scenes.Register("B", () => [new Probe(_calls, "b")]);
        SceneLoad first = Scenes.Load("A");
        SceneLoad held = Scenes.Load("B");
        // Holding B back separates its two stages: it can be fetched while its activation waits
        // for permission.
        held.AllowActivation = false;
        Assert.False(first.IsDone);

        _host.Step(3);
        Assert.True(first.IsDone && held.Fetch.IsDone && !held.IsDone);
        // Index 1 is "kept", the second root that scene A's factory returns.
        Scenes.Active.GetRoots()[1].KeepAcrossScenes();
        held.AllowActivation = true;
        _host.Step();

        Assert.Equal("B", Scenes.Active.Name);
        Assert.Null(Scenes.Find("A"));
        // B replaced A, so "a" went with its scene, while the object marked as lasting is still
        // found, after the new scene's own.
        Assert.Equal(["b", "kept"], Scenes.FindAll<Probe>().Select(probe => probe.Id));
    }

    [Fact]
    public void Asset_and_scene_loads_finish_together_in_the_order_asked_and_never_within_the_call()
    {
        Assets.Register("Note", () => "note");
        Scenes.Register("Kitchen", () => [new Probe(_calls, "kitchen")]);
        List<string> finished = [];
        Operation[] loads = [Assets.Load<string>("Note"), Scenes.Load("Kitchen"), Assets.Load<string>("Nothing"), Scenes.Unload("Kitchen")];
        for (int i = 0; i < loads.Length; i++)
        {
            // The loop variable is shared by all closures, so without this copy they would all
            // report 4, its value after the loop.
            int index = i;
            loads[i].Completed += () => finished.Add($"{index} {Scenes.Find("Kitchen")?.IsLoaded}");
        }
        Assert.Empty(finished);

        _host.Step();
        // Load 0 ends while the scene exists but is not yet loaded, and load 1 ends once it is.
        // Load 2 completes although nothing is registered under its name. After the unload Find
        // returns null, which prints as nothing.
        Assert.Equal(["0 False", "1 True", "2 True", "3 "], finished);
    }

    [Fact]
    public void An_instance_releases_its_handle_with_itself_and_a_missing_template_holds_none()
    {
        Assets.RegisterTemplate("Thing", () => new Probe(_calls, "thing"));
        SceneObject? instance = _host.Await(Assets.Instantiate("Thing").Task);
        Assert.Null(_host.Await(Assets.Instantiate("Nothing").Task));
        // The one live handle belongs to "Thing"; the failed request gave null and left no handle
        // behind.
        Assert.Equal(1, AssetHandle.LiveCount);

        instance!.Destroy();
        _host.Step();
        Assert.Equal(0, AssetHandle.LiveCount);
    }

    /// <summary>
    /// Returns the calls since the last take and empties the list, so taking twice in a row gives
    /// an empty string the second time.
    /// </summary>
    private string TakeCalls()
    {
        string calls = string.Join(", ", _calls);
        _calls.Clear();
        return calls;
    }

    private sealed class FrameRecorder(List<string> calls) : UiComponent, IPointerDownHandler, ILayoutContent
    {
        /// <summary>
        /// Off until the first update, so that a measurement made while spawning or earlier in the
        /// frame does not count as the layout phase.
        /// </summary>
        private bool _isRecording;

        bool ILayoutContent.SizesItself => true;

        public void OnPointerDown(PointerEvent pointer) => calls.Add("press");

        public float MeasureWidth()
        {
            if (_isRecording)
                calls.Add("layout");
            return 100f;
        }

        public float MeasureHeight(float width) => 100f;

        protected override void OnStart() => calls.Add("start");

        protected override void OnFixedUpdate() => calls.Add("fixed");

        // A change that the layout pass of the same frame must take up.
        protected override void OnUpdate()
        {
            calls.Add("update");
            _isRecording = true;
            Ui.MarkLayoutDirty();
        }

        protected override void OnAnimate() => calls.Add("animate");

        protected override void OnLateUpdate() => calls.Add("late");
    }

    private sealed class BadContent : UiComponent, ILayoutContent
    {
        bool ILayoutContent.SizesItself => true;

        public float MeasureWidth() => throw new ArithmeticException("unmeasurable");

        public float MeasureHeight(float width) => 0f;
    }

    private sealed class Doomed(List<string> calls) : UiComponent
    {
        protected override void OnDestroy() => calls.Add("destroy");
    }

    private sealed class Probe(List<string> calls, string id) : Component
    {
        public string Id => id;

        /// <summary>
        /// Runs after the update has been recorded, so a probe whose action throws still leaves its
        /// "update" entry.
        /// </summary>
        public Action? Updated { get; init; }

        protected override void OnCreate() => calls.Add($"{id} create");

        protected override void OnEnable() => calls.Add($"{id} enable");

        protected override void OnStart() => calls.Add($"{id} start");

        protected override void OnUpdate()
        {
            calls.Add($"{id} update");
            Updated?.Invoke();
        }

        protected override void OnLateUpdate() => calls.Add($"{id} late");

        protected override void OnFocusChanged(bool hasFocus) => calls.Add($"{id} focus {hasFocus}");

        protected override void OnPauseChanged(bool isPaused) => calls.Add($"{id} pause {isPaused}");

        protected override void OnQuit() => calls.Add($"{id} quit");

        protected override void OnDisable() => calls.Add($"{id} disable");

        protected override void OnDestroy() => calls.Add($"{id} destroy");
    }
}
