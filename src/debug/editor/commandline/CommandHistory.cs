namespace Qorvel.DebugTools;

/// <summary>The last commands that were run, kept in the preferences, with a cursor for the arrow keys.</summary>
public sealed class CommandHistory(int bufferSize)
{
    public const string COMMANDS_LIST_KEY = "ingame_editor_commands_history";
    public const string COMMANDS_SEPARATOR = "|";

    private List<string> _commandsList = [];

    // The index of the command last shown; one past the newest stands for the empty line.
    private int _previousBufferIndex;

    public void LoadCommands()
    {
        _commandsList = Preferences.GetString(COMMANDS_LIST_KEY) is { Length: > 0 } stored
            ? [.. stored.Split(COMMANDS_SEPARATOR)]
            : [];
        _previousBufferIndex = _commandsList.Count;
    }

    public void AddCommand(string command) => Replace(_commandsList.Append(command).TakeLast(bufferSize));

    public void ClearCommandsHistory() => Replace([]);

    /// <summary>Before the oldest comes the newest again.</summary>
    public string GetPreviousCommand()
    {
        _previousBufferIndex = (_previousBufferIndex > 0 ? _previousBufferIndex : _commandsList.Count) - 1;
        return _commandsList.ElementAtOrDefault(_previousBufferIndex) ?? "";
    }

    /// <summary>After the newest comes the empty line.</summary>
    public string GetNextCommand()
    {
        _previousBufferIndex = Math.Min(_previousBufferIndex + 1, _commandsList.Count);
        return _commandsList.ElementAtOrDefault(_previousBufferIndex) ?? "";
    }

    private void Replace(IEnumerable<string> commands)
    {
        _commandsList = [.. commands];
        _previousBufferIndex = _commandsList.Count;
        string joined = string.Join(COMMANDS_SEPARATOR, _commandsList);
        Preferences.SetString(COMMANDS_LIST_KEY, joined);
        Log.Info("historic of commands : " + joined);
    }
}
