namespace Qorvel.DebugTools;

/// <summary>Completes a command line part by part. Asked again for the same text, it goes on to the next match.</summary>
public sealed class AutoCompleter
{
    public const char COMMAND_SEPARATOR = ':';

    private readonly Choice<InputCommand> _group = new();
    private readonly Choice<object> _instance = new();
    private readonly Choice<ParentExposedRepresentation> _member = new();
    private List<InputCommand> _inputCommands = [];

    public InputCommand? PrevInputCommand => _group.Chosen;
    public object? PrevInstance => _instance.Chosen;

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
        var before = _group.Chosen;
        if (_group.Next(_inputCommands, group => group.GroupName, line.Group, isSettled: line.Instance != "") is not { } group)
            return false;
        if (group != before)
        {
            _instance.Forget();
            _member.Forget();
        }

        string wanted = group.Instances is [var only] ? InGameEditorUI.GetInstanceName(only) : line.Instance;
        var instance = _instance.Next(group.Instances, InGameEditorUI.GetInstanceName, wanted, isSettled: line.Member != "");
        var member = instance is null
            ? null
            : _member.Next(group.ExposedRepresentations, member => member.GetCommandKey(instance), line.Member, isSettled: false);

        string instancePart = instance is null ? line.Instance : InGameEditorUI.GetInstanceName(instance);
        text = group.GroupName + COMMAND_SEPARATOR + instancePart;
        if (instancePart != "")
            text += COMMAND_SEPARATOR + (member?.GetCommandKey(instance) ?? line.Member);
        return true;
    }

    /// <summary>Forgets the choice of each part that the text leaves empty.</summary>
    public void ClearCommands(string text)
    {
        var line = CommandLine.Parse(text);
        if (line.Group == "")
            _group.Forget();
        if (line.Instance == "")
            _instance.Forget();
        if (line.Member == "")
            _member.Forget();
    }

    /// <summary>What the line names, whatever was completed before. A whole name wins over a part of a longer one.</summary>
    public (ParentExposedRepresentation Member, object Instance)? Resolve(CommandLine line)
    {
        foreach (var group in Matches(_inputCommands, group => group.GroupName, line.Group))
        {
            var instances = group.Instances.Length == 1
                ? group.Instances
                : Matches(group.Instances, InGameEditorUI.GetInstanceName, line.Instance);
            var members = Matches(group.ExposedRepresentations, member => member.Name, line.Member);
            if ((members, instances) is ([var member, ..], [var instance, ..]))
                return (member, instance);
        }

        return null;
    }

    private static bool Fits(string name, string typed) => typed != "" && InputCommandHelper.ContainsString(name, typed);

    private static T[] Matches<T>(IEnumerable<T> candidates, Func<T, string> nameOf, string typed)
    {
        T[] matches = [.. candidates.Where(candidate => Fits(nameOf(candidate), typed))];
        return Array.FindAll(matches, match => nameOf(match).Length == typed.Length) is [_, ..] whole ? whole : matches;
    }

    private sealed class Choice<T> where T : class
    {
        // The chosen one's index while a later one matches too; -1 starts the round again.
        private int _position = -1;

        public T? Chosen { get; private set; }

        public void Forget() => (Chosen, _position) = (null, -1);

        /// <param name="isSettled">The line goes on after this part, so a choice that it spells out is kept.</param>
        public T? Next(IReadOnlyList<T> candidates, Func<T, string> nameOf, string typed, bool isSettled)
        {
            if (isSettled && Chosen is not null && nameOf(Chosen) == typed)
                return Chosen;

            int[] matches = [.. Enumerable.Range(0, candidates.Count).Where(i => Fits(nameOf(candidates[i]), typed))];
            if (matches.Length == 0)
            {
                Forget();
                return null;
            }

            int next = matches.FirstOrDefault(i => i > _position && !ReferenceEquals(candidates[i], Chosen), matches[0]);
            _position = next == matches[^1] ? -1 : next;
            return Chosen = candidates[next];
        }
    }
}
