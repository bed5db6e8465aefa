namespace Qorvel.DebugTools;

/// <summary>Completes a command line part by part. Asked again for the same text, it goes on to the next match.</summary>
public sealed class AutoCompleter
{
    public const char COMMAND_SEPARATOR = ':';

    private List<InputCommand> _inputCommands = [];
    private InputCommand? _prevInputCommand;
    private object? _prevInstance;
    private ParentExposedRepresentation? _prevCommandRepresentation;

    // Each is the chosen one's index while a later one matches too; -1 starts the round again.
    private int _prevInputCommandIndex = -1;
    private int _prevInstanceIndex = -1;
    private int _prevCommandRepresentationIndex = -1;

    public InputCommand? PrevInputCommand => _prevInputCommand;
    public object? PrevInstance => _prevInstance;
    public ParentExposedRepresentation? PrevCommandRepresentation => _prevCommandRepresentation;

    public static string GetInstanceName(object? instance) => InGameEditorUI.GetInstanceName(instance);

    /// <summary>Forgets the choices too: their instances may be gone.</summary>
    public void InitCommands(List<InputCommand> commands)
    {
        _inputCommands = commands;
        ClearCommands("");
    }

    /// <summary>False, and the text as it was, when no group matches.</summary>
    public bool TryAutoComplete(ref string text)
    {
        var line = CommandLine.Parse(text);
        if (!TryFindInputCommand(ref line))
            return false;
        text = line.Group + COMMAND_SEPARATOR + line.Instance + (line.Instance == "" ? "" : COMMAND_SEPARATOR + line.Member);
        return true;
    }

    /// <summary>Forgets the choice of each part that the text leaves empty.</summary>
    public void ClearCommands(string text)
    {
        var line = CommandLine.Parse(text);
        if (line.Group == "")
            (_prevInputCommand, _prevInputCommandIndex) = (null, -1);
        if (line.Instance == "")
            (_prevInstance, _prevInstanceIndex) = (null, -1);
        if (line.Member == "")
            (_prevCommandRepresentation, _prevCommandRepresentationIndex) = (null, -1);
    }

    /// <summary>Chooses what the line names, whatever was completed before. A whole name wins over a part of one.</summary>
    public void Resolve(CommandLine line)
    {
        ClearCommands("");
        foreach (var group in Matches(_inputCommands, group => group.GroupName, line.Group))
        {
            var instances = group.Instances.Length == 1
                ? group.Instances
                : Matches(group.Instances, GetInstanceName, line.Instance);
            var members = Matches(group.ExposedRepresentations, member => member.Name, line.Member);
            if ((members, instances) is ([var member, ..], [var instance, ..]))
            {
                (_prevInputCommand, _prevInstance, _prevCommandRepresentation) = (group, instance, member);
                return;
            }
        }
    }

    public bool HasPendingCommand() => (_prevInputCommand, _prevInstance, _prevCommandRepresentation) is ({ }, { }, { });

    /// <summary>The pending method's placeholders, or the pending field's or property's value.</summary>
    public object?[] GetCommandParameters() => _prevCommandRepresentation!.Get(_prevInstance);

    public void LaunchCommand(object?[] parameters) => _prevCommandRepresentation!.Set(_prevInstance, parameters);

    private static bool Fits(string name, string typed) => typed != "" && InputCommandHelper.ContainsString(name, typed);

    private static T[] Matches<T>(IEnumerable<T> candidates, Func<T, string> nameOf, string typed)
    {
        T[] matches = [.. candidates.Where(candidate => Fits(nameOf(candidate), typed))];
        return Array.FindAll(matches, match => nameOf(match).Length == typed.Length) is [_, ..] whole ? whole : matches;
    }

    /// <summary>The match after the chosen one, and after the last the first again.</summary>
    private static T? Next<T>(IReadOnlyList<T> candidates, Func<T, string> nameOf, string typed, T? chosen, ref int position)
        where T : class
    {
        int[] matches = [.. Enumerable.Range(0, candidates.Count).Where(i => Fits(nameOf(candidates[i]), typed))];
        int after = position;
        position = -1;
        if (matches.Length == 0)
            return null;

        int next = matches.FirstOrDefault(i => i > after && !ReferenceEquals(candidates[i], chosen), matches[0]);
        if (next != matches[^1])
            position = next;
        return candidates[next];
    }

    // A choice that the line spells out is kept once the line goes on after it; so too for the instance.
    private bool TryFindInputCommand(ref CommandLine line)
    {
        var before = _prevInputCommand;
        if (line.Instance == "" || before?.GroupName != line.Group)
            _prevInputCommand = Next(_inputCommands, group => group.GroupName, line.Group, before, ref _prevInputCommandIndex);
        if (_prevInputCommand is not { } chosen)
            return false;
        if (chosen != before)
            ClearCommands(chosen.GroupName);

        line = line with { Group = chosen.GroupName };
        TryFindInstance(chosen, ref line);
        return true;
    }

    private bool TryFindInstance(InputCommand group, ref CommandLine line)
    {
        string wanted = group.Instances is [var only] ? GetInstanceName(only) : line.Instance;
        if (line.Member == "" || _prevInstance is null || GetInstanceName(_prevInstance) != wanted)
            _prevInstance = Next(group.Instances, GetInstanceName, wanted, _prevInstance, ref _prevInstanceIndex);
        if (_prevInstance is not { } chosen)
            return false;

        line = line with { Instance = GetInstanceName(chosen) };
        TryFindCommandRepresentation(group, chosen, ref line);
        return true;
    }

    private bool TryFindCommandRepresentation(InputCommand group, object instance, ref CommandLine line)
    {
        _prevCommandRepresentation = Next(
            group.ExposedRepresentations, member => member.GetCommandKey(instance), line.Member,
            _prevCommandRepresentation, ref _prevCommandRepresentationIndex);
        line = line with { Member = _prevCommandRepresentation?.GetCommandKey(instance) ?? line.Member };
        return _prevCommandRepresentation is not null;
    }
}
