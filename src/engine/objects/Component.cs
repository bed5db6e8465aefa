namespace Zestory.Engine;

/// <summary>Behaviour on a scene object. A component that is not added to an object gets one of its own, named after its type.</summary>
public abstract class Component : Node
{
    private bool _enabled = true;
    private bool _isDestroyed;

    /// <summary>The component's own switch: it stops the frame hooks, not the routines.</summary>
    public bool Enabled
    {
        get => _enabled;
        set
        {
            _enabled = value;
            SyncRunning();
        }
    }

    /// <summary>Enabled, on an object that is active in its scene.</summary>
    public bool IsActiveAndEnabled { get; private set; }

    internal SceneObject? Owner { get; set; }

    internal bool WasCreated { get; private set; }

    internal bool WasStarted { get; private set; }

    internal int RoutineCount { get; set; }

    internal override bool IsGone => _isDestroyed || Owner is { IsGone: true };

    private protected override SceneObject Carrier
    {
        get
        {
            if (Owner is null)
                new SceneObject(GetType().Name, CreateTransform()).Attach(this);
            return Owner!;
        }
    }

    /// <summary>Runs the routine up to its first wait. It stops when the object is deactivated or the component destroyed.</summary>
    public Routine StartRoutine(IEnumerator<Wait> steps) => Routines.Start(this, steps);

    public void StopAllRoutines() => Routines.StopAll(this);

    /// <summary>Removes this component alone at the end of the frame; <see cref="SceneObject.Destroy"/> removes the object.</summary>
    public void RemoveComponent() => Lifecycle.Doom(this);

    public override string ToString() => $"{Owner} ({GetType().FullName})";

    internal Transform? NewTransform() => CreateTransform();

    internal void Create()
    {
        if (WasCreated || _isDestroyed || Owner is not { IsActiveInHierarchy: true })
            return;
        WasCreated = true;
        Call(Hook.Create);
    }

    internal void Start()
    {
        if (WasStarted || !IsActiveAndEnabled)
            return;
        WasStarted = true;
        Call(Hook.Start);
    }

    internal void SyncRunning()
    {
        bool isLive = WasCreated && !_isDestroyed && Owner is { IsActiveInHierarchy: true };
        if (!isLive)
            StopAllRoutines();
        if (IsActiveAndEnabled == (isLive && _enabled))
            return;
        IsActiveAndEnabled = !IsActiveAndEnabled;
        Hooks.SetListed(this, IsActiveAndEnabled);
        Call(IsActiveAndEnabled ? Hook.Enable : Hook.Disable);
    }

    internal void Tear()
    {
        if (_isDestroyed)
            return;
        Enabled = false;
        if (WasCreated)
            Call(Hook.Destroy);
        _isDestroyed = true;
        StopAllRoutines();
    }

    internal void Call(Hook hook)
    {
        try
        {
            switch (hook)
            {
                case Hook.Create: OnCreate(); break;
                case Hook.Enable: OnEnable(); break;
                case Hook.Start: OnStart(); break;
                case Hook.FixedUpdate: OnFixedUpdate(); break;
                case Hook.Update: OnUpdate(); break;
                case Hook.Animate: OnAnimate(); break;
                case Hook.LateUpdate: OnLateUpdate(); break;
                case Hook.FocusChanged: OnFocusChanged(App.IsFocused); break;
                case Hook.PauseChanged: OnPauseChanged(App.IsPaused); break;
                case Hook.Quit: OnQuit(); break;
                case Hook.Disable: OnDisable(); break;
                case Hook.Destroy: OnDestroy(); break;
            }
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }

    /// <summary>The special transform that this component's object needs, or null for a plain one.</summary>
    protected virtual Transform? CreateTransform() => null;

    /// <summary>Once, when the object is first active in a scene; within a tree, children before their parent.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, before the first update.</summary>
    protected virtual void OnStart() { }

    protected virtual void OnFixedUpdate() { }

    protected virtual void OnUpdate() { }

    /// <summary>After routines and tweens, before the late updates: where animators, agents and particles move.</summary>
    protected virtual void OnAnimate() { }

    protected virtual void OnLateUpdate() { }

    protected virtual void OnFocusChanged(bool hasFocus) { }

    protected virtual void OnPauseChanged(bool isPaused) { }

    protected virtual void OnQuit() { }

    protected virtual void OnDisable() { }

    /// <summary>Only for a component whose creation hook has run.</summary>
    protected virtual void OnDestroy() { }
}
