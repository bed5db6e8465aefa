namespace Zestory.Harness;

/// <summary>A clock that moves only when it is told to.</summary>
public sealed class SteppedTime : TimeProvider
{
    private long _ticks;
    private DateTimeOffset _origin = new(2026, 3, 2, 12, 0, 0, TimeSpan.Zero);

    public TimeZoneInfo Zone { get; set; } = TimeZoneInfo.Local;

    public override TimeZoneInfo LocalTimeZone => Zone;

    public override long TimestampFrequency => TimeSpan.TicksPerSecond;

    public override long GetTimestamp() => Interlocked.Read(ref _ticks);

    public override DateTimeOffset GetUtcNow() => _origin.AddTicks(GetTimestamp());

    public void Advance(TimeSpan span) => Interlocked.Add(ref _ticks, span.Ticks);

    /// <summary>Sets the device's date, as its owner might, without any time passing.</summary>
    public void SetUtcNow(DateTimeOffset now) => _origin = now.AddTicks(-GetTimestamp());
}
