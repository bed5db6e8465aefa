/*
 * Reads time from the source but runs timer callbacks only inside FireDue, on the thread that
 * calls it. Creating, changing and disposing a timer all go through Arm, which alters the armed
 * list under the lock. FireDue takes due timers one by one through TakeDue and calls them outside
 * the lock, so a callback may arm or dispose timers itself.
 */
namespace Zestory.Engine;

/// <summary>A time provider whose timers fire from the frame loop, earliest first, so that a stepped run repeats exactly.</summary>
internal sealed class FrameTimers(TimeProvider source) : TimeProvider
{
    private readonly Lock _lock = new();
    private readonly List<FrameTimer> _armed = [];
    private long _armings;

    public override long TimestampFrequency => source.TimestampFrequency;

    public override TimeZoneInfo LocalTimeZone => source.LocalTimeZone;

    public override DateTimeOffset GetUtcNow() => source.GetUtcNow();

    public override long GetTimestamp() => source.GetTimestamp();

    public override ITimer CreateTimer(TimerCallback callback, object? state, TimeSpan dueTime, TimeSpan period)
    {
        var timer = new FrameTimer(this, callback, state);
        timer.Change(dueTime, period);
        return timer;
    }

    // The base library's delay reports a cancellation through the thread pool, which would make a stepped run a race.
    public Task Delay(TimeSpan span, CancellationToken cancellation)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(span, Timeout.InfiniteTimeSpan);
        if (cancellation.IsCancellationRequested)
            return Task.FromCanceled(cancellation);
        // A zero wait completes at once, without passing through a frame.
        if (span == TimeSpan.Zero)
            return Task.CompletedTask;

        var delay = new TaskCompletionSource();
        CancellationTokenRegistration registration = default;
        ITimer timer = CreateTimer(_ => Finish(), null, span, Timeout.InfiniteTimeSpan);
        // Cancelling only makes the timer due now; the task ends in Finish, at a later FireDue.
        // The timer must exist before this, since Register calls back immediately if the token is
        // already cancelled.
        registration = cancellation.Register(() => timer.Change(TimeSpan.Zero, Timeout.InfiniteTimeSpan));
        return delay.Task;

        void Finish()
        {
            registration.Dispose();
            _ = cancellation.IsCancellationRequested ? delay.TrySetCanceled(cancellation) : delay.TrySetResult();
        }
    }

    /// <summary>Fires what is due; a timer armed by one of the callbacks waits for the next frame.</summary>
    public void FireDue()
    {
        long now = GetTimestamp();
        // Armings numbered above this mark are left for the next call, so a callback that keeps
        // arming zero-length timers can't trap the loop.
        long lastArming = Volatile.Read(ref _armings);
        while (TakeDue(now, lastArming) is { } timer)
            timer.Fire();
    }

    private FrameTimer? TakeDue(long now, long lastArming)
    {
        lock (_lock)
        {
            FrameTimer? first = null;
            foreach (FrameTimer timer in _armed)
            {
                // Arm appends, so the list is in arming order, and the strict comparison lets the
                // earlier arming win when two are due at the same time.
                if (timer.Due <= now && timer.Arming <= lastArming && (first is null || timer.Due < first.Due))
                    first = timer;
            }
            // Re-arming gives a periodic timer a new number and counts its period from now: with a
            // period of 0.1 s, a frame of 0.35 s fires it once, not three times. A one-shot timer
            // is just removed. The lock is re-entrant, so Arm may take it again.
            if (first is not null)
                Arm(first, first.Period > TimeSpan.Zero ? first.Period : Timeout.InfiniteTimeSpan);
            return first;
        }
    }

    private void Arm(FrameTimer timer, TimeSpan dueTime)
    {
        lock (_lock)
        {
            _armed.Remove(timer);
            // A negative time, such as the infinite one, leaves the timer disarmed.
            if (dueTime < TimeSpan.Zero)
                return;
            timer.Due = GetTimestamp() + (long)(dueTime.TotalSeconds * TimestampFrequency);
            timer.Arming = ++_armings;
            _armed.Add(timer);
        }
    }

    private sealed class FrameTimer(FrameTimers timers, TimerCallback callback, object? state) : ITimer
    {
        public long Due { get; set; }

        public long Arming { get; set; }

        public TimeSpan Period { get; private set; }

        public bool Change(TimeSpan dueTime, TimeSpan period)
        {
            Period = period;
            timers.Arm(this, dueTime);
            return true;
        }

        public void Fire() => Guard.Run(static timer => timer.Invoke(), this);

        public void Dispose() => timers.Arm(this, Timeout.InfiniteTimeSpan);

        public ValueTask DisposeAsync()
        {
            Dispose();
            return ValueTask.CompletedTask;
        }

        private void Invoke() => callback(state);
    }
}
