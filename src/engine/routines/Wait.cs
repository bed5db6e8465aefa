namespace Zestory.Engine;

/// <summary>What a routine yields. A condition, routine or load that is already met does not cost a frame; time always does.</summary>
public readonly struct Wait
{
    // Absorbs the rounding of a float duration, so that 0.1 s is six frames of a 60th and not seven.
    private const double Tolerance = 1e-5;

    private readonly Kind _kind;
    private readonly double _seconds;
    private readonly object? _subject;

    private Wait(Kind kind, double seconds = 0, object? subject = null) => (_kind, _seconds, _subject) = (kind, seconds, subject);

    private enum Kind { Frame, GameTime, RealTime, Until, While, Subject }

    public static Wait Frame => default;

    internal bool TakesAFrame => _kind <= Kind.RealTime;

    internal IEnumerator<Wait>? Nested => _subject as IEnumerator<Wait>;

    internal double Deadline => (_kind == Kind.RealTime ? Clock.FrameRealSeconds : Clock.GameSeconds) + _seconds - Tolerance;

    public static Wait Seconds(float seconds) => new(Kind.GameTime, seconds);

    public static Wait RealSeconds(float seconds) => new(Kind.RealTime, seconds);

    public static Wait Until(Func<bool> condition) => new(Kind.Until, subject: condition);

    public static Wait While(Func<bool> condition) => new(Kind.While, subject: condition);

    /// <summary>Runs the steps as a part of the waiting routine.</summary>
    public static Wait For(IEnumerator<Wait> steps) => new(Kind.Subject, subject: steps);

    /// <summary>Until a routine, tween or operation has ended or been stopped.</summary>
    public static Wait For(IWaitable? subject) => new(Kind.Subject, subject: subject);

    internal bool IsOver(double deadline) => _kind switch
    {
        Kind.GameTime => Clock.GameSeconds >= deadline,
        Kind.RealTime => Clock.FrameRealSeconds >= deadline,
        Kind.Until => ((Func<bool>)_subject!)(),
        Kind.While => !((Func<bool>)_subject!)(),
        _ => _subject is not IWaitable { IsDone: false },
    };
}

/// <summary>Something that a routine can wait for.</summary>
public interface IWaitable
{
    bool IsDone { get; }
}
