namespace Zestory.Engine;

/// <summary>
/// A state machine of clips, steered by named parameters. It starts in its first state, and again whenever it is enabled;
/// each frame it takes at most one transition, the first declared that applies.
/// <code>new Animator().State("Hidden", hidden).State("Show", show).OnTrigger("SHOW", to: "Show").After("Show", to: "Hidden")</code>
/// </summary>
public sealed partial class Animator : Component
{
    private readonly List<(string Name, AnimationClip Clip)> _states = [];
    private readonly List<Transition> _transitions = [];
    private int _current;

    // The current state's entry, at hand for the questions that every frame asks.
    private (string Name, AnimationClip Clip) _now = ("", null!);
    private int _entries;
    private int _nextEvent;
    private int _finishedLoops;
    private float _time;

    public float Speed { get; set; } = 1f;

    public string StateName => _now.Name;

    /// <summary>The time in the state, in lengths of its clip; it goes on past 1.</summary>
    public float NormalizedTime => _states.Count == 0 || Clip.Length <= 0f ? 1f : _finishedLoops + _time / Clip.Length;

    private AnimationClip Clip => _now.Clip;

    public Animator State(string name, AnimationClip clip)
    {
        _states.Add((name, clip));
        if (_states.Count == 1)
            _now = _states[0];
        return this;
    }

    /// <summary>Goes to a state when the trigger is set, using the trigger up; from any state (itself too) unless one is named.</summary>
    public Animator OnTrigger(string trigger, string to, string? from = null) => Add(new Transition(from, to, trigger, null, false));

    /// <summary>Goes to a state while the condition holds; from any other state unless one is named.</summary>
    public Animator When(Func<Animator, bool> condition, string to, string? from = null) =>
        Add(new Transition(from, to, null, condition, false));

    /// <summary>Goes on when the state's clip has played once and the condition, if any, holds.</summary>
    public Animator After(string from, string to, Func<Animator, bool>? condition = null) =>
        Add(new Transition(from, to, null, condition, true));

    /// <summary>The length in seconds of a state's clip; 0 for a state that it lacks.</summary>
    public float LengthOf(string state) => IndexOf(state) is >= 0 and int index ? _states[index].Clip.Length : 0f;

    /// <summary>Enters the state at its start.</summary>
    public void Play(string state)
    {
        int index = IndexOf(state);
        if (index < 0)
            Log.Error($"The animator of \"{Name}\" has no state \"{state}\".");
        else
            Enter(index);
    }

    protected override void OnEnable()
    {
        if (_states.Count > 0)
            Enter(_current);
    }

    protected override void OnDisable()
    {
        _current = 0;
        if (_states.Count > 0)
            _now = _states[0];
        _entries++;
        _triggers.Clear();
    }

    protected override void OnAnimate()
    {
        if (_states.Count == 0)
            return;
        if (FindTransition() is { } transition)
        {
            if (transition.Trigger is not null)
                ResetTrigger(transition.Trigger);
            Play(transition.To);
        }
        Advance(Clock.DeltaTime * Speed);
    }

    private Animator Add(Transition transition)
    {
        _transitions.Add(transition);
        return this;
    }

    private int IndexOf(string state)
    {
        int index = _states.Count - 1;
        while (index >= 0 && _states[index].Name != state)
            index--;
        return index;
    }

    private Transition? FindTransition()
    {
        string state = StateName;
        foreach (Transition transition in _transitions)
        {
            bool fits = transition.From is null
                ? transition.Trigger is not null || transition.To != state
                : transition.From == state;
            if (fits && (!transition.WaitsForEnd || NormalizedTime >= 1f)
                && (transition.Trigger is null || (_triggers.Count > 0 && _triggers.Contains(transition.Trigger)))
                && (transition.Condition?.Invoke(this) ?? true))
            {
                return transition;
            }
        }
        return null;
    }

    private void Enter(int state)
    {
        _current = state;
        _now = _states[state];
        _entries++;
        _time = 0f;
        _nextEvent = _finishedLoops = 0;
        Clip.Pose(0f);
    }

    private void Advance(float seconds)
    {
        AnimationClip clip = Clip;
        bool repeats = clip.Loops && clip.Length > 0f;
        bool wasOver = !repeats && _time > clip.Length;
        _time += seconds;
        if (wasOver)
            return;
        clip.Pose(repeats ? _time % clip.Length : MathF.Min(_time, clip.Length));

        // An event may leave the state, after which the rest of them are void.
        int entry = _entries;
        while (entry == _entries)
        {
            if (_nextEvent < clip.Events.Length && MathF.Min(clip.Events[_nextEvent].Time, clip.Length) <= _time)
            {
                Guard.Run(clip.Events[_nextEvent++].Raise);
            }
            else if (repeats && _time >= clip.Length)
            {
                _time -= clip.Length;
                _finishedLoops++;
                _nextEvent = 0;
            }
            else
            {
                return;
            }
        }
    }

    // Held by value, so that weighing the transitions reads one array rather than an object for each.
    private readonly record struct Transition(
        string? From, string To, string? Trigger, Func<Animator, bool>? Condition, bool WaitsForEnd);
}
