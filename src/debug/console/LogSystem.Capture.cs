using System.Globalization;

namespace Qorvel.DebugTools;

public sealed partial class LogSystem
{
    private const int ShortDescriptionLimit = 60;

    // The only state that other threads touch, and its own lock.
    private readonly Queue<LogEntry> logsQueue = new();

    private readonly List<LogEntry> _logs = [];
    private readonly List<LogEntry> _logsInfo = [];
    private readonly List<LogEntry> _logsWarning = [];
    private readonly List<LogEntry> _logsError = [];
    private float _routineDelay = 1f;
    private Routine? runningRoutine;

    public float GetRoutineDelay() => _routineDelay;

    public void SetRoutineDelay(float seconds) => _routineDelay = seconds;

    /// <summary>Any thread may call it. A stack trace counts when its lines, the last one too, end in a line feed.</summary>
    public void HandleLog(string output, string stackTrace, LogType type)
    {
        bool hasTrace = stackTrace.Contains('\n');
        string fullText = hasTrace ? $"{output}\n{stackTrace}" : output;
        string time = Clock.UtcNow.ToString(hasTrace ? CultureInfo.InvariantCulture : CultureInfo.CurrentCulture);
        string shortText = fullText.Length < ShortDescriptionLimit ? fullText : output;
        var entry = new LogEntry(type, hasTrace ? fullText[..^1] : output, shortText, 0, $"[{time}]");
        lock (logsQueue)
            logsQueue.Enqueue(entry);
    }

    /// <summary>Pauses or resumes the list; capture goes on either way.</summary>
    public void StopRestartRoutine() => SetDraining(runningRoutine is null);

    private void Capture(LogLine line) =>
        HandleLog(line.Message, line.StackTrace == "" ? "" : line.StackTrace.ReplaceLineEndings("\n") + "\n", line.Type);

    private void SetDraining(bool isDraining)
    {
        runningRoutine?.Stop();
        runningRoutine = isDraining ? StartRoutine(FillRoutine()) : null;
        templateRefs.playPauseImage.Sprite = isDraining ? templateRefs.pauseSprite : templateRefs.playSprite;
    }

    private IEnumerator<Wait> FillRoutine()
    {
        while (true)
        {
            yield return Wait.Seconds(_routineDelay);
            int firstNew = _logs.Count;
            lock (logsQueue)
                MoveAll(logsQueue, _logs);

            // The queue is left alone from here on, so whatever is logged meanwhile waits in it for the next round.
            for (int i = firstNew; i < _logs.Count; i++)
                templateRefs.notificationView.TryShowNotification(_logs[i]);
            if (_logs.Count > firstNew)
                UpdateViewport();
        }
    }

    private void MoveAll(Queue<LogEntry> queue, List<LogEntry> list)
    {
        while (queue.TryDequeue(out var entry))
        {
            entry.SetIndex(list.Count);
            list.Add(entry);
            var group = entry.GetLogType() switch
            {
                LogType.Log => _logsInfo,
                LogType.Warning => _logsWarning,
                _ => _logsError,
            };
            group.Add(entry);
        }
    }
}
