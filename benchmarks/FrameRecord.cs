/*
 * Turns the frames of one stage into averages, percentiles and peaks, worked out when they are
 * asked for. Player.RunFrame adds an entry after each frame, and Visit gives the player a fresh
 * record for each stage. Worst and Percentile throw on a record without frames.
 */
namespace Zestory.Benchmarks;

/// <summary>The frames of one stretch of play. Times are in milliseconds.</summary>
internal sealed class FrameRecord
{
    private readonly List<float> _times = [];
    private TimeSpan _logic;
    private long _allocated;

    public double MeanLogic => _logic.TotalMilliseconds / _times.Count;

    /// <summary>By the main thread.</summary>
    public double MeanAllocatedBytes => (double)_allocated / _times.Count;

    public int MostDrawCalls { get; private set; }

    public float Worst => _times.Max();

    public void Add(TimeSpan time, long allocatedBytes)
    {
        _times.Add((float)time.TotalMilliseconds);
        // Logic time and draw calls come from shared counters, so this must run right after the
        // frame it describes.
        _logic += FrameTimings.Logic;
        _allocated += allocatedBytes;
        MostDrawCalls = Math.Max(MostDrawCalls, DrawCounts.Calls);
    }

    /// <summary>
    /// Integer division rounds the rank down: of 200 frames, p99 is index 199 * 99 / 100 = 197 in
    /// ascending order.
    /// </summary>
    public float Percentile(int percent) => _times.Order().ElementAt((_times.Count - 1) * percent / 100);

    public override string ToString() => FormattableString.Invariant(
        $"{_times.Count} frames, p50 {Percentile(50):F1}, p99 {Percentile(99):F1}, worst {Worst:F0} ms, {MostDrawCalls} calls");
}
