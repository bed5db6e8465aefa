namespace Qorvel.DebugTools;

/// <summary>What the row of one log displays.</summary>
public sealed class LogTemplateContainer
{
    public string logType = "";
    public string shortDescription = "";
    public string longDescription = "";
    public int id;

    /// <summary>Alternates over the rows that are shown.</summary>
    public bool isBackgroundActive;
}

/// <summary>The logs that have a row, in the order of their capture.</summary>
public sealed class LogList
{
    public const string Separator = "-------------------------------------\n";

    private readonly List<Log> _logList = [];

    public void AddLog(LogEntry entry, LogTemplateContainer container) => _logList.Add(new Log(entry, container));

    /// <summary>One pair for each entry; there must be at least as many containers.</summary>
    public void AddLog(IReadOnlyList<LogEntry> entries, IReadOnlyList<LogTemplateContainer> containers)
    {
        for (int i = 0; i < entries.Count; i++)
            AddLog(entries[i], containers[i]);
    }

    public IReadOnlyList<Log> GetLogList() => _logList;

    public Log GetLogList(int index) => _logList[index];

    public void Clear() => _logList.Clear();

    public int Count() => _logList.Count;

    public bool Contains(LogEntry entry) => _logList.Exists(log => log.GetLogEntry() == entry);

    public bool Contains(LogTemplateContainer container) => _logList.Exists(log => log.GetLogTemplateContainer() == container);

    public string ToStringOneLog(int index) => _logList[index].GetLogEntry().ToString();

    public override string ToString() => string.Concat(_logList.Select(log => $"{log.GetLogEntry()}\n\n{Separator}"));

    /// <summary>An entry with its row's data. Nested, so that its name does not hide the engine's console.</summary>
    public sealed class Log(LogEntry entry, LogTemplateContainer container)
    {
        private LogEntry _logEntry = entry;
        private LogTemplateContainer _logTemplateContainer = container;

        public LogEntry GetLogEntry() => _logEntry;

        public void SetLogEntry(LogEntry value) => _logEntry = value;

        public LogTemplateContainer GetLogTemplateContainer() => _logTemplateContainer;

        public void SetLogTemplateContainer(LogTemplateContainer value) => _logTemplateContainer = value;
    }
}
