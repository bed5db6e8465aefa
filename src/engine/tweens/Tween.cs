namespace Zestory.Engine;

/// <summary>How a tween repeats.</summary>
public enum LoopMode { Restart, PingPong }

/// <summary>
/// A change over game time. It plays from the moment it is made, reads its start value when its delay has passed,
/// and dies with the object that it is linked to.
/// </summary>
public abstract partial class Tween : IWaitable
{
    public const int Forever = -1;

    private float _delay;
    private int _loops = 1;
    private LoopMode _loopMode;
    private long _loop;
    private double _elapsed;
    private bool _hasBegun;
    private bool _hasEnded;
    private Node? _link;
    private Action? _onComplete;

    private protected Tween() => Tweens.Add(this);

    /// <summary>It has completed or been killed.</summary>
    public bool IsDone { get; private set; }

    public bool IsPlaying => !IsDone;

    /// <summary>The seconds of one loop, without the delay.</summary>
    public float Duration { get; private protected set; }

    internal float Length => _loops == Forever ? float.PositiveInfinity : _delay + Duration * _loops;

    internal bool IsNested { get; set; }

    private protected Ease Curve { get; private set; } = Ease.OutQuad;

    /// <summary>Without it the ease is out-quad. A sequence has none of its own.</summary>
    public Tween WithEase(Ease ease) => Set(() => Curve = ease);

    public Tween WithDelay(float seconds) => Set(() => _delay = seconds);

    public Tween WithLoops(int count, LoopMode mode = LoopMode.Restart) => Set(() => (_loops, _loopMode) = (count, mode));

    /// <summary>Kills the tween when the node is destroyed.</summary>
    public Tween LinkedTo(Node? node) => Set(() => _link = node);

    public Tween OnComplete(Action? listener) => Set(() => _onComplete += listener);

    /// <summary>Stops where it is, without the completion listeners.</summary>
    public void Kill() => IsDone = true;

    /// <summary>Jumps to the end, listeners included; an endless tween is only killed.</summary>
    public void Complete()
    {
        if (float.IsFinite(Length))
            Seek(Length);
        Kill();
    }

    internal bool IsLinkedTo(SceneObject sceneObject) => _link?.SceneObject == sceneObject;

    internal void Advance(float seconds) => Seek(_elapsed += seconds);

    /// <summary>Shows the state at a time since the start, forwards or backwards.</summary>
    internal void Seek(double time)
    {
        if (_link is { IsGone: true })
            Kill();
        bool isAtEnd = time >= Length - 1e-5;
        if (IsDone || (isAtEnd && _hasEnded) || (time < _delay && !isAtEnd && !_hasBegun))
            return;
        if (!_hasBegun)
        {
            _hasBegun = true;
            Begin();
        }

        _hasEnded = isAtEnd;
        ShowLoop(Math.Max(time - _delay, 0), isAtEnd);
        if (!isAtEnd || IsDone)
            return;
        IsDone = !IsNested;
        Guard.Run(_onComplete);
    }

    /// <summary>Lets a nested tween play again, from the start value that it read the first time.</summary>
    internal virtual void Rewind()
    {
        _hasEnded = false;
        _loop = 0;
    }

    private protected virtual void Begin() { }

    /// <summary>Shows the state at a time within one loop.</summary>
    private protected abstract void Show(double time);

    private protected virtual void Restart() { }

    private void ShowLoop(double time, bool isAtEnd)
    {
        bool repeats = Duration > 0f && float.IsFinite(Duration);
        long loop = isAtEnd ? Math.Max(_loops - 1, 0) : repeats ? (long)(time / Duration) : 0;
        double within = isAtEnd ? Duration : repeats ? time - loop * (double)Duration : time;
        if (loop > _loop && _loopMode == LoopMode.Restart)
            Restart();
        _loop = loop;
        Show(_loopMode == LoopMode.PingPong && loop % 2 == 1 ? Duration - within : within);
    }

    private Tween Set(Action change)
    {
        change();
        return this;
    }
}

/// <summary>The playing tweens, in the order they were made.</summary>
internal static class Tweens
{
    [PerHost] private static readonly List<Tween> _playing = [];

    public static void Add(Tween tween) => _playing.Add(tween);

    public static void Stop(SceneObject linked, bool complete)
    {
        for (int i = 0, count = _playing.Count; i < count; i++)
        {
            if (_playing[i] is not { IsNested: false } tween || !tween.IsLinkedTo(linked))
                continue;
            if (complete)
                tween.Complete();
            tween.Kill();
        }
    }

    public static void Advance(float seconds)
    {
        for (int i = 0, count = _playing.Count; i < count; i++)
        {
            Tween tween = _playing[i];
            try
            {
                if (!tween.IsNested)
                    tween.Advance(seconds);
            }
            catch (Exception exception)
            {
                tween.Kill();
                Log.Exception(exception);
            }
        }
        _playing.RemoveAll(static tween => tween.IsDone || tween.IsNested);
    }
}
