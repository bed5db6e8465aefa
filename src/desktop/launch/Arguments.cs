/*
 * Reads the command line into an immutable record, one option at a time, and stops at the first
 * word it cannot use. An empty problem text means success, and options not given keep the record's
 * defaults.
 */
namespace Zestory.Desktop;

/// <summary>The command line.</summary>
internal sealed record Arguments(
    string? DataFolder = null, string? SettingsFolder = null, bool IsStaff = false, bool WantsHelp = false)
{
    public const string Usage = """
        Usage: Zestory [--data-dir DIR] [--settings DIR] [--staff] [--help]

          --data-dir DIR   keep saves, preferences and logs in DIR, not in the per-user folder
          --settings DIR   lay the settings files in DIR over the shipped ones
          --staff          switch the staff tools on
          --help           show this text
        """;

    public static bool TryParse(ReadOnlySpan<string> words, out Arguments arguments, out string problem)
    {
        arguments = new Arguments();
        problem = "";
        // Each pass matches the front of the remaining words and says how many it used: a flag 1,
        // an option with its folder 2. For a repeated option the last folder wins.
        while (!words.IsEmpty && problem == "")
        {
            (arguments, int taken, problem) = words switch
            {
                ["--staff", ..] => (arguments with { IsStaff = true }, 1, ""),
                ["--help", ..] => (arguments with { WantsHelp = true }, 1, ""),
                ["--data-dir", var folder, ..] when IsFolder(folder) => (arguments with { DataFolder = folder }, 2, ""),
                ["--settings", var folder, ..] when IsFolder(folder) => (arguments with { SettingsFolder = folder }, 2, ""),
                ["--data-dir" or "--settings", ..] => (arguments, 1, $"{words[0]} needs a folder."),
                _ => (arguments, 1, $"Unknown argument: {words[0]}"),
            };
            words = words[taken..];
        }
        return problem == "";
    }

    /// <summary>
    /// Refusing a leading -- makes "--data-dir --staff" report a missing folder, not take --staff
    /// as its name.
    /// </summary>
    private static bool IsFolder(string word) =>
        !string.IsNullOrWhiteSpace(word) && !word.StartsWith("--", StringComparison.Ordinal);
}
