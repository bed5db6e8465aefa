using System.ComponentModel;

namespace Qorvel.DebugTools;

public sealed partial class InGameEditorUI
{
    private readonly MobileInputField _mobileInputField = new("group:instance:command(arguments)") { Flex = 1f };
    private readonly AutoCompleter _autoCompleter = new();
    private readonly CommandHistory _commandHistory = new(30);

    // What was typed, as against what the field shows: every Tab completes this again.
    private string _currentCommandString = "";

    public bool TryAutoComplete()
    {
        string completed = _currentCommandString;
        if (!_autoCompleter.TryAutoComplete(ref completed))
            return false;

        // Until the member is settled, any argument may be a secret.
        Log.Info("found type for " + CommandLine.MaskArguments(_currentCommandString));
        _mobileInputField.Text = completed;
        ExpandTreeCells();
        return true;
    }

    /// <summary>Runs what the field shows. A line that stops short of a member is completed instead.</summary>
    public void TryLaunchCommand()
    {
        string text = _mobileInputField.Text;
        var line = CommandLine.Parse(text);
        _mobileInputField.OpenKeyboard();
        if (text == "" || (line.Member == "" && TryAutoComplete()))
            return;
        if (_autoCompleter.Resolve(line) is not var (member, instance))
        {
            Log.Warning("The line names no command. Write it as group:instance:command(arguments).");
            return;
        }

        object?[] parameters = member.Get(instance);
        if (!member.CanSet || member.editableExposeAttribute is { ReadOnly: true })
        {
            Log.Warning($"{member.Name} is read-only.");
        }
        else if (TryParseParameters(member, line.Arguments, parameters))
        {
            _commandHistory.AddCommand(member.IsSecret ? CommandLine.MaskArguments(text) : text);
            member.Set(instance, parameters);
            ClearLine();
            RefreshValues();
            InGameEditor.Instance.InvokeMethodPopup();
        }
    }

    public void UpdateToPreviousCommand() => Recall(_commandHistory.GetPreviousCommand());

    public void UpdateToNextCommand() => Recall(_commandHistory.GetNextCommand());

    [ExposeMethod]
    public void ClearCommandsHistory() => _commandHistory.ClearCommandsHistory();

    /// <summary>Lays the arguments over the parameters, or says why it cannot. No message repeats an argument.</summary>
    private static bool TryParseParameters(ParentExposedRepresentation member, string arguments, object?[] parameters)
    {
        arguments = arguments.TrimEnd();
        if (arguments == "" || (member.IsSecret && arguments == $"({ParentExposedRepresentation.Mask})"))
            return true;
        if (!arguments.EndsWith(')'))
        {
            Log.Warning($"The arguments of {member.Name} must end with ')'.");
            return false;
        }

        foreach (var (index, (piece, type)) in arguments[1..^1].Split(',').Zip(member.ValueTypes).Index())
        {
            try
            {
                parameters[index] = TypeDescriptor.GetConverter(type).ConvertFromInvariantString(piece.Replace("\"", ""));
            }
            catch (Exception exception) when (exception is ArgumentException or FormatException or NotSupportedException)
            {
                Log.Warning($"Argument {index + 1} of {member.Name} cannot be read as {type.GetSimpleName()}.");
                return false;
            }
        }

        return true;
    }

    private void SetupCommands()
    {
        _autoCompleter.InitCommands(
        [
            .. from type in GetExposedTypes()
               let instances = GetInstancesOfType(type).ToArray()
               from members in GetExposedMembers(type).GroupBy(member => member.GroupName)
               select new InputCommand(members.Key, [.. members], instances),
        ]);
        _commandHistory.LoadCommands();
    }

    private void OnInputFieldChanged()
    {
        _currentCommandString = _mobileInputField.Text;
        _autoCompleter.ClearCommands(_currentCommandString);
        if (_currentCommandString == "")
            CollapseTreeCells();
    }

    private void Recall(string command)
    {
        _mobileInputField.Text = command;
        OnInputFieldChanged();
    }

    private void ClearLine()
    {
        _mobileInputField.Clear();
        OnInputFieldChanged();
    }

    private void RefreshValues() => GetAllInChildren<InGameEditorCell>().ForEach(cell => cell.UpdateVisualValue());

    private Row BuildCommandLine()
    {
        _mobileInputField.inputUpdated += OnInputFieldChanged;
        _mobileInputField.Place = Place.Size(height: DebugLook.ControlHeight);
        return new Row(DebugLook.Gap)
        {
            Padding = (DebugLook.Margin, 0f),
            Children =
            [
                _mobileInputField,
                new DebugButton("Tab", () => TryAutoComplete(), 96f),
                new DebugButton("", UpdateToPreviousCommand, 64f, "ArrowDown") { Name = "Previous", Angle = 180f },
                new DebugButton("", UpdateToNextCommand, 64f, "ArrowDown") { Name = "Next" },
                new DebugButton("", TryLaunchCommand, icon: "Check", color: DebugLook.Accent) { Name = "Launch" },
            ],
        };
    }
}
