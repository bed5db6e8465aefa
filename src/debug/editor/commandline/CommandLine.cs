namespace Qorvel.DebugTools;

/// <summary>The members that one class has in one group, and the instances of that class.</summary>
public sealed record InputCommand(string GroupName, ParentExposedRepresentation[] ExposedRepresentations, object[] Instances);

/// <summary>A typed line, <c>group:instance:member(arguments)</c>, in its parts. Missing parts are empty.</summary>
/// <param name="Arguments">With their parentheses. They may hold anything, colons too.</param>
public readonly record struct CommandLine(string Group, string Instance, string Member, string Arguments)
{
    public static CommandLine Parse(string text)
    {
        int end = text.IndexOf('(') is >= 0 and var open ? open : text.Length;
        string[] path = [.. text[..end].Split(AutoCompleter.COMMAND_SEPARATOR, StringSplitOptions.TrimEntries), "", ""];
        return new CommandLine(path[0], path[1], path[2], text[end..]);
    }

    public static string MaskArguments(string text) =>
        text.IndexOf('(') is >= 0 and var open ? $"{text[..open]}({ParentExposedRepresentation.Mask})" : text;
}
