namespace Zestory.Desktop;

/// <summary>
/// Keeps frames to a rate. Each is due a period after the last was due, so a sleep that overshoots is made up for.
/// </summary>
internal sealed class FramePacer
{
    private TimeSpan _due;

    /// <summary>How long to sleep now that a frame is done. Frames lost in a stall are not made up for.</summary>
    public TimeSpan RestAt(TimeSpan now, float framesPerSecond)
    {
        _due += TimeSpan.FromSeconds(1.0 / framesPerSecond);
        if (_due < now)
            _due = now;
        return _due - now;
    }
}
