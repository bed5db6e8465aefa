/*
 * Connects the command line's field and buttons to completion, history and launching.
 * SetupInputField subscribes the handlers, then has SetupCommands hand the completer its commands.
 * Typing reaches OnInputFieldChanged by event, whereas code that sets the text has to call it by
 * hand, because the field raises nothing for a text that is set.
 */
namespace Qorvel.DebugTools;

public sealed partial class InGameEditorUI
{
    private readonly MobileInputField _mobileInputField = new("group:instance:command(arguments)")
    {
        Flex = 1f,
        Place = Place.Size(height: DebugLook.ControlHeight),
    };

    private readonly DebugButton _autoCompleteButton = new("Tab", null, 96f);
    private readonly DebugButton _historyUpButton = new("", null, 64f, "ArrowDown") { Name = "Previous", Angle = 180f };
    private readonly DebugButton _historyDownButton = new("", null, 64f, "ArrowDown") { Name = "Next" };
    private readonly DebugButton _validatedButton = new("", null, icon: "Check", color: DebugLook.Accent) { Name = "Launch" };
    private readonly AutoCompleter _autoCompleter = new();
    private readonly CommandHistory _commandHistory = new(30);

    // What was typed: every Tab completes this again.
    private string _currentCommandString = "";

    // What the field shows: the same, or its latest completion.
    private string _autoCompletedCommandString = "";

    public bool TryAutoComplete()
    {
        // Completion starts from the typed text and not from the field, so a repeated Tab does not
        // complete its own last result.
        string completed = _currentCommandString;
        if (!_autoCompleter.TryAutoComplete(ref completed))
            return false;

        // Until the member is settled, any argument may be a secret.
        Log.Info("found type for " + CommandLine.MaskArguments(_currentCommandString));
        // Setting the field raises no event, so _currentCommandString keeps what was typed and the
        // completer is not cleared between two Tabs.
        _mobileInputField.Text = _autoCompletedCommandString = completed;
        ExpandTreeCells();
        return true;
    }

    public void AutoCompleteButtonCallback() => TryAutoComplete();

    public void UpdateToPreviousCommand() => Recall(_commandHistory.GetPreviousCommand());

    public void UpdateToNextCommand() => Recall(_commandHistory.GetNextCommand());

    [ExposeMethod]
    public void ClearCommandsHistory() => _commandHistory.ClearCommandsHistory();

    /// <summary>Empties the line and closes the nodes that it opened. The window itself stays as it is.</summary>
    public void Hide()
    {
        _mobileInputField.Clear();
        OnInputFieldChanged();
    }

    private void SetupInputField()
    {
        _mobileInputField.inputUpdated += OnInputFieldChanged;
        _autoCompleteButton.Clicked += AutoCompleteButtonCallback;
        _historyUpButton.Clicked += UpdateToPreviousCommand;
        _historyDownButton.Clicked += UpdateToNextCommand;
        _validatedButton.Clicked += TryLaunchCommand;
        SetupCommands();
    }

    private void SetupCommands()
    {
        // A class whose members name two groups yields two entries that share one instances array.
        // The instances are collected here, once, so a component created later is not in these
        // arrays.
        _autoCompleter.InitCommands(
        [
            .. from type in classes
               let instances = GetInstancesOfType(type).ToArray()
               from members in GetExposedMembers(type).GroupBy(member => member.GroupName)
               select new InputCommand(members.Key, [.. members], instances),
        ]);
        _commandHistory.LoadCommands();
    }

    private void OnInputFieldChanged()
    {
        // Both strings start equal again, which drops an earlier completion. The completer is
        // cleared with the new text for the same reason.
        _currentCommandString = _autoCompletedCommandString = _mobileInputField.Text;
        _autoCompleter.ClearCommands(_currentCommandString);
        if (_currentCommandString == "")
            CollapseTreeCells();
    }

    private void Recall(string command)
    {
        // The explicit call makes a recalled command count as typed, so Tab and launch both work
        // from it.
        _mobileInputField.Text = command;
        OnInputFieldChanged();
    }

    private Row BuildCommandLine() => new(DebugLook.Gap)
    {
        Padding = (DebugLook.Margin, 0f),
        Children = [_mobileInputField, _autoCompleteButton, _historyUpButton, _historyDownButton, _validatedButton],
    };
}
