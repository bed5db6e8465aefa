using System.Diagnostics;

namespace Zestory.Desktop.Tests;

/// <summary>
/// ./run.sh on a small tree of its own, with a stand-in for the SDK that notes each build and each start of the game:
/// the game is built when anything that goes into it has changed, and otherwise started at once.
/// </summary>
public sealed class RunScriptTests : IDisposable
{
    private const string Output = "artifacts/bin/Zestory/release/Zestory.dll";

    // Builds and plays as it is asked, builds nothing while "fails" lies beside it, and edits a source while it builds
    // while "edits" does.
    private const string StandInSdk = """
        #!/bin/sh
        here=$(dirname "$0")
        case $1 in
          --list-sdks) cat "$here/sdks" ;;
          build)
            echo build >>"$here/calls"
            [ ! -e "$here/fails" ] || { echo "Program.cs(1,1): error CS1002: ; expected"; exit 1; }
            [ ! -e "$here/edits" ] || echo "// more" >>"$2/Program.cs"
            mkdir -p "$2/../../artifacts/bin/Zestory/release/content"
            date +%N >"$2/../../artifacts/bin/Zestory/release/Zestory.dll" ;;
          *)
            shift
            echo play "$@" >>"$here/calls" ;;
        esac
        """;

    private readonly TempFolder _folder = new();

    public RunScriptTests()
    {
        if (!OperatingSystem.IsLinux())
            return;
        _folder.Write("tree/src/desktop/Program.cs", "class Program;");
        _folder.Write("tree/src/desktop/Zestory.csproj", "<Project />");
        _folder.Write("tree/content/art/Pan.svg", "<svg/>");
        _folder.Write("tree/content/settings/Pan.json", "{}");
        _folder.Write("tree/Directory.Build.props", "<Project />");
        _folder.Write("tree/global.json", "{}");
        _folder.Write("tree/README.md", "Not part of the game.");
        _folder.Write("tree/tests/Pan.Tests.cs", "class PanTests;");
        foreach (string script in (string[])["run.sh", "scripts/setup.sh", "scripts/game-build.sh"])
            _folder.Write($"tree/{script}", File.ReadAllText(Path.Combine(Repository.Root, script)));

        _folder.Write("sdk/sdks", "10.0.100 [/opt/dotnet/sdk]\n");
        File.SetUnixFileMode(_folder.Write("sdk/dotnet", StandInSdk), UnixFileMode.UserRead | UnixFileMode.UserExecute);
        Git("init", "-q");
        Git("add", ".");
        Git("commit", "-q", "-m", "First");
    }

    public static TheoryData<string> Changes =>
    [
        "a touched source", "a touched picture", "an edited setting", "touched build settings", "a new source",
        "a deleted source", "a deleted output", "a replaced output", "another SDK", "another commit",
        "an edited build command",
    ];

    private string Tree => Path.Combine(_folder.Path, "tree");

    private string Calls => Path.Combine(_folder.Path, "sdk", "calls");

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void TheFirstStartBuildsAndSaysSo_AndTheNextStartsAtOnce()
    {
        SkipUnlessLinux();

        (int code, string said) = Run("--staff", "--data-dir", "my save");
        Assert.Equal(0, code);
        Assert.Equal(["build", "play --staff --data-dir my save"], TakeCalls());
        Assert.Equal("Building Zestory; the first time takes a minute...", said.Trim());

        Assert.Equal((0, ""), Run());
        Assert.Equal(["play"], TakeCalls());
    }

    [Theory]
    [MemberData(nameof(Changes))]
    public void AChangeToWhatGoesIntoTheGameBuildsItOnce(string change)
    {
        SkipUnlessLinux();
        Run();
        TakeCalls();
        Run();
        Assert.Equal(["play"], TakeCalls());

        Make(change);
        Assert.Equal(0, Run().Code);
        Assert.Equal(["build", "play"], TakeCalls());
        Run();
        Assert.Equal(["play"], TakeCalls());
    }

    [Fact]
    public void ChangesOutsideTheGameBuildNothing()
    {
        SkipUnlessLinux();
        Run();
        TakeCalls();

        File.AppendAllText(Path.Combine(Tree, "README.md"), "More.");
        File.AppendAllText(Path.Combine(Tree, "tests/Pan.Tests.cs"), "// More.");
        Run();
        Assert.Equal(["play"], TakeCalls());
    }

    [Fact]
    public void AFailedBuildShowsWhyAndStartsNothing_AndTheNextStartBuildsAgain()
    {
        SkipUnlessLinux();
        Run();
        Make("a touched source");
        _folder.Write("sdk/fails", "");
        TakeCalls();

        (int code, string said) = Run();
        Assert.NotEqual(0, code);
        Assert.Contains("error CS1002", said);
        Assert.Equal(["build"], TakeCalls());

        File.Delete(Path.Combine(_folder.Path, "sdk/fails"));
        Run();
        Run();
        Assert.Equal(["build", "play", "play"], TakeCalls());
    }

    [Fact]
    public void AnEditMadeWhileTheGameBuildsCountsAtTheNextStart()
    {
        SkipUnlessLinux();
        _folder.Write("sdk/edits", "");
        Run();
        File.Delete(Path.Combine(_folder.Path, "sdk/edits"));
        Run();
        Run();
        Assert.Equal(["build", "play", "build", "play", "play"], TakeCalls());
    }

    private static void SkipUnlessLinux() => Assert.SkipUnless(OperatingSystem.IsLinux(), "run.sh is for Linux.");

    private void Make(string change)
    {
        switch (change)
        {
            case "a touched source": Touch("src/desktop/Program.cs"); break;
            case "a touched picture": Touch("content/art/Pan.svg"); break;
            case "an edited setting": File.WriteAllText(Path.Combine(Tree, "content/settings/Pan.json"), "[]"); break;
            case "touched build settings": Touch("Directory.Build.props"); break;
            case "a new source": _folder.Write("tree/src/desktop/Pan.cs", "class Pan;"); break;
            case "a deleted source": File.Delete(Path.Combine(Tree, "src/desktop/Program.cs")); break;
            case "a deleted output": File.Delete(Path.Combine(Tree, Output)); break;
            case "a replaced output": _folder.Write($"tree/{Output}", "Built elsewhere."); break;
            case "another SDK": File.AppendAllText(Path.Combine(_folder.Path, "sdk/sdks"), "10.0.200 [/opt/dotnet/sdk]\n"); break;
            case "another commit": Git("commit", "-q", "--allow-empty", "-m", "Second"); break;
            case "an edited build command": File.AppendAllText(Path.Combine(Tree, "scripts/setup.sh"), "\n# More.\n"); break;
            default: throw new ArgumentException(change);
        }
    }

    // The same contents at another time: whatever a build makes of it, it is the compiler's to say.
    private void Touch(string path)
    {
        string fullPath = Path.Combine(Tree, path);
        File.SetLastWriteTimeUtc(fullPath, File.GetLastWriteTimeUtc(fullPath).AddSeconds(1));
    }

    private string[] TakeCalls()
    {
        string[] calls = File.Exists(Calls) ? File.ReadAllLines(Calls) : [];
        File.Delete(Calls);
        return calls;
    }

    /// <summary>Answers the exit code and what it wrote to standard error.</summary>
    private (int Code, string Said) Run(params string[] arguments)
    {
        var start = new ProcessStartInfo("bash", [Path.Combine(Tree, "run.sh"), .. arguments]) { RedirectStandardError = true };
        start.Environment["PATH"] = $"{Path.Combine(_folder.Path, "sdk")}:{Environment.GetEnvironmentVariable("PATH")}";
        using Process process = Process.Start(start)!;
        string said = process.StandardError.ReadToEnd();
        process.WaitForExit();
        return (process.ExitCode, said);
    }

    private void Git(params string[] arguments)
    {
        string[] identity = ["-c", "user.name=Zestory", "-c", "user.email=zestory@example.com", "-c", "init.defaultBranch=main"];
        var start = new ProcessStartInfo("git", [.. identity, "-C", Tree, .. arguments]) { RedirectStandardOutput = true };
        using Process process = Process.Start(start)!;
        process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        Assert.Equal(0, process.ExitCode);
    }
}
