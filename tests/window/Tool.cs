using System.Diagnostics;
using Xunit;

namespace Zestory.Harness;

/// <summary>Runs a program of the system to its end.</summary>
internal static class Tool
{
    /// <summary>Answers what it printed; fails the test when it fails.</summary>
    public static string Run(string program, params string[] arguments)
    {
        using Process process = Process.Start(new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true })!;
        string output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        Assert.True(process.ExitCode == 0, $"{program} {string.Join(' ', arguments)} ended with {process.ExitCode}.");
        return output.Trim();
    }
}
