using System.Diagnostics;
using System.Security.Cryptography;

namespace Zestory.Desktop.Tests;

/// <summary>
/// ./run.sh on a small tree of its own, with a stand-in for the SDK that notes each build and each start of the game:
/// the game is built when anything that goes into it has changed, and otherwise started at once.
/// </summary>
public sealed class RunScriptTests : IDisposable
{
    private const string Output = "artifacts/bin/Zestory/release/Zestory.dll";

    // Builds and plays as it is asked, builds nothing while "fails" lies beside it, and edits the game's source while it
    // compiles it, after reading it, while "edits" does. Like the real build, it copies a picture and compiles a project's sources, noting which, only
    // when they are newer than what it made of them, rewrites no output that it would make the same, and touches the
    // output's folder all the same.
    // While "slow" lies beside it, it takes a while, fails if another build is writing at the same time, and leaves a
    // server running, as the real build does.
    private const string StandInSdk = """
        #!/bin/bash
        here=$(dirname "$0")
        case $1 in
          --list-sdks) cat "$here/sdks" ;;
          build)
            echo build >>"$here/calls"
            [ ! -e "$here/fails" ] || { echo "Program.cs(1,1): error CS1002: ; expected"; exit 1; }
            if [ -e "$here/slow" ]; then
              mkdir "$here/building" 2>/dev/null || { echo "error: another build is writing the same files"; exit 1; }
              (exec sleep 30 </dev/null >/dev/null 2>&1 & echo $! >>"$here/servers")
              sleep 2
            fi
            tree=$2/../.. out=$2/../../artifacts/bin/Zestory/release
            mkdir -p "$out" && touch "$out/build.tmp" && rm "$out/build.tmp"
            (cd "$tree" && find content -type f -print0) | while IFS= read -r -d '' file; do
              [ -e "$out/$file" ] && [ -z "$(find "$tree/$file" -newer "$out/$file")" ] ||
                { mkdir -p "$(dirname "$out/$file")" && cp -p "$tree/$file" "$out/$file"; }
            done
            (cd "$tree" && find src -name '*.csproj') | while read -r project; do
              name=$(basename "$project" .csproj) folder=$tree/$(dirname "$project")
              made=$tree/artifacts/obj/$name/release/$name.dll
              mkdir -p "$(dirname "$made")"
              [ -e "$made" ] && [ -z "$(find "$folder" -name '*.cs' -newer "$made")" ] || {
                sources=$(date +%N && cat "$folder"/*.cs 2>/dev/null)
                [ ! -e "$here/edits" ] || [ "$name" != Zestory ] || echo "// more" >>"$folder/Program.cs"
                echo "$sources" >"$made" && echo "$name" >>"$here/compiled"
              }
            done
            obj=$tree/artifacts/obj/Zestory/release
            cmp -s "$obj/Zestory.dll" "$out/Zestory.dll" || cp "$obj/Zestory.dll" "$out/Zestory.dll"
            rmdir "$here/building" 2>/dev/null || true ;;
          *)
            shift
            echo play "$@" >>"$here/calls" ;;
        esac
        """;

    private readonly TempFolder _folder = new();
    private string _tree;

    public RunScriptTests()
    {
        _tree = Path.Combine(_folder.Path, "tree");
        if (!OperatingSystem.IsLinux())
            return;
        _folder.Write("tree/src/desktop/Program.cs", "class Program;");
        _folder.Write("tree/src/desktop/Zestory.csproj", "<Project />");
        _folder.Write("tree/src/engine/Clock.cs", "class Clock;");
        _folder.Write("tree/src/engine/Zestory.Engine.csproj", "<Project />");
        _folder.Write("tree/content/art/Pan.svg", "<svg/>");
        _folder.Write("tree/content/settings/Pan.json", "{}");
        _folder.Write("tree/Directory.Build.props", "<Project />");
        _folder.Write("tree/global.json", "{}");
        _folder.Write("tree/README.md", "Not part of the game.");
        _folder.Write("tree/tests/Pan.Tests.cs", "class PanTests;");
        foreach (string script in (string[])["run.sh", "test.sh", "bench.sh", "scripts/setup.sh", "scripts/game-build.sh"])
        {
            string copied = _folder.Write($"tree/{script}", File.ReadAllText(Path.Combine(Repository.Root, script)));
            File.SetUnixFileMode(copied, File.GetUnixFileMode(Path.Combine(Repository.Root, script)));
        }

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

    private string Tree => _tree;

    private string Calls => Path.Combine(_folder.Path, "sdk", "calls");

    public void Dispose()
    {
        // The stand-in build's servers, which would otherwise outlive the test by half a minute.
        string servers = Path.Combine(_folder.Path, "sdk/servers");
        foreach (string id in File.Exists(servers) ? File.ReadAllLines(servers) : [])
        {
            try
            {
                using Process server = Process.GetProcessById(int.Parse(id));
                server.Kill();
            }
            catch (Exception exception) when (exception is ArgumentException or InvalidOperationException)
            {
                // It has ended already.
            }
        }
        _folder.Dispose();
    }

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
        // As ./test.sh builds the game: with nothing to do, it changes no file of the output but touches its folder.
        BuildOutside();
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
        // Older than what the build compiled, so only run.sh can know that the game lacks it.
        Assert.Contains("// more", File.ReadAllText(Path.Combine(Tree, Output)));
    }

    // Compiled by the build that the start asks for, or by one before it, as ./test.sh makes; also where the checkout's
    // path would read as a pattern.
    [Theory]
    [InlineData("tree", false)]
    [InlineData("tree", true)]
    [InlineData("tree [x]", false)]
    public void AnEditedSourceIsCompiledOnce_AndOnlyItsProject(string folder, bool builtElsewhereFirst)
    {
        SkipUnlessLinux();
        string moved = Path.Combine(_folder.Path, folder);
        if (moved != Tree)
            Directory.Move(Tree, moved);
        _tree = moved;
        Run();
        TakeCalls();
        Assert.Equal(["Zestory", "Zestory.Engine"], TakeCompiled());

        File.AppendAllText(Path.Combine(Tree, "src/engine/Clock.cs"), "\n// edited");
        if (builtElsewhereFirst)
            BuildOutside();
        string[] compiledElsewhere = TakeCompiled();
        Assert.Equal(0, Run().Code);
        Assert.Equal(["build", "play"], TakeCalls());
        Assert.Equal(["Zestory.Engine"], [.. compiledElsewhere, .. TakeCompiled()]);
    }

    // As cp -p, tar or rsync -a put back a copy kept from before an edit: older than what the build made of the edit.
    [Theory]
    [InlineData("content/art/Pan.svg", "artifacts/bin/Zestory/release/content/art/Pan.svg", false)]
    [InlineData("src/desktop/Program.cs", Output, false)]
    [InlineData("content/art/Pan.svg", "artifacts/bin/Zestory/release/content/art/Pan.svg", true)]
    [InlineData("src/desktop/Program.cs", Output, true)]
    public void AFilePutBackWithAnOlderTimeReachesTheGame(string file, string made, bool builtElsewhereSince)
    {
        SkipUnlessLinux();
        string path = Path.Combine(Tree, file);
        string kept = File.ReadAllText(path);
        // A whole second, which a time set from here keeps to the last digit, as cp -p does.
        DateTime keptTime = DateTime.UnixEpoch.AddSeconds(DateTimeOffset.UtcNow.ToUnixTimeSeconds() - 3600);
        File.SetLastWriteTimeUtc(path, keptTime);
        Run();
        TakeCalls();

        File.AppendAllText(path, "\n// edited");
        if (builtElsewhereSince)
            BuildOutside();
        else
            Run();
        Assert.Contains("edited", File.ReadAllText(Path.Combine(Tree, made)));
        TakeCalls();

        File.WriteAllText(path, kept);
        File.SetLastWriteTimeUtc(path, keptTime);
        Assert.Equal(0, Run().Code);
        Assert.Equal(["build", "play"], TakeCalls());
        Assert.DoesNotContain("edited", File.ReadAllText(Path.Combine(Tree, made)));
    }

    // Each name is one file, and a stale copy of it is removed and nothing else: not the copy of a file that a part of
    // the name reads as, nor what a pattern in it would match.
    [Fact]
    public void AStaleCopyIsRemovedWhateverItsName_AndNothingElse()
    {
        SkipUnlessLinux();
        string[] names =
        [
            "art/with space.svg", "art/-dash.svg", "-top.json", "art/[P]an.svg", "art/*.svg", "art/Pan.svg\tcopy",
            "art/new\ncontent/art/Pan.svg",
        ];
        foreach (string name in names)
            _folder.Write($"tree/content/{name}", "<svg/>");
        Run();
        string output = Path.Combine(Tree, "artifacts/bin/Zestory/release");
        Assert.All(names, name => Assert.True(File.Exists(Path.Combine(output, "content", name)), name));

        foreach (string name in names)
            PutBackOlder($"content/{name}", "<svg>Edited.</svg>");
        Dictionary<string, string> before = FilesOutsideArtifacts();
        _folder.Write("sdk/fails", "");
        Run();
        Assert.Empty(before.Except(FilesOutsideArtifacts()));
        Assert.All(names, name => Assert.False(File.Exists(Path.Combine(output, "content", name)), name));
        string content = Path.Combine(output, "content");
        Assert.Equal(["art/Pan.svg", "settings/Pan.json"],
            Directory.EnumerateFiles(content, "*", SearchOption.AllDirectories)
                .Select(path => Path.GetRelativePath(content, path)).Order(StringComparer.Ordinal));

        File.Delete(Path.Combine(_folder.Path, "sdk/fails"));
        Assert.Equal(0, Run().Code);
        Assert.All(names, name => Assert.Equal("<svg>Edited.</svg>", File.ReadAllText(Path.Combine(output, "content", name))));
    }

    // As from a folder of commands on the PATH that holds a link to each script: it finds its checkout and builds there.
    // The stand-in plays no benchmark, so bench.sh stops after its builds.
    [Theory]
    [InlineData("run.sh", "build play")]
    [InlineData("test.sh", "build")]
    [InlineData("bench.sh", "build build")]
    public void AScriptStartedThroughALinkFromElsewhereFindsItsCheckout(string script, string calls)
    {
        SkipUnlessLinux();
        Directory.CreateDirectory(Path.Combine(_folder.Path, "bin"));
        File.CreateSymbolicLink(Path.Combine(_folder.Path, "bin/zestory"), $"../tree/{script}");

        (int code, string said) = Finish(Start([], Path.Combine(_folder.Path, "bin/zestory"), workingFolder: "/"));
        Assert.True(code == 0 || script == "bench.sh", said);
        string[] expected = calls.Split(' ');
        Assert.True(expected.SequenceEqual(TakeCalls().Take(expected.Length)), said);
    }

    // Also where a folder stands at the lock's name, which no start can hold.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public async Task ASecondStartWaitsForTheFirstOnesBuild_ThenBothPlay(bool folderAtTheLock)
    {
        SkipUnlessLinux();
        _folder.Write("sdk/slow", "");
        if (folderAtTheLock)
            Directory.CreateDirectory(Path.Combine(Tree, "artifacts/game.lock/inside"));

        (int Code, string Said)[] ends = await Task.WhenAll(Task.Run(() => Run()), Task.Run(() => Run()));
        Assert.True(ends.All(end => end.Code == 0), string.Join("\n", ends.Select(end => end.Said)));
        Assert.Equal(["build", "play", "play"], TakeCalls());
        Assert.Contains(ends, end => end.Said.Contains("Waiting for another start to build Zestory..."));

        // The first build's server still runs, and holds nothing that the next build waits for.
        Make("a touched source");
        Assert.Equal(0, Run().Code);
        Assert.Equal(["build", "play"], TakeCalls());
    }

    [Fact]
    public void AStartKilledWhileItBuildsLeavesNothingThatHoldsUpTheNext()
    {
        SkipUnlessLinux();
        _folder.Write("sdk/slow", "");
        using Process first = Start([]);
        WaitUntil(() => File.Exists(Calls));
        first.Kill();
        first.WaitForExit();
        // Killed alone, its build runs on for a moment: let it end, as Ctrl-C would have ended it with the start.
        WaitUntil(() => !Directory.Exists(Path.Combine(_folder.Path, "sdk/building")));

        Assert.Equal(0, Run().Code);
        Assert.Equal(["build", "build", "play"], TakeCalls());
    }

    // Ctrl-C or a closed terminal ends the start, while what its build compiled lacks an edit made as it compiled.
    [Fact]
    public void AnEditMadeWhileAStartThatIsCutShortBuildsCountsAtTheNextStart()
    {
        SkipUnlessLinux();
        Run();
        TakeCalls();
        TakeCompiled();
        Make("a touched source");
        _folder.Write("sdk/slow", "");
        _folder.Write("sdk/edits", "");
        using Process first = Start([]);
        WaitUntil(() => File.Exists(Calls));
        first.Kill();
        first.WaitForExit();
        // Its build runs on, and compiles the game as it edits it.
        string compiled = Path.Combine(_folder.Path, "sdk", "compiled");
        WaitUntil(() => File.Exists(compiled) && File.ReadAllLines(compiled).Contains("Zestory"));
        WaitUntil(() => !Directory.Exists(Path.Combine(_folder.Path, "sdk/building")));
        File.Delete(Path.Combine(_folder.Path, "sdk/slow"));
        File.Delete(Path.Combine(_folder.Path, "sdk/edits"));

        Assert.Equal(0, Run().Code);
        Assert.Contains("// more", File.ReadAllText(Path.Combine(Tree, Output)));
    }

    // As when the disk that it leads to is not mounted: the start neither builds nor makes a folder in its place.
    [Fact]
    public void AStartWhoseArtifactsLeadNowhereSaysSo()
    {
        SkipUnlessLinux();
        string missing = Path.Combine(_folder.Path, "unmounted disk/artifacts");
        Directory.CreateSymbolicLink(Path.Combine(Tree, "artifacts"), missing);

        (int code, string said) = Run();
        Assert.NotEqual(0, code);
        Assert.Contains($"artifacts/ leads to {missing}, where there is no folder", said);
        Assert.Empty(TakeCalls());
        Assert.False(Directory.Exists(missing));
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
            case "a new source": File.WriteAllText(Path.Combine(Tree, "src/desktop/Pan.cs"), "class Pan;"); break;
            case "a deleted source": File.Delete(Path.Combine(Tree, "src/desktop/Program.cs")); break;
            case "a deleted output": File.Delete(Path.Combine(Tree, Output)); break;
            case "a replaced output": File.WriteAllText(Path.Combine(Tree, Output), "Built elsewhere."); break;
            case "another SDK": File.AppendAllText(Path.Combine(_folder.Path, "sdk/sdks"), "10.0.200 [/opt/dotnet/sdk]\n"); break;
            case "another commit": Git("commit", "-q", "--allow-empty", "-m", "Second"); break;
            case "an edited build command": File.AppendAllText(Path.Combine(Tree, "scripts/setup.sh"), "\n# More.\n"); break;
            default: throw new ArgumentException(change);
        }
    }

    // Other contents at an hour ago, as a copy kept from before is put back: older than what the build made of the file.
    private void PutBackOlder(string path, string contents)
    {
        string fullPath = Path.Combine(Tree, path);
        File.WriteAllText(fullPath, contents);
        File.SetLastWriteTimeUtc(fullPath, DateTime.UtcNow.AddHours(-1));
    }

    /// <summary>
    /// Answers each file of the test's folder outside the tree's artifacts/, by path relative to the folder, with a digest
    /// of its contents and its time.
    /// </summary>
    private Dictionary<string, string> FilesOutsideArtifacts()
    {
        // Less the stand-in's notes of what it was asked.
        string[] left = [Path.Combine(Tree, "artifacts") + "/", Path.Combine(_folder.Path, "sdk") + "/"];
        return Directory.EnumerateFiles(_folder.Path, "*", SearchOption.AllDirectories)
            .Where(path => !left.Any(folder => path.StartsWith(folder, StringComparison.Ordinal)))
            .ToDictionary(
                path => Path.GetRelativePath(_folder.Path, path),
                path => $"{Convert.ToHexString(SHA256.HashData(File.ReadAllBytes(path)))[..12]} {File.GetLastWriteTimeUtc(path):O}");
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

    /// <summary>Answers the projects that the stand-in compiled since it was last asked, by name.</summary>
    private string[] TakeCompiled()
    {
        string compiled = Path.Combine(_folder.Path, "sdk", "compiled");
        string[] names = File.Exists(compiled) ? [.. File.ReadAllLines(compiled).Order(StringComparer.Ordinal)] : [];
        File.Delete(compiled);
        return names;
    }

    /// <summary>Answers the exit code and what it wrote to standard error.</summary>
    private (int Code, string Said) Run(params string[] arguments) => Finish(Start(arguments));

    private static (int Code, string Said) Finish(Process started)
    {
        using Process process = started;
        Task<string> said = process.StandardError.ReadToEndAsync();
        if (!process.WaitForExit(TimeSpan.FromSeconds(20)))
        {
            process.Kill(entireProcessTree: true);
            Assert.Fail("run.sh did not end within 20 s.");
        }
        return (process.ExitCode, said.Result);
    }

    private Process Start(string[] arguments, string? script = null, string? workingFolder = null)
    {
        var start = new ProcessStartInfo("bash", [script ?? Path.Combine(Tree, "run.sh"), .. arguments])
        {
            RedirectStandardError = true,
            WorkingDirectory = workingFolder ?? "",
        };
        start.Environment["PATH"] = $"{Path.Combine(_folder.Path, "sdk")}:{Environment.GetEnvironmentVariable("PATH")}";
        return Process.Start(start)!;
    }

    // A build that run.sh did not ask for, as ./test.sh makes.
    private void BuildOutside()
    {
        var start = new ProcessStartInfo(Path.Combine(_folder.Path, "sdk/dotnet"), ["build", Path.Combine(Tree, "src/desktop")])
        {
            RedirectStandardOutput = true,
        };
        using Process process = Process.Start(start)!;
        process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        Assert.Equal(0, process.ExitCode);
        Assert.Equal(["build"], TakeCalls());
    }

    private static void WaitUntil(Func<bool> condition)
    {
        for (var waited = Stopwatch.StartNew(); !condition(); Thread.Sleep(20))
            Assert.True(waited.Elapsed < TimeSpan.FromSeconds(20), "Waited 20 s in vain.");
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
