using System.Globalization;

namespace Qorvel.DebugTools;

public sealed partial class LogSystem
{
    /// <summary>Position k belongs to the entry whose index is k.</summary>
    public readonly LogList logsList = new();

    /// <summary>The indexes of the entries that pass the filters, ascending.</summary>
    public readonly List<int> displayedLogsInts = [];

    private readonly List<LogTemplateContainer> _logContainerList = [];

    // Counts the shown rows, whose backgrounds alternate.
    private int _defaultHeight;

    public int GetDisplayedLogsIntCount() => displayedLogsInts.Count;

    /// <summary>Brings the rows, the counters and, while the console is open, the list up to date.</summary>
    public void UpdateViewport()
    {
        UpdateLogListToDisplay();
        UpdateLogsTransform();
        UpdateCounters();
        if (!_closed)
            consoleRefs.recyclableScroller.UpdateRecyclableScroller();
    }

    private void UpdateLogListToDisplay()
    {
        while (logsList.Count() < _logs.Count)
            CreateLogEntryTransform(_logs[logsList.Count()]);
        displayedLogsInts.Clear();
        displayedLogsInts.AddRange(_logs.Where(IsShown).Select(entry => entry.GetIndex()));
    }

    private void CreateLogEntryTransform(LogEntry entry)
    {
        string time = showTime ? entry.GetTime() + " " : "";
        var row = new LogTemplateContainer
        {
            logType = entry.GetLogType().ToString(),
            shortDescription = time + entry.GetLogShortDescription(),
            longDescription = time + entry.GetLogDescription(),
            id = entry.GetIndex(),
        };
        _logContainerList.Add(row);
        logsList.AddLog(entry, row);
    }

    private void UpdateLogsTransform()
    {
        _defaultHeight = 0;
        foreach (var row in _logContainerList)
            row.isBackgroundActive = IsShown(_logs[row.id]) && ++_defaultHeight % 2 == 1;
    }

    private void UpdateCounters()
    {
        templateRefs.infoLogsCount.Text = Counter(_logsInfo);
        templateRefs.warningLogsCount.Text = Counter(_logsWarning);
        templateRefs.errorLogsCount.Text = Counter(_logsError);

        static string Counter(List<LogEntry> logs) =>
            logs.Count > 999 ? "999+" : logs.Count.ToString(CultureInfo.InvariantCulture);
    }

    // The entries stay, so the next refresh builds every row again.
    private void EraseDisplayedLogs()
    {
        CloseLogDetails();
        displayedLogsInts.Clear();
        _logContainerList.Clear();
        logsList.Clear();
        _filterTextLogs.Clear();
    }
}
