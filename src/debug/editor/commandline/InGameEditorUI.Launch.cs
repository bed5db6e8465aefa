/*
 * Launches the command that the field shows. TryLaunchCommand splits the line, lets the completer
 * resolve it to a member, and lays the typed arguments over the parameters that the completer
 * supplies. The checks run in order and stop at the first refusal, which logs its reason and
 * leaves the line in place for correction.
 */
using System.ComponentModel;

namespace Qorvel.DebugTools;

public sealed partial class InGameEditorUI
{
    /// <summary>Runs what the field shows. A line that stops short of a member is completed instead.</summary>
    public void TryLaunchCommand()
    {
        string text = _autoCompletedCommandString;
        var line = CommandLine.Parse(text);
        _mobileInputField.OpenKeyboard();
        if (text == "" || (line.Member == "" && TryAutoComplete()))
            return;

        // Reached with an empty member only when completion found nothing; the check below then
        // reports the line.
        _autoCompleter.Resolve(line);
        if (!_autoCompleter.HasPendingCommand())
        {
            Log.Warning("The line names no command. Write it as group:instance:command(arguments).");
            return;
        }

        var member = _autoCompleter.PrevCommandRepresentation!;
        object?[] parameters = _autoCompleter.GetCommandParameters();
        if (!IsWritable(member) || !TryParseParameters(member, line.Arguments, parameters) || !AreAllGiven(member, parameters))
        {
            // The next Tab starts from the first match.
            _autoCompleter.ClearCommands("");
            return;
        }

        // An argument that nothing takes may be a secret as well, as in SaveAuthToken(token).
        bool isSecret = member.IsSecret || (parameters.Length == 0 && line.Arguments.Length > "()".Length);
        // Recorded before the launch, so a command that throws is still in the history.
        _commandHistory.AddCommand(isSecret ? CommandLine.MaskArguments(text) : text);
        _autoCompleter.LaunchCommand(parameters);
        Hide();
        GetAllInChildren<InGameEditorCell>().ForEach(cell => cell.UpdateVisualValue());
        InGameEditor.Instance.InvokeMethodPopup();
    }

    /// <summary>
    /// A member without an editable marker has no ReadOnly flag and passes on CanSet alone.
    /// </summary>
    private static bool IsWritable(ParentExposedRepresentation member) =>
        (member.CanSet && member.editableExposeAttribute is not { ReadOnly: true }) || Refuse($"{member.Name} is read-only.");

    private static bool AreAllGiven(ParentExposedRepresentation member, object?[] parameters) =>
        !parameters.Contains(null) || Refuse($"{member.Name} has no value: give one in parentheses.");

    /// <summary>Lays the arguments over the parameters, or says why it cannot. No message repeats an argument.</summary>
    private static bool TryParseParameters(ParentExposedRepresentation member, string arguments, object?[] parameters)
    {
        arguments = arguments.TrimEnd();
        // Without arguments the supplied values stand. The mask counts as none for a secret
        // member, so a masked line recalled from the history does not write "***" as the value.
        if (arguments == "" || (member.IsSecret && arguments == $"({ParentExposedRepresentation.Mask})"))
            return true;
        if (!arguments.EndsWith(')'))
            return Refuse($"The arguments of {member.Name} must end with ')'.");

        // Zip stops at the shorter side: for two parameters, "(5)" replaces the first and keeps
        // the second, and a third piece would be ignored. "()" still yields one empty piece, which
        // sets a single text parameter to "".
        foreach (var (index, (piece, type)) in arguments[1..^1].Split(',').Zip(member.ValueTypes).Index())
        {
            if (parameters[index] is null)
                Log.Info($"{member.Name} has no value: argument {index + 1} is read as {type.GetSimpleName()}.");
            try
            {
                // The invariant culture matches how GetCommandKey writes values, so 1.5 reads the
                // same under any device language.
                parameters[index] = TypeDescriptor.GetConverter(type).ConvertFromInvariantString(piece.Replace("\"", ""));
            }
            catch (Exception exception) when (exception is ArgumentException or FormatException or NotSupportedException)
            {
                return Refuse($"Argument {index + 1} of {member.Name} cannot be read as {type.GetSimpleName()}.");
            }
        }

        return true;
    }

    /// <summary>
    /// Returns false in every case, so that a check can end in "|| Refuse(...)".
    /// </summary>
    private static bool Refuse(string reason)
    {
        Log.Warning(reason);
        return false;
    }
}
