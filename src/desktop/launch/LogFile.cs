using System.Globalization;

namespace Zestory.Desktop;

/// <summary>
/// Writes the console to logs/zestory.log and to a terminal, and keeps the previous run's log. Any thread may write. The terminal
/// may go away while the game runs, or be gone before it starts; the file keeps every line all the same.
/// </summary>
internal sealed class LogFile : IDisposable
{
    private readonly Lock _lock = new();
    private readonly TerminalWriter _terminal;
    private FileStream? _file;

    public LogFile(string dataFolder, TerminalWriter terminal)
    {
        _terminal = terminal;
        string folder = Path.Combine(dataFolder, "logs"), path = Path.Combine(folder, "zestory.log");
        try
        {
            Directory.CreateDirectory(folder);
            if (File.Exists(path))
                File.Move(path, Path.Combine(folder, "zestory.previous.log"), overwrite: true);
            _file = new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.Read, bufferSize: 0);
        }
        catch (Exception exception) when (SafeFile.IsDiskFailure(exception))
        {
            terminal.WriteLine($"The log cannot be kept in {path}: {exception.Message}");
        }
    }

    public void Write(LogLine line)
    {
        string kind = line.Type == LogType.Log ? "Info" : line.Type.ToString();
        string trace = line.StackTrace == "" ? "" : line.StackTrace + "\n";
        string text = string.Create(CultureInfo.InvariantCulture, $"{DateTime.Now:HH:mm:ss.fff} {kind}: {line.Message}\n{trace}");
        lock (_lock)
        {
            // The file first, and on its own: the terminal's copy is the one that may be lost.
            try
            {
                _file?.Write(System.Text.Encoding.UTF8.GetBytes(text));
            }
            catch (Exception exception) when (SafeFile.IsDiskFailure(exception))
            {
                // A full disk costs the file this line, not the game.
            }
            _terminal.Write(text);
        }
    }

    public void Dispose()
    {
        lock (_lock)
        {
            _file?.Dispose();
            _file = null;
        }
    }
}
