using System.Collections.Concurrent;
using System.Diagnostics;

namespace Zestory.Harness;

/// <summary>
/// An interactive shell in a pseudo-terminal of its own, as a terminal window holds one. Disposing it closes the window.
/// </summary>
public sealed class Terminal : IDisposable
{
    private readonly ConcurrentQueue<string> _lines = new();
    private readonly Process _holder;

    /// <summary>Opens it with every signal at its default, as a desktop starts a terminal, whatever the test runner ignores.</summary>
    public Terminal()
    {
        // The system's script holds the terminal's own end, as the window does, and passes our typing and its output through.
        var start = new ProcessStartInfo("env", ["--default-signal", "script", "--quiet", "--command", "bash --norc --noprofile -i", "/dev/null"])
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        start.Environment["TERM"] = "dumb";
        _holder = Process.Start(start)!;
        _holder.OutputDataReceived += Hear;
        _holder.ErrorDataReceived += Hear;
        _holder.BeginOutputReadLine();
        _holder.BeginErrorReadLine();
    }

    /// <summary>What the terminal showed so far.</summary>
    public string Output => string.Join('\n', _lines);

    /// <summary>Types a line at the shell's prompt.</summary>
    public void Type(string line)
    {
        _holder.StandardInput.Write(line + "\n");
        _holder.StandardInput.Flush();
    }

    /// <summary>
    /// Closes the window: the terminal's own end goes with the program that held it, so the system hangs up on the shell,
    /// and the shell and then the system send SIGHUP to the program in the foreground.
    /// </summary>
    public void Close()
    {
        if (_holder.HasExited)
            return;
        _holder.Kill();
        _holder.WaitForExit();
    }

    public void Dispose()
    {
        Close();
        _holder.Dispose();
    }

    private void Hear(object sender, DataReceivedEventArgs line)
    {
        if (line.Data is not null)
            _lines.Enqueue(line.Data);
    }
}
