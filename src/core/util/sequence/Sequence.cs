namespace Qorvel.Utils;

/// <summary>A list of steps that runs on the main thread once, several times or endlessly. Make it after the boot.</summary>
/// <remarks>Its namespace is not imported everywhere, since the engine's tween sequence has the same name.</remarks>
public sealed partial class Sequence
{
    private readonly List<Func<Wait>> _registeredRoutines = [];

    private Sequence()
    {
    }

    public static Sequence Create() => new();

    public static Sequence Run(IEnumerator<Wait> enumerator, float delay = 0) => RunRepeat(enumerator, 1, delay);

    public static Sequence Run(Action function, float delay = 0) => RunRepeat(function, 1, delay);

    public static Sequence RunRepeat(IEnumerator<Wait> enumerator, int numberOfRepeat, float initialDelay = 0,
        float repeatRate = 0) => Create().AddAction(enumerator).Started(numberOfRepeat, initialDelay, repeatRate);

    public static Sequence RunRepeat(Action function, int numberOfRepeat, float initialDelay = 0, float repeatRate = 0) =>
        Create().AddAction(function).Started(numberOfRepeat, initialDelay, repeatRate);

    public static Sequence RunRepeat(Func<IEnumerator<Wait>> enumerator, int numberOfRepeat, float initialDelay = 0,
        float repeatRate = 0) => Create().Add(() => Wait.For(enumerator())).Started(numberOfRepeat, initialDelay, repeatRate);

    /// <summary>The next step runs on the following frame.</summary>
    public Sequence AddAction(Action? function) => Add(() =>
    {
        function?.Invoke();
        return Wait.Frame;
    });

    /// <summary>Every pass is given this same routine, so only the first has anything to run.</summary>
    public Sequence AddAction(IEnumerator<Wait> enumerator) => Add(() => Wait.For(enumerator));

    public Sequence AddDelay(float time) => Add(() => Wait.Seconds(time));

    public Sequence AddRealTimeDelay(float time) => Add(() => Wait.RealSeconds(time));

    public Sequence AddFrameDelay(int frameCount) =>
        Add(() => Wait.For(Enumerable.Repeat(Wait.Frame, Math.Max(frameCount, 0)).GetEnumerator()));

    public Sequence WaitUntil(Func<bool>? condition) => Add(() => Wait.Until(condition ?? (static () => true)));

    /// <summary>Appends the steps that the other sequence has now.</summary>
    public Sequence AddSequence(Sequence seq)
    {
        _registeredRoutines.AddRange(seq._registeredRoutines);
        return this;
    }

    public void Clear() => _registeredRoutines.Clear();

    private Sequence Add(Func<Wait> step)
    {
        _registeredRoutines.Add(step);
        return this;
    }

    private Sequence Started(int numberOfRepeat, float initialDelay, float repeatRate)
    {
        RunRepeat(numberOfRepeat, initialDelay, repeatRate);
        return this;
    }
}
