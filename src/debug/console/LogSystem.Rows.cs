namespace Qorvel.DebugTools;

public sealed partial class LogSystem
{
    /// <summary>Position k belongs to the entry whose index is k.</summary>
    public readonly LogList logsList = new();

    /// <summary>The indexes of the entries that pass the filters, ascending.</summary>
    public readonly List<int> displayedLogsInts = [];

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
        logsList.AddLog(entry, new LogTemplateContainer
        {
            logType = entry.GetLogType().ToString(),
            shortDescription = time + entry.GetLogShortDescription(),
            longDescription = time + entry.GetLogDescription(),
            id = entry.GetIndex(),
        });
    }

    private void UpdateLogsTransform()
    {
        int shownRows = 0;
        foreach (var (entry, row) in logsList.GetLogList())
            row.isBackgroundActive = IsShown(entry) && ++shownRows % 2 == 1;
    }

    private void UpdateCounters()
    {
        templateRefs.infoLogs.ShowCount(_logsInfo.Count);
        templateRefs.warningLogs.ShowCount(_logsWarning.Count);
        templateRefs.errorLogs.ShowCount(_logsError.Count);
    }

    // The entries stay, so the next refresh builds every row again.
    private void EraseDisplayedLogs()
    {
        CloseLogDetails();
        displayedLogsInts.Clear();
        logsList.Clear();
        _filterTextLogs.Clear();
    }
}
