namespace Zestory.Desktop;

/// <summary>
/// Standard output or standard error, mostly a terminal. One that has gone away (its window closed) fails every write with an
/// I/O error, and so does a full disk under a redirection; one handed over open for reading only refuses every write. The first
/// failure ends the writing: the game goes on without it, and neither waits nor throws at every later line. Any thread may write.
/// </summary>
internal sealed class TerminalWriter(TextWriter writer)
{
    private volatile bool _hasFailed;

    public static TerminalWriter Error { get; } = new(Console.Error);

    /// <summary>Made when first asked for: the runtime readies a terminal at standard output as it opens it.</summary>
    public static TerminalWriter Out => field ??= new(Console.Out);

    public void Write(string text)
    {
        if (_hasFailed)
            return;
        try
        {
            writer.Write(text);
            writer.Flush();
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            _hasFailed = true;
        }
    }

    public void WriteLine(string text) => Write(text + Environment.NewLine);
}
