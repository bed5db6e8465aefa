namespace Qorvel.DebugTools;

/// <summary>One captured message.</summary>
public sealed class LogEntry(LogType type, string description, string shortDescription, int index, string time)
{
    private LogType _logType = type;
    private string _logDescription = description;
    private string _logShortDescription = shortDescription;
    private string _time = time;
    private int _index = index;

    public LogEntry(LogType type, string description, string time) : this(type, description, "", 0, time)
    {
    }

    public LogType GetLogType() => _logType;

    public void SetLogType(LogType value) => _logType = value;

    /// <summary>The message, followed by its stack trace if it has one.</summary>
    public string GetLogDescription() => _logDescription;

    public void SetLogDescription(string value) => _logDescription = value;

    /// <summary>What a row and a notification show.</summary>
    public string GetLogShortDescription() => _logShortDescription;

    public void SetLogShortDescription(string value) => _logShortDescription = value;

    /// <summary>The position among all the console's logs.</summary>
    public int GetIndex() => _index;

    public void SetIndex(int value) => _index = value;

    public string GetTime() => _time;

    public void SetTime(string value) => _time = value;

    public override string ToString() =>
        $"{_time} - [{_index}] - Type: {(_logType == LogType.Log ? "Info" : _logType)}\n{_logDescription}";
}
