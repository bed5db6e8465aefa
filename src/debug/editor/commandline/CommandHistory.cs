namespace Qorvel.DebugTools;

/// <summary>The last commands that were run, kept in the preferences, with a cursor for the arrow keys.</summary>
public sealed class CommandHistory(int bufferSize)
{
    public const string COMMANDS_LIST_KEY = "ingame_editor_commands_history";
    public const string COMMANDS_SEPARATOR = "|";

    private readonly int _bufferSize = bufferSize;
    private List<string> _commandsList = [];

    // After a step back the cursor stands one before the command shown; after a step forward, on it.
    private int _previousBufferIndex;
    private CommandType _lastCommandType;

    /// <summary>A step through the history.</summary>
    public enum CommandType { NONE, PREV, NEXT }

    public void LoadCommands()
    {
        _commandsList = Preferences.GetString(COMMANDS_LIST_KEY) is { Length: > 0 } stored
            ? [.. stored.Split(COMMANDS_SEPARATOR)]
            : [];
        GoToNewest();
    }

    public void AddCommand(string command) => Replace(_commandsList.Append(command).TakeLast(_bufferSize));

    public void ClearCommandsHistory() => Replace([]);

    /// <summary>Before the oldest comes the newest again.</summary>
    public string GetPreviousCommand()
    {
        if (_commandsList.Count == 0)
            return "";
        if (_lastCommandType == CommandType.NEXT)
            _previousBufferIndex--;
        if (_previousBufferIndex < 0)
            GoToNewest();
        _lastCommandType = CommandType.PREV;
        return _commandsList[_previousBufferIndex--];
    }

    /// <summary>After the newest comes the empty line.</summary>
    public string GetNextCommand()
    {
        _previousBufferIndex += _lastCommandType == CommandType.PREV ? 2 : 1;
        _lastCommandType = CommandType.NEXT;
        if (_previousBufferIndex < _commandsList.Count)
            return _commandsList[_previousBufferIndex];
        GoToNewest();
        return "";
    }

    private void GoToNewest() =>
        (_previousBufferIndex, _lastCommandType) = (Math.Max(0, _commandsList.Count - 1), CommandType.NONE);

    private void Replace(IEnumerable<string> commands)
    {
        _commandsList = [.. commands];
        GoToNewest();
        string joined = string.Join(COMMANDS_SEPARATOR, _commandsList);
        Preferences.SetString(COMMANDS_LIST_KEY, joined);
        Log.Info("historic of commands : " + joined);
    }
}
