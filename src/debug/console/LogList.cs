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

    public IReadOnlyList<Log> GetLogList() => _logList;

    public Log GetLogList(int index) => _logList[index];

    public void Clear() => _logList.Clear();

    public int Count() => _logList.Count;

    public string ToStringOneLog(int index) => _logList[index].LogEntry.ToString();

    public override string ToString() => string.Concat(_logList.Select(log => $"{log.LogEntry}\n\n{Separator}"));

    /// <summary>An entry with its row's data. Nested, so that its name does not hide the engine's console.</summary>
    public readonly record struct Log(LogEntry LogEntry, LogTemplateContainer LogTemplateContainer);
}
