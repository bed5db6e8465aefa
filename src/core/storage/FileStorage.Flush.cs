namespace Qorvel.Core;

public sealed partial class FileStorage
{
    private static readonly TimeSpan Never = Timeout.InfiniteTimeSpan;
    private static readonly TimeSpan QuietTime = TimeSpan.FromMilliseconds(500);

    /// <summary>The game hands its progress over once a second, and a kill may cost two: this and the write must fit.</summary>
    private static readonly TimeSpan LongestWait = TimeSpan.FromMilliseconds(750);

    private readonly ITimer _quietTimer;
    private readonly ITimer _deadlineTimer;
    private bool _isRefused;

    /// <summary>Writes every changed key now, on the calling thread. A key whose write fails is tried again later.</summary>
    public void Flush()
    {
        lock (_flushLock)
        {
            // A disk may refuse for hours, so only the flush that first meets it reports.
            var wasRefused = _isRefused;
            _isRefused = false;
            foreach (var (name, value) in TakeChanges())
            {
                if (!SaveKeyValuePair(name, value, logFailure: !wasRefused))
                {
                    _isRefused = true;
                    MarkDirty(name);
                }
            }

            if (wasRefused && !_isRefused)
            {
                Log.Info("The store has caught up with the writes that failed.");
            }
        }
    }

    private ITimer NewFlushTimer() =>
        Clock.Provider.CreateTimer(_ => Worker.Run(Flush).HandleBackgroundException(), null, Never, Never);

    private void MarkDirty(string name)
    {
        lock (_dirtyKeys)
        {
            if (_dirtyKeys.Count == 0)
            {
                _deadlineTimer.Change(LongestWait, Never);
            }

            if (!_dirtyKeys.Contains(name))
            {
                _dirtyKeys.Add(name);
            }

            _quietTimer.Change(QuietTime, Never);
        }
    }

    private List<(string Name, string? Value)> TakeChanges()
    {
        lock (_dirtyKeys)
        {
            _quietTimer.Change(Never, Never);
            _deadlineTimer.Change(Never, Never);
            var changes = _dirtyKeys.ConvertAll(name => (name, _memoryCache[name]));
            _dirtyKeys.Clear();
            return changes;
        }
    }
}
