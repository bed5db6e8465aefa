namespace Qorvel.DebugTools;

/// <summary>One captured message.</summary>
public sealed class LogEntry(LogType type, string description, string shortDescription, int index, string time)
{
    private int _index = index;

    public LogEntry(LogType type, string description, string time) : this(type, description, "", 0, time)
    {
    }

    public LogType GetLogType() => type;

    /// <summary>The message, followed by its stack trace if it has one.</summary>
    public string GetLogDescription() => description;

    /// <summary>What a row and a notification show.</summary>
    public string GetLogShortDescription() => shortDescription;

    /// <summary>The position among all the console's logs.</summary>
    public int GetIndex() => _index;

    public void SetIndex(int value) => _index = value;

    public string GetTime() => time;

    public override string ToString() => $"{time} - [{_index}] - Type: {(type == LogType.Log ? "Info" : type)}\n{description}";
}
