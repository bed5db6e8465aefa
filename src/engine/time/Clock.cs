namespace Zestory.Engine;

/// <summary>The one source of time. Its delays and timers end on the main thread, at the start of a frame.</summary>
public static class Clock
{
    public const float FixedDeltaTime = 0.02f;

    private const double LongestFrame = 1.0 / 3.0;

    [PerHost] private static FrameTimers? _timers;
    [PerHost] private static long _startStamp;
    [PerHost] private static double _unspentFixedTime;
    [PerHost] private static int _holds;

    public static TimeProvider Provider => Timers;

    /// <summary>The device's local wall clock.</summary>
    public static DateTime Now => DateTime.SpecifyKind(Provider.GetLocalNow().DateTime, DateTimeKind.Local);

    public static DateTime UtcNow => Provider.GetUtcNow().UtcDateTime;

    /// <summary>Real seconds since the host started, read at the moment of the call.</summary>
    public static float SinceStartup => (float)Elapsed.TotalSeconds;

    public static TimeSpan Elapsed => Provider.GetElapsedTime(_startStamp);

    /// <summary>Game seconds as of this frame. A long frame counts as a third of a second, and a pause as nothing.</summary>
    public static float Time => (float)GameSeconds;

    [field: PerHost] public static float DeltaTime { get; private set; }

    /// <summary>Real seconds since the host started, as of this frame.</summary>
    public static float UnscaledTime => (float)FrameRealSeconds;

    [field: PerHost] public static float UnscaledDeltaTime { get; private set; }

    [field: PerHost] public static long FrameCount { get; private set; }

    /// <summary><see cref="Time"/> in full precision.</summary>
    [field: PerHost] public static double GameSeconds { get; private set; }

    /// <summary><see cref="UnscaledTime"/> in full precision.</summary>
    [field: PerHost] public static double FrameRealSeconds { get; private set; }

    internal static bool IsHeld => Volatile.Read(ref _holds) > 0;

    internal static FrameTimers Timers => _timers ?? throw new InvalidOperationException("No host is running.");

    public static Task Delay(int milliseconds, CancellationToken cancellation = default) =>
        Delay(TimeSpan.FromMilliseconds(milliseconds), cancellation);

    /// <summary>A real-time wait; minus one millisecond is for ever. Any thread may ask.</summary>
    public static Task Delay(TimeSpan span, CancellationToken cancellation = default) => Timers.Delay(span, cancellation);

    /// <summary>Until the hold is disposed (once, on any thread), a stepped clock waits for outside work that takes real time.</summary>
    public static IDisposable Hold() => new ClockHold(Timers);

    internal static void Start(TimeProvider source)
    {
        _timers = new FrameTimers(source);
        _startStamp = source.GetTimestamp();
    }

    internal static void BeginFrame(bool isPaused)
    {
        double now = Elapsed.TotalSeconds;
        double delta = isPaused ? 0 : Math.Min(now - FrameRealSeconds, LongestFrame);
        UnscaledDeltaTime = (float)(now - FrameRealSeconds);
        FrameRealSeconds = now;
        DeltaTime = (float)delta;
        GameSeconds += delta;
        _unspentFixedTime += delta;
        FrameCount++;
    }

    internal static bool TakeFixedStep()
    {
        if (_unspentFixedTime < FixedDeltaTime)
            return false;
        _unspentFixedTime -= FixedDeltaTime;
        return true;
    }

    private sealed class ClockHold : IDisposable
    {
        private FrameTimers? _owner;

        public ClockHold(FrameTimers owner)
        {
            _owner = owner;
            Interlocked.Increment(ref _holds);
        }

        public void Dispose()
        {
            if (Interlocked.Exchange(ref _owner, null) is { } owner && owner == _timers)
                Interlocked.Decrement(ref _holds);
        }
    }
}
