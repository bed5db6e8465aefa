using System.Diagnostics;
using System.Globalization;
using System.Runtime.InteropServices;
using System.Security.Cryptography;
using System.Text.RegularExpressions;

namespace Zestory.Desktop.Tests;

/// <summary>
/// ./run.sh, ./test.sh and ./bench.sh on a small tree of their own, with a stand-in for the SDK that notes each build and
/// each start: what they need is built from the tree as it stands when anything that goes into it has changed, and
/// otherwise started at once.
/// </summary>
public sealed class RunScriptTests : IDisposable
{
    private const string Output = "artifacts/bin/Zestory/release/Zestory.dll";
    private const int Kill = 9;
    private const int Terminate = 15;
    private const int Stop = 19;

    // Builds and plays as it is asked, builds nothing while "fails" lies beside it, and edits a source while it compiles its
    // project, after reading it, while "edits" does: the one that the file names in the tree, or else the game's; while
    // "puts back" does, it edits the game's source before reading it and
    // puts the source back with cp -p before it writes what it made. Like the real build, it builds the game's projects in
    // src/, also those of tests/ for the solution and the benchmark's for either, and follows links in the tree. It copies
    // content/ into the game's output and xunit.runner.json into each test project's, and compiles a project's sources
    // (those of its folder and those that its Compile item names), noting which, only when they are newer than what it made
    // of them, or always for --no-incremental, which it notes as well; it rewrites no output that it would make the same,
    // and touches the game's output folder all the same.
    // Each build notes what it was given in "built", and its temporary and scratch folders, where it makes a folder of its
    // own as MSBuild does. While "slow" lies beside it, it takes as many seconds as the file says, fails if another build is
    // writing at the same time, leaves a server running that notes its id in "servers told" when it hears TERM, and stops on
    // TERM, as the real build does: at once, or after as many seconds as "stops slowly" says, unless a second TERM comes
    // meanwhile, which ends it at once. While "plants" lies beside it, it makes the link that the file names (its first line,
    // in the tree) to what it leads to (its second line) before it compiles.
    // Each start makes a file in its temporary folder, as the tests do. A test project that it plays passes its one test, and
    // the benchmark's save makes its folder. While "slow play" lies beside it, each start whose arguments hold the file's
    // second line, if it has one, notes its id and arguments in "playing", says so, and takes as many seconds as the file's
    // first line says, or ends cleanly at TERM or INT, as the game does, and a test project says first that its tests were
    // cancelled; with a process of its own that outlives it and another in a session of its own, whose id it notes in
    // "escaped". So does the one start that takes "slow play once". Without a sound device, it says so as the game does.
    private const string StandInSdk = """
        #!/bin/bash
        here=$(dirname "$0")
        case $1 in
          --list-sdks) cat "$here/sdks" ;;
          build)
            echo build >>"$here/calls"
            echo "$2" >>"$here/built"
            echo "${TMPDIR-}" >"$here/build's temporary folder"
            echo "${NUGET_SCRATCH-}" >"$here/build's scratch folder"
            mktemp -d >/dev/null
            case " $* " in *" --no-incremental "*) full=yes && echo "$2" >>"$here/full" ;; *) full= ;; esac
            [ ! -e "$here/fails" ] || { echo "Program.cs(1,1): error CS1002: ; expected"; exit 1; }
            tree=$2
            [ -d "$tree" ] || tree=$(dirname "$tree")
            while [ ! -e "$tree/global.json" ] && [ "$tree" != / ]; do tree=$(dirname "$tree"); done
            case $2 in
              *.slnx) folders="src tests benchmarks" ;;
              */benchmarks) folders="src benchmarks" ;;
              *) folders=src ;;
            esac
            if [ -e "$here/slow" ]; then
              # A wait of the shell's own, as a build slow to stop is busy in itself.
              stop='[ -z "$stopping" ] || exit 1; stopping=yes; read -t "$(cat "$here/stops slowly" 2>/dev/null || echo 0)" <>"$here/never"; rmdir "$here/building"; echo "Attempting to cancel the build..."; exit 1'
              rm -f "$here/never" && mkfifo "$here/never"
              stopping=
              trap "$stop" TERM
              mkdir "$here/building" 2>/dev/null || { echo "error: another build is writing the same files"; exit 1; }
              (trap 'echo $BASHPID >>"$here/servers told"; exit' TERM; sleep 30 & wait) </dev/null >/dev/null 2>&1 &
              echo $! >>"$here/servers"
              sleep "$(cat "$here/slow")" & wait $!
            fi
            if [ -e "$here/plants" ]; then
              { IFS= read -r link; IFS= read -r target; } <"$here/plants"
              mkdir -p "$(dirname "$tree/$link")" && ln -s "$target" "$tree/$link"
            fi
            out=$tree/artifacts/bin/Zestory/release
            mkdir -p "$out" && touch "$out/build.tmp" && rm "$out/build.tmp"
            (cd "$tree" && find -L content -type f -print0) | while IFS= read -r -d '' file; do
              [ -z "$full" ] && [ -e "$out/$file" ] && [ -z "$(find -L "$tree/$file" -newer "$out/$file")" ] ||
                { mkdir -p "$(dirname "$out/$file")" && cp -p "$tree/$file" "$out/$file"; }
            done
            (cd "$tree" && find $folders -name '*.csproj') | while read -r project; do
              name=$(basename "$project" .csproj) folder=$tree/$(dirname "$project")
              made=$tree/artifacts/obj/$name/release/$name.dll output=$tree/artifacts/bin/$name/release
              included=$(sed -n 's|.*<Compile Include="\([^"]*\)".*|\1|p' "$tree/$project")
              mkdir -p "$(dirname "$made")" "$output"
              [ -z "$full" ] && [ -e "$made" ] && [ -z "$(cd "$folder" && find -L . $included -name '*.cs' -newer "$made")" ] || {
                [ ! -e "$here/puts back" ] || [ "$name" != Zestory ] ||
                  { cp -p "$folder/Program.cs" "$here/kept.cs" && echo "// more" >>"$folder/Program.cs"; }
                sources=$(date +%N && cd "$folder" && cat *.cs $included 2>/dev/null)
                [ ! -e "$here/puts back" ] || [ "$name" != Zestory ] || cp -p "$here/kept.cs" "$folder/Program.cs"
                if [ -e "$here/edits" ]; then
                  edited=$tree/$(cat "$here/edits") && [ "$edited" != "$tree/" ] || edited=$tree/src/desktop/Program.cs
                  case $edited in "$folder"/*) echo "// more" >>"$edited" ;; esac
                fi
                echo "$sources" >"$made" && echo "$name" >>"$here/compiled"
              }
              cmp -s "$made" "$output/$name.dll" || cp "$made" "$output/$name.dll"
              settings=$tree/tests/xunit.runner.json
              case $name in
                *.Tests) [ -z "$full" ] && [ -e "$output/xunit.runner.json" ] &&
                  [ -z "$(find -L "$settings" -newer "$output/xunit.runner.json")" ] ||
                  cp -p "$settings" "$output/xunit.runner.json" ;;
              esac
            done
            rmdir "$here/building" 2>/dev/null || true ;;
          *)
            trap 'case $1 in *.Tests.dll) echo "The tests were cancelled." ;; esac; exit 0' TERM INT
            mktemp >/dev/null
            [ "$2" != save ] || mkdir -p "$3"
            slow= only=
            [ ! -e "$here/slow play" ] || { read -r slow; read -r only; } <"$here/slow play"
            case " $* " in *" ${only:-$1} "*) ;; *) slow= ;; esac
            ! mv "$here/slow play once" "$here/slow play taken by $$" 2>/dev/null || slow=$(cat "$here/slow play taken by $$")
            if [ -n "$slow" ]; then
              echo "$$ $*" >>"$here/playing"
              echo "Playing." >&2
              sleep 60 </dev/null >/dev/null 2>&1 &
              setsid sleep 60 </dev/null >/dev/null 2>&1 &
              echo $! >>"$here/escaped"
              sleep "$slow" & wait $!
            fi
            [ "${SDL_AUDIO_DRIVER-}" != none ] || echo "Zestory runs silent: there is no sound device." >&2
            case $1 in *.Tests.dll) echo "Total: 1, Errors: 0, Failed: 0, Skipped: 0, Time: 0.1s" ;; esac
            shift
            echo play "$@" >>"$here/calls" ;;
        esac
        """;

    private readonly TempFolder _folder = new();
    private readonly List<int> _sessions = [];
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
        _folder.Write("tree/tests/pan/PanTests.cs", "class PanTests;");
        _folder.Write("tree/tests/pan/Pan.Tests.csproj", """<Project><ItemGroup><Compile Include="../kit/Host.cs" /></ItemGroup></Project>""");
        _folder.Write("tree/tests/kit/Host.cs", "class Host;");
        _folder.Write("tree/tests/kit/Kit.csproj", "<Project />");
        _folder.Write("tree/tests/xunit.runner.json", "{}");
        _folder.Write("tree/tests/Pan.Tests.cs", "class PanTests;");
        _folder.Write("tree/benchmarks/Bench.cs", "class Bench;");
        _folder.Write("tree/benchmarks/Zestory.Benchmarks.csproj", "<Project />");
        _folder.Write("tree/Zestory.slnx", "<Solution />");
        _folder.Write("tree/Directory.Build.props", "<Project />");
        _folder.Write("tree/global.json", "{}");
        _folder.Write("tree/README.md", "Not part of the game.");
        foreach (string script in (string[])["run.sh", "test.sh", "bench.sh", "scripts/setup.sh", "scripts/processes.sh", "scripts/build.sh", ".gitignore"])
        {
            string copied = _folder.Write($"tree/{script}", File.ReadAllText(Path.Combine(Repository.Root, script)));
            File.SetUnixFileMode(copied, File.GetUnixFileMode(Path.Combine(Repository.Root, script)));
        }

        Directory.CreateDirectory(Temporary);
        _folder.Write("sdk/sdks", "10.0.100 [/opt/dotnet/sdk]\n");
        File.SetUnixFileMode(_folder.Write("sdk/dotnet", StandInSdk), UnixFileMode.UserRead | UnixFileMode.UserExecute);
        Directory.CreateDirectory(Elsewhere);
        Git("init", "-q");
        Git("add", ".");
        Git("commit", "-q", "-m", "First");
    }

    public static TheoryData<string> Changes =>
    [
        "a touched source", "a touched picture", "an edited setting", "touched build settings", "a new source",
        "a deleted source", "a deleted output", "a replaced output", "another SDK", "an edited build command",
        "an edited build script", "a moved checkout",
    ];

    private string Tree => _tree;

    /// <summary>A folder outside the tree, as on another disk.</summary>
    private string Elsewhere => Path.Combine(_folder.Path, "elsewhere");

    private string Calls => Path.Combine(_folder.Path, "sdk", "calls");

    /// <summary>Where the stand-in notes each build that it was asked to make in full.</summary>
    private string Full => Path.Combine(_folder.Path, "sdk", "full");

    private string Building => Path.Combine(_folder.Path, "sdk", "building");

    /// <summary>Where the stand-in notes each start while "slow play" lies beside it.</summary>
    private string Playing => Path.Combine(_folder.Path, "sdk", "playing");

    /// <summary>The temporary folder of the scripts, where nothing of a run stays once it has ended.</summary>
    private string Temporary => Path.Combine(_folder.Path, "tmp");

    public void Dispose()
    {
        // Whatever a script that a test stopped left running, as a test that fails would find it.
        foreach (int session in _sessions)
        {
            foreach ((int id, _) in RunningInSession(session).Where(process => IsOurs(process.Id)))
                Signal(id, "KILL");
        }
        // The stand-in's servers and the processes that it started in sessions of their own, which would otherwise outlive
        // the test by a minute where it failed.
        foreach (int id in NotedIds("servers").Concat(NotedIds("escaped")).Where(IsOurs))
        {
            try
            {
                using Process left = Process.GetProcessById(id);
                left.Kill();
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

        (int code, string said, _) = Run("--staff", "--data-dir", "my save");
        Assert.Equal(0, code);
        Assert.Equal(["build", "play --staff --data-dir my save"], TakeCalls());
        Assert.Equal("Building Zestory; the first time takes a minute...", said.Trim());
        // In the run's folder, which goes with it, but for NuGet's scratch folder in the one that the script was given,
        // where every restore of the user's takes its locks.
        Assert.Matches($"^{Regex.Escape(Temporary)}/zestory-run\\.[0-9a-f]{{16}}\n$", File.ReadAllText(Path.Combine(_folder.Path, "sdk/build's temporary folder")));
        Assert.Equal(Path.Combine(Temporary, $"NuGetScratch{Environment.UserName}"), File.ReadAllText(Path.Combine(_folder.Path, "sdk/build's scratch folder")).Trim());
        Assert.Empty(EntriesBelow(Temporary));

        (int nextCode, string nextSaid, _) = Run();
        Assert.Equal((0, ""), (nextCode, nextSaid));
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
        (int code, string said, _) = Run();
        Assert.Equal(0, code);
        Assert.Matches("^Building Zestory[^\n]*\n$", said);
        if (change == "a deleted output")
            Assert.Equal("Building Zestory again, since artifacts/ no longer holds what the last build made...", said.Trim());
        if (change == "a moved checkout")
            Assert.Equal($"Building Zestory from nothing, since artifacts/ came here from the checkout at {Tree[..^" moved".Length]}; that takes a minute...", said.Trim());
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
        File.AppendAllText(Path.Combine(Tree, "benchmarks/Bench.cs"), "// More.");
        // As a build by hand: with nothing to do, it changes no file of the game's output but touches its folder.
        BuildOutside();
        // No build reads the commit.
        Git("commit", "-q", "-a", "-m", "Second");
        Git("commit", "-q", "--amend", "-m", "Amended");
        Git("commit", "-q", "--allow-empty", "-m", "Empty");
        Git("reset", "-q", "--hard", "HEAD~1");
        Run();
        Assert.Equal(["play"], TakeCalls());
    }

    // The tests write below artifacts/ too, built or not, so a link there is removed at every run.
    [Fact]
    public void TheTestsAreBuiltWhenAnythingThatGoesIntoThemChanged_AndOnlyThen()
    {
        SkipUnlessLinux();
        (int code, _, string printed) = RunScript("test.sh");
        Assert.Equal(0, code);
        Assert.EndsWith("1 passed, 0 failed", printed.Trim());
        Assert.Equal(["build", "play -noColor -noLogo"], TakeCalls());
        // What the tests made in their temporary folder went with the run.
        Assert.Empty(EntriesBelow(Temporary));

        File.AppendAllText(Path.Combine(Tree, "README.md"), "More.");
        RunScript("test.sh");
        Assert.DoesNotContain("build", TakeCalls());

        foreach (string change in (string[])["tests/pan/PanTests.cs", "benchmarks/Bench.cs", "Zestory.slnx"])
        {
            Touch(change);
            (_, string said, _) = RunScript("test.sh");
            Assert.True(TakeCalls().Contains("build"), change);
            Assert.StartsWith("Building Zestory and its tests", said);
            RunScript("test.sh");
            Assert.DoesNotContain("build", TakeCalls());
        }

        File.CreateSymbolicLink(Path.Combine(Tree, "artifacts/screens"), Elsewhere);
        RunScript("test.sh");
        Assert.False(Path.Exists(Path.Combine(Tree, "artifacts/screens")));
        Assert.Empty(Directory.EnumerateFileSystemEntries(Elsewhere));
    }

    // Each name must be a folder directly in tests/, and the names must lead to a test project: a run that tests nothing
    // would pass. A name is checked before the build, which would take a while.
    [Theory]
    [InlineData("pan kit/", true)]
    [InlineData("pan pan/", true)]
    [InlineData("pna", false)]
    [InlineData("../src", false)]
    [InlineData("../tests/pan", false)]
    [InlineData("pan ../src", false)]
    [InlineData("kit", false)]
    public void ATestRunOfNamedFoldersFailsBeforeItsBuildWhenTheyHoldNoTestProject_AndRunsEachOnce(string names, bool runs)
    {
        SkipUnlessLinux();
        (int code, _, string printed) = RunScript("test.sh", names.Split(' '));
        Assert.EndsWith(runs ? "1 passed, 0 failed" : "0 passed, 1 failed", printed.Trim());
        Assert.Equal(runs, code == 0);
        Assert.Equal(runs, TakeCalls().Contains("build"));
    }

    // Each run keeps its logs to itself until it ends, so that a run that starts and ends meanwhile takes nothing from it.
    [Fact]
    public async Task TwoTestRunsAtOnceEachReportTheirOwnResult()
    {
        SkipUnlessLinux();
        RunScript("test.sh");
        _folder.Write("sdk/slow play once", "2");

        Task<(int Code, string Said, string Printed)> first = Task.Run(() => RunScript("test.sh"));
        WaitUntil(() => File.Exists(Playing));
        (int Code, string Said, string Printed)[] ends = [RunScript("test.sh"), await first];

        Assert.All(ends, end => Assert.True(end.Code == 0 && end.Printed.Trim().EndsWith("1 passed, 0 failed", StringComparison.Ordinal), end.Printed));
        Assert.Contains("Total: 1", File.ReadAllText(Path.Combine(Tree, "artifacts/test-logs/Pan.Tests.log")));
        Assert.Empty(LogFoldersOfRuns());
    }

    // The benchmark writes its log below artifacts/ at every run, built or not.
    [Fact]
    public void ALinkAtTheBenchmarksLogIsRemovedBeforeItIsWritten()
    {
        SkipUnlessLinux();
        RunScript("bench.sh");
        string mine = _folder.Write("elsewhere/notes.txt", "Mine.");
        File.Delete(Path.Combine(Tree, "artifacts/bench.log"));
        File.CreateSymbolicLink(Path.Combine(Tree, "artifacts/bench.log"), mine);

        RunScript("bench.sh");
        Assert.Equal("Mine.", File.ReadAllText(mine));
        Assert.Empty(LinksBelowArtifacts());
    }

    // As while a compile error is mended: the mend is built as any edit, not in full.
    [Fact]
    public void AFailedBuildShowsWhyAndStartsNothing_AndTheNextStartBuildsAgain()
    {
        SkipUnlessLinux();
        Run();
        File.AppendAllText(Path.Combine(Tree, "src/engine/Clock.cs"), "\n// broken");
        _folder.Write("sdk/fails", "");
        TakeCalls();
        TakeCompiled();

        (int code, string said, _) = Run();
        Assert.NotEqual(0, code);
        Assert.Contains("error CS1002", said);
        Assert.Equal(["build"], TakeCalls());

        File.Delete(Path.Combine(_folder.Path, "sdk/fails"));
        File.AppendAllText(Path.Combine(Tree, "src/engine/Clock.cs"), "\n// mended");
        Run();
        Run();
        Assert.Equal(["build", "play", "play"], TakeCalls());
        Assert.Equal(["Zestory.Engine"], TakeCompiled());
    }

    // The build reads the game's source, and it is edited after that, or edited before and put back with cp -p; either way
    // what the build made is newer than the source, so only the start can know that the game does not hold it.
    [Theory]
    [InlineData("edits", true)]
    [InlineData("puts back", false)]
    public void AnEditMadeWhileTheGameBuildsCountsAtTheNextStart(string edit, bool kept)
    {
        SkipUnlessLinux();
        _folder.Write($"sdk/{edit}", "");
        Run();
        Assert.Equal(!kept, File.ReadAllText(Path.Combine(Tree, Output)).Contains("// more", StringComparison.Ordinal));
        File.Delete(Path.Combine(_folder.Path, "sdk", edit));
        Run();
        Run();
        Assert.Equal(["build", "play", "build", "play", "play"], TakeCalls());
        Assert.Equal(kept, File.ReadAllText(Path.Combine(Tree, Output)).Contains("// more", StringComparison.Ordinal));
    }

    // As a copy put back in the moment after the start found that it must build, before its build began: just after it
    // looked whether the build must be full, or as it notes when its build began. That build keeps what it made of an
    // earlier edit, so the next start builds in full.
    [Theory]
    [InlineData("find", " -cnewer ")]
    [InlineData("mktemp", "/game.began.")]
    public void AFilePutBackAsTheStartGetsReadyToBuildReachesTheNextStart(string command, string whenItsArgumentsHold)
    {
        SkipUnlessLinux();
        string source = Path.Combine(Tree, "src/desktop/Program.cs"), kept = Path.Combine(_folder.Path, "kept.cs");
        File.SetLastWriteTimeUtc(source, DateTime.UtcNow.AddHours(-1));
        File.Copy(source, kept);
        File.SetLastWriteTimeUtc(kept, File.GetLastWriteTimeUtc(source));
        Run();
        File.AppendAllText(source, "\n// edited");
        Run();
        Assert.Contains("edited", File.ReadAllText(Path.Combine(Tree, Output)));
        string putBack = Path.Combine(_folder.Path, "sdk/put back");
        WriteCommand($"sdk/{command}", $$"""
            #!/bin/bash
            "$(command -pv {{command}})" "$@"
            code=$?
            case " $* " in *"{{whenItsArgumentsHold}}"*) [ ! -e "{{putBack}}" ] || { rm "{{putBack}}" && cp -p "{{kept}}" "{{source}}"; } ;; esac
            exit $code
            """);
        File.AppendAllText(source, "\n// again");
        _folder.Write("sdk/put back", "");
        TakeCalls();

        Run();
        Assert.False(File.Exists(putBack), "Nothing was put back.");
        Run();
        Assert.Equal(["build", "play", "build", "play"], TakeCalls());
        Assert.DoesNotContain("edited", File.ReadAllText(Path.Combine(Tree, Output)));
    }

    // A build of one kind leaves what it compiled for the others: an edit that it compiled costs them an ordinary build,
    // and one made while it read the source, a full one.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void WhatTheGamesBuildCompiledCountsForTheTestsBuild(bool editedWhileItBuilt)
    {
        SkipUnlessLinux();
        RunScript("test.sh");
        File.AppendAllText(Path.Combine(Tree, "src/desktop/Program.cs"), "\n// edited");
        if (editedWhileItBuilt)
            _folder.Write("sdk/edits", "");
        Run();
        File.Delete(Path.Combine(_folder.Path, "sdk/edits"));
        File.Delete(Full);

        RunScript("test.sh");
        Assert.Equal(["build", "play -noColor -noLogo", "build", "play", "build", "play -noColor -noLogo"], TakeCalls());
        Assert.Contains(editedWhileItBuilt ? "// more" : "// edited", File.ReadAllText(Path.Combine(Tree, Output)));
        Assert.Equal(editedWhileItBuilt, File.Exists(Full));
    }

    // Compiled by the build that the start asks for, or by one before it, made by hand; also where the checkout's path
    // would read as a pattern.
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

    // As cp -p, tar or rsync -a put back a copy kept from before an edit: older than what the build made of the edit. Each
    // script builds the tree as it stands; the tests' build also those of tests/ and benchmarks/, and what they copy. Also
    // when the edit was built by hand, and when the first build after the put-back fails.
    [Theory]
    [InlineData("run.sh", "content/art/Pan.svg", "artifacts/bin/Zestory/release/content/art/Pan.svg", "")]
    [InlineData("run.sh", "src/desktop/Program.cs", Output, "")]
    [InlineData("run.sh", "content/art/Pan.svg", "artifacts/bin/Zestory/release/content/art/Pan.svg", "built by hand")]
    [InlineData("run.sh", "src/desktop/Program.cs", Output, "built by hand")]
    [InlineData("run.sh", "src/desktop/Program.cs", Output, "a failed build")]
    [InlineData("test.sh", "src/desktop/Program.cs", Output, "")]
    [InlineData("test.sh", "content/art/Pan.svg", "artifacts/bin/Zestory/release/content/art/Pan.svg", "")]
    [InlineData("test.sh", "tests/pan/PanTests.cs", "artifacts/bin/Pan.Tests/release/Pan.Tests.dll", "")]
    [InlineData("test.sh", "tests/kit/Host.cs", "artifacts/bin/Pan.Tests/release/Pan.Tests.dll", "")]
    [InlineData("test.sh", "tests/xunit.runner.json", "artifacts/bin/Pan.Tests/release/xunit.runner.json", "")]
    [InlineData("test.sh", "benchmarks/Bench.cs", "artifacts/bin/Zestory.Benchmarks/release/Zestory.Benchmarks.dll", "")]
    [InlineData("bench.sh", "src/desktop/Program.cs", Output, "")]
    public void AFilePutBackWithAnOlderTimeReachesTheBuild(string script, string file, string made, string then)
    {
        SkipUnlessLinux();
        string path = Path.Combine(Tree, file);
        string kept = File.ReadAllText(path);
        // A whole second, which a time set from here keeps to the last digit, as cp -p does.
        DateTime keptTime = DateTime.UnixEpoch.AddSeconds(DateTimeOffset.UtcNow.ToUnixTimeSeconds() - 3600);
        File.SetLastWriteTimeUtc(path, keptTime);
        RunScript(script);
        TakeCalls();

        File.AppendAllText(path, "\n// edited");
        if (then == "built by hand")
            BuildOutside();
        else
            RunScript(script);
        Assert.Contains("edited", File.ReadAllText(Path.Combine(Tree, made)));
        TakeCalls();

        File.WriteAllText(path, kept);
        File.SetLastWriteTimeUtc(path, keptTime);
        if (then == "a failed build")
        {
            _folder.Write("sdk/fails", "");
            Assert.NotEqual(0, RunScript(script).Code);
            File.Delete(Path.Combine(_folder.Path, "sdk/fails"));
            TakeCalls();
        }
        (int code, string said, _) = RunScript(script);
        // The stand-in plays no benchmark, so bench.sh stops after its builds.
        Assert.True(code == 0 || script == "bench.sh", said);
        Assert.Equal("build", TakeCalls()[0]);
        Assert.DoesNotContain("edited", File.ReadAllText(Path.Combine(Tree, made)));
    }

    // Whatever its name, with spaces, a dash, a wildcard or a newline, a file put back reaches the game, and nothing
    // outside artifacts/ changes.
    [Fact]
    public void AFilePutBackReachesTheGameWhateverItsName()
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
        Run();
        Assert.Equal(["build", "play", "play"], TakeCalls());

        foreach (string name in names)
            PutBackOlder($"content/{name}", "<svg>Edited.</svg>");
        Dictionary<string, string> before = FilesOutsideArtifacts();
        Assert.Equal(0, Run().Code);
        Assert.Equal(before, FilesOutsideArtifacts());
        string output = Path.Combine(Tree, "artifacts/bin/Zestory/release/content");
        Assert.All(names, name => Assert.Equal("<svg>Edited.</svg>", File.ReadAllText(Path.Combine(output, name))));
        Assert.Equal("<svg/>", File.ReadAllText(Path.Combine(output, "art/Pan.svg")));
    }

    // The build ships what a link in content/ or src/ leads to, so an edit behind it is a change, and a file put back
    // there with an older time reaches the game.
    [Theory]
    [InlineData("content/art/extra", "art/Extra.svg", "artifacts/bin/Zestory/release/content/art/extra/Extra.svg")]
    [InlineData("src/desktop/Linked.cs", "Linked.cs", Output)]
    public void AnEditBehindALinkInTheSourcesReachesTheGame(string link, string target, string made)
    {
        SkipUnlessLinux();
        string behind = Path.Combine(Elsewhere, target), other = Path.Combine(_folder.Path, "other", target);
        _folder.Write(Path.GetRelativePath(_folder.Path, behind), "kept");
        _folder.Write(Path.GetRelativePath(_folder.Path, other), "other");
        DateTime keptTime = DateTime.UnixEpoch.AddSeconds(DateTimeOffset.UtcNow.ToUnixTimeSeconds() - 3600);
        File.SetLastWriteTimeUtc(behind, keptTime);
        File.SetLastWriteTimeUtc(other, keptTime);
        if (link.EndsWith(".cs", StringComparison.Ordinal))
            File.CreateSymbolicLink(Path.Combine(Tree, link), behind);
        else
            Directory.CreateSymbolicLink(Path.Combine(Tree, link), Path.GetDirectoryName(behind)!);
        Run();
        Run();
        Assert.Equal(["build", "play", "play"], TakeCalls());

        File.WriteAllText(behind, "edited");
        Run();
        Assert.Equal(["build", "play"], TakeCalls());
        Assert.Contains("edited", File.ReadAllText(Path.Combine(Tree, made)));

        File.WriteAllText(behind, "kept");
        File.SetLastWriteTimeUtc(behind, keptTime);
        Run();
        Assert.Equal(["build", "play"], TakeCalls());
        Assert.DoesNotContain("edited", File.ReadAllText(Path.Combine(Tree, made)));

        // The link leads to another file, older than what the build made, that has not changed since before it.
        File.Delete(Path.Combine(Tree, link));
        if (link.EndsWith(".cs", StringComparison.Ordinal))
            File.CreateSymbolicLink(Path.Combine(Tree, link), other);
        else
            Directory.CreateSymbolicLink(Path.Combine(Tree, link), Path.GetDirectoryName(other)!);
        Run();
        Assert.Equal(["build", "play"], TakeCalls());
        Assert.Contains("other", File.ReadAllText(Path.Combine(Tree, made)));
    }

    // As from a folder of commands on the PATH that holds a link to each script, by its whole path or by one from the
    // folder that holds that: it finds its checkout and builds there. The stand-in plays no benchmark to its end, so
    // bench.sh stops after its builds.
    [Theory]
    [InlineData("run.sh", "build play", false)]
    [InlineData("test.sh", "build", false)]
    [InlineData("bench.sh", "build build", false)]
    [InlineData("run.sh", "build play", true)]
    [InlineData("test.sh", "build", true)]
    [InlineData("bench.sh", "build build", true)]
    public void AScriptStartedThroughALinkFromElsewhereFindsItsCheckout(string script, string calls, bool byARelativePath)
    {
        SkipUnlessLinux();
        Directory.CreateDirectory(Path.Combine(_folder.Path, "bin"));
        File.CreateSymbolicLink(Path.Combine(_folder.Path, "bin/zestory"), $"../tree/{script}");

        (int code, string said, _) = byARelativePath
            ? Finish(Start([], "bin/zestory", workingFolder: _folder.Path))
            : Finish(Start([], Path.Combine(_folder.Path, "bin/zestory"), workingFolder: "/"));
        Assert.True(code == 0 || script == "bench.sh", said);
        string[] expected = calls.Split(' ');
        Assert.True(expected.SequenceEqual(TakeCalls().Take(expected.Length)), said);
    }

    // A test run and a start may build at once as well.
    [Theory]
    [InlineData("run.sh")]
    [InlineData("test.sh")]
    public async Task ASecondBuildWaitsForTheFirstOne_ThenBothGoOn(string second)
    {
        SkipUnlessLinux();
        _folder.Write("sdk/slow", "2");

        (int Code, string Said, string Printed)[] ends =
            await Task.WhenAll(Task.Run(() => Run()), Task.Run(() => RunScript(second)));
        Assert.True(ends.All(end => end.Code == 0), string.Join("\n", ends.Select(end => end.Said)));
        string[] calls = second == "run.sh"
            ? ["build", "play", "play"]
            : ["build", "build", "play", "play -noColor -noLogo"];
        Assert.Equal(calls, TakeCalls().Order(StringComparer.Ordinal));
        Assert.Contains(ends, end => end.Said.Contains("Waiting for another build of Zestory to end..."));
        // What each build left running ended with its script, by TERM.
        Assert.DoesNotContain(NotedIds("servers"), IsRunning);
        Assert.Equal(NotedIds("servers").Order(), NotedIds("servers told").Order());

        // Nothing that the builds left holds what the next build waits for.
        Make("a touched source");
        Assert.Equal(0, Run().Code);
        Assert.Equal(["build", "play"], TakeCalls());
    }

    // As Ctrl-C to a start that found another build running: it ends at once, and leaves the other to build.
    [Fact]
    public async Task AStopWhileAStartWaitsForAnotherBuildEndsItAtOnce()
    {
        SkipUnlessLinux();
        _folder.Write("sdk/slow", "30");
        using Process first = StartInASession("run.sh");
        WaitUntil(() => Directory.Exists(Building));
        using Process second = StartInASession("run.sh");
        string? said = await ReadLine(second);
        Assert.Equal("Waiting for another build of Zestory to end...", said);

        Signal(second, "INT");
        AssertEndsWithAllThatItStarted(second, 128 + 2, anotherRuns: true);

        Assert.False(first.HasExited, "The first start ended with the second.");
        Assert.True(Directory.Exists(Building), "The first build ended with the second start.");
        Signal(first, "TERM");
        AssertEndsWithAllThatItStarted(first, 128 + 15);
    }

    // Only a file can hold the lock. Whatever else stands at its name stays as it is, and what a link there leads to too.
    [Theory]
    [InlineData("a folder")]
    [InlineData("a link to a file elsewhere")]
    [InlineData("a link that leads nowhere")]
    public void AnythingButAFileAtTheLocksNameStopsTheScriptWithItsReason(string what)
    {
        SkipUnlessLinux();
        Run();
        TakeCalls();
        string lockName = Path.Combine(Tree, "artifacts/build.lock"), elsewhere = Path.Combine(Elsewhere, "lock");
        File.Delete(lockName);
        if (what == "a folder")
            _folder.Write("tree/artifacts/build.lock/inside", "Not the build's.");
        else
            File.CreateSymbolicLink(lockName, what.EndsWith("elsewhere", StringComparison.Ordinal) ? _folder.Write("elsewhere/lock", "Mine.") : elsewhere);
        string[] before = EntriesBelow(Path.Combine(Tree, "artifacts"));
        Make("a touched source");

        foreach (string script in (string[])["run.sh", "test.sh"])
        {
            (int code, string said, _) = RunScript(script);
            Assert.NotEqual(0, code);
            Assert.Contains("artifacts/build.lock is not a file", said);
        }
        Assert.Empty(TakeCalls());
        Assert.Equal(before, EntriesBelow(Path.Combine(Tree, "artifacts")));
        Assert.Equal(what == "a link to a file elsewhere", File.Exists(elsewhere));
        Assert.True(!File.Exists(elsewhere) || File.ReadAllText(elsewhere) == "Mine.");
    }

    // As `kill` from another terminal, to the script alone or to its group, a logout, Ctrl-C, a closed terminal, or a
    // KILL: the script ends by that signal, and everything that it started with it, its build and the build's server
    // too; also a start in the background of a script, which ignores INT, as its build would. A build that was stopped
    // never ended by itself, so the next one is full.
    [Theory]
    [InlineData("run.sh", "TERM", 15, false, false)]
    [InlineData("run.sh", "HUP", 1, false, false)]
    [InlineData("run.sh", "INT", 2, false, false)]
    [InlineData("run.sh", "TERM", 15, false, true)]
    [InlineData("run.sh", "INT", 2, true, false)]
    [InlineData("run.sh", "HUP", 1, true, false)]
    [InlineData("run.sh", "KILL", 9, false, false)]
    [InlineData("run.sh", "KILL", 9, true, false)]
    [InlineData("test.sh", "INT", 2, true, false)]
    [InlineData("test.sh", "TERM", 15, false, false)]
    [InlineData("test.sh", "KILL", 9, false, false)]
    [InlineData("bench.sh", "HUP", 1, true, false)]
    [InlineData("bench.sh", "KILL", 9, true, false)]
    public void AStopWhileAScriptBuildsEndsItAndAllThatItStarted(string script, string signal, int number, bool toItsGroup, bool intIgnored)
    {
        SkipUnlessLinux();
        _folder.Write("sdk/slow", "30");
        using Process first = StartInASession(script, intIgnored);
        WaitUntil(() => Directory.Exists(Building));

        Signal(first, signal, toItsGroup);
        string firstSaid = AssertEndsWithAllThatItStarted(first, 128 + number);

        Assert.False(Directory.Exists(Building), "Its build did not hear TERM.");
        File.Delete(Path.Combine(_folder.Path, "sdk/slow"));
        File.Delete(Full);
        (int code, string said, _) = Run();
        Assert.True(code == 0, said + firstSaid);
        Assert.DoesNotContain("Waiting", said);
        Assert.Equal(["build", "build", "play"], TakeCalls().Where(call => call != "play -noColor -noLogo"));
        Assert.True(File.Exists(Full), "The build after the stopped one was not full.");
    }

    // A start in the background of a script ignores INT, and an INT to its group, as to that script's, reaches it alone:
    // nothing changes.
    [Fact]
    public void AnIntToTheGroupOfAStartThatIgnoresItChangesNothing()
    {
        SkipUnlessLinux();
        _folder.Write("sdk/slow", "2");
        using Process first = StartInASession("run.sh", intIgnored: true);
        WaitUntil(() => Directory.Exists(Building));

        Signal(first, "INT", toItsGroup: true);

        Assert.True(first.WaitForExit(TimeSpan.FromSeconds(20)), "The start did not end.");
        Assert.True(first.ExitCode == 0, first.StandardError.ReadToEnd());
        Assert.Equal(["build", "play"], TakeCalls());
    }

    // A script's work, whatever it does when the stop comes: the scripts start their work so, and only wait for it.
    public static TheoryData<string, string> Works => new()
    {
        { "reads lines with IFS empty", """mkfifo "$TMPDIR/lines"; ready; while IFS= read -r line; do :; done <>"$TMPDIR/lines" """ },
        { "waits in a function called under ||, without set -e", "set +e; waits() { ready; sleep 60; }; waits || true" },
        { "waits for a lock", """exec 7>"$TMPDIR/lock"; flock 7; flock "$TMPDIR/lock" true & ready; wait""" },
        { "runs what ignores TERM", "trap '' TERM; ready; sleep 60" },
        { "ignores TERM and starts process after process", "trap '' TERM; ready; while :; do sleep 60 & sleep 0.01; done" },
        { "started a process in a session of its own", """setsid sleep 60 </dev/null & echo $! >>"$here/sdk/escaped"; ready; wait""" },
    };

    [Theory]
    [MemberData(nameof(Works))]
    public void AStopEndsAScriptsWorkAndAllThatItStarted_WhateverItDoes(string work, string script)
    {
        SkipUnlessLinux();
        string path = _folder.Write("work.sh", $$"""
            set -euo pipefail
            source "{{Path.Combine(Tree, "scripts/processes.sh")}}"
            run_as_a_job "$(readlink -f -- "$0")" "$@"
            here=$(dirname "$0")
            ready() { touch "$here/ready"; }
            {{script}}
            """);
        using Process started = StartInASession(path);
        WaitUntil(() => File.Exists(Path.Combine(_folder.Path, "ready")), $"the script that {work} is not ready");

        Signal(started, "TERM");
        AssertEndsWithAllThatItStarted(started, 128 + 15);
    }

    // As bench.sh does as it times a start: TERM as the game quits of itself, with each shell of the script, the starter and
    // the guard, slowed down by its trace of each command, which a wait cut short by a signal may not survive. Each start
    // ends as cleanly as its game.
    [Fact]
    public void AStopThatComesAsTheGameQuitsEndsTheStartAsCleanly()
    {
        SkipUnlessLinux();
        Run();
        string trace = _folder.Write("trace.sh", "set -x");
        for (int round = 0; round < 60; round++)
        {
            Process started = Start(["--data-dir", "save"], Path.Combine(Tree, "run.sh"), launcher: ["env", "SDL_AUDIO_DRIVER=none", $"BASH_ENV={trace}", "bash"]);
            while (started.StandardError.ReadLine() is { } line && !line.Contains("runs silent", StringComparison.Ordinal))
            {
            }
            // At once, as the game quits.
            kill(started.Id, Terminate);
            (int code, string said, _) = Finish(started);
            Assert.True(code == 0, $"Round {round}: {code}\n{said}");
        }
    }

    // Each process of the script hears TERM first: a build that stops within a moment ends as it would; one that takes
    // longer is killed with all that it started.
    [Theory]
    [InlineData("0.3", true)]
    [InlineData("10", false)]
    public void AStopGivesTheBuildAMomentToStop_ThenKillsIt(string stopsIn, bool stopped)
    {
        SkipUnlessLinux();
        Run();
        Make("a touched source");
        _folder.Write("sdk/slow", "30");
        _folder.Write("sdk/stops slowly", stopsIn);
        using Process first = StartInASession("run.sh");
        WaitUntil(() => Directory.Exists(Building));

        Signal(first, "TERM");
        AssertEndsWithAllThatItStarted(first, 128 + 15);

        Assert.Equal(stopped, !Directory.Exists(Building));
    }

    // As while the tests or the benchmark run, which start processes of their own, after builds that left a server each
    // for the next build; also a closed terminal, as a hang-up to the group, after which an X server of the script's own
    // would reset and run on; and a KILL. The benchmark in each of its parts: the match, a start timed from ./run.sh, and
    // a first launch. A test run leaves its logs as far as they got, and says last what stopped it in each log whose tests
    // had not ended, after what they said as they stopped, and in no other; a game that quits cleanly when it is asked to
    // has ./run.sh end as cleanly.
    [Theory]
    [InlineData("test.sh", "TERM", 15, false, "")]
    [InlineData("test.sh", "INT", 2, false, "")]
    [InlineData("test.sh", "HUP", 1, false, "")]
    [InlineData("test.sh", "HUP", 1, true, "")]
    [InlineData("test.sh", "KILL", 9, false, "")]
    [InlineData("test.sh", "KILL", 9, true, "")]
    [InlineData("run.sh", "INT", 0, false, "")]
    [InlineData("run.sh", "KILL", 9, false, "")]
    [InlineData("bench.sh", "TERM", 15, false, "save")]
    [InlineData("bench.sh", "HUP", 1, true, "--data-dir")]
    [InlineData("bench.sh", "INT", 2, false, "--data-dir")]
    [InlineData("bench.sh", "KILL", 9, false, "--data-dir")]
    [InlineData("bench.sh", "TERM", 15, true, "first")]
    public void AStopWhileAScriptRunsWhatItBuiltEndsItAndAllThatItStarted(string script, string signal, int number, bool toItsGroup, string part)
    {
        SkipUnlessLinux();
        _folder.Write("sdk/slow", "1");
        if (script == "test.sh")
        {
            // Beside one whose tests end at once.
            _folder.Write("tree/tests/quick/Quick.Tests.csproj", "<Project />");
            part = "artifacts/bin/Pan.Tests/release/Pan.Tests.dll";
        }
        _folder.Write("sdk/slow play", $"60\n{part}\n");
        using Process first = StartInASession(script);
        WaitUntil(() => File.Exists(Playing));
        if (script == "test.sh")
            WaitUntil(() => File.Exists(Calls) && File.ReadAllLines(Calls).Contains("play -noColor -noLogo"), "the quick tests run on");

        Signal(first, signal, toItsGroup);
        AssertEndsWithAllThatItStarted(first, number == 0 ? 0 : 128 + number);

        Assert.Empty(LogFoldersOfRuns());
        if (script == "test.sh")
        {
            string stoppedBy = signal == "KILL" ? "a signal that killed its script" : $"SIG{signal}";
            Assert.EndsWith($"The tests were cancelled.\nStopped by {stoppedBy} before these tests ended.\n", File.ReadAllText(Path.Combine(Tree, "artifacts/test-logs/Pan.Tests.log")));
            Assert.Equal("Total: 1, Errors: 0, Failed: 0, Skipped: 0, Time: 0.1s\n", File.ReadAllText(Path.Combine(Tree, "artifacts/test-logs/Quick.Tests.log")));
        }
    }

    // A closed terminal hangs up on its shell, which hangs up on the test run in the foreground; the system does too.
    [Fact]
    public void AClosedTerminalEndsATestRunAndAllThatItStarted()
    {
        SkipUnlessLinux();
        RunScript("test.sh");
        _folder.Write("sdk/slow play", "60");
        string shell = Path.Combine(_folder.Path, "shell");
        var terminal = new Terminal();
        int session;
        try
        {
            terminal.Type($"unset DISPLAY; export PATH='{Path.Combine(_folder.Path, "sdk")}':\"$PATH\"; echo $$ >'{shell}'");
            terminal.Type($"'{Path.Combine(Tree, "test.sh")}'");
            WaitUntil(() => File.Exists(Playing));
            session = int.Parse(File.ReadAllText(shell).Trim(), CultureInfo.InvariantCulture);
        }
        finally
        {
            terminal.Dispose();
        }

        WaitUntil(() => RunningInSession(session).Length == 0, "processes of its session run on");
    }

    // As a terminal set with `stty tostop`, which stops a process in the background that writes to it: what the script
    // runs is in the background, and writes all the same.
    [Fact]
    public void AScriptWritesToATerminalThatStopsWhatWritesFromTheBackground()
    {
        SkipUnlessLinux();
        _folder.Write("sdk/slow play", "0.2");
        using var terminal = new Terminal();
        terminal.Type($"stty tostop; unset DISPLAY; export PATH='{Path.Combine(_folder.Path, "sdk")}':\"$PATH\" TMPDIR='{Temporary}'");
        terminal.Type($"'{Path.Combine(Tree, "run.sh")}'; echo \"run.sh ended with $?.\"");

        WaitUntil(() => terminal.Output.Contains("run.sh ended with 0.", StringComparison.Ordinal), $"the terminal shows {terminal.Output}");
        Assert.Contains("Building Zestory; the first time takes a minute...", terminal.Output);
        Assert.Contains("Playing.", terminal.Output);
    }

    // As when the machine goes down during a build: nothing is left to say when the build ended, so it may have written
    // what it made of the edit at any time since it began. The next build of any kind is full, also where another kind
    // built before, and so is the one after it where that one failed; and the next run removes what the killed one left
    // in files, a note that its writer had not yet named too.
    [Theory]
    [InlineData("run.sh", false)]
    [InlineData("test.sh", false)]
    [InlineData("test.sh", true)]
    public void ABuildKilledWithItsScriptLeavesTheNextOneFull_AndWhatItLeftInFilesIsRemoved(string killed, bool killedInFull)
    {
        SkipUnlessLinux();
        RunScript("test.sh");
        Run();
        File.AppendAllText(Path.Combine(Tree, "src/desktop/Program.cs"), "\n// edited");
        if (killedInFull)
            PutBackOlder("tests/pan/PanTests.cs", "class PanTests; // kept");
        File.Delete(Full);
        _folder.Write("sdk/slow", "30");
        using Process first = StartInASession(killed);
        WaitUntil(() => Directory.Exists(Building));
        KillTheSessionOf(first);
        Assert.Equal(killedInFull, File.Exists(Full));
        File.Delete(Full);
        File.Delete(Path.Combine(_folder.Path, "sdk/slow"));
        Directory.Delete(Building);
        Assert.NotEmpty(EntriesBelow(Temporary));
        // As a note's writer leaves it where it is killed before it gives the note its name.
        string unnamed = _folder.Write("tree/artifacts/game.began.new.Ab12Cd", "");

        _folder.Write("sdk/fails", "");
        Assert.NotEqual(0, Run().Code);
        Assert.True(File.Exists(Full), "The next build was not full.");
        Assert.Empty(EntriesBelow(Temporary));
        File.Delete(Path.Combine(_folder.Path, "sdk/fails"));
        File.Delete(Full);
        Assert.Equal(0, Run().Code);
        Assert.True(File.Exists(Full), "The build after a full one that failed was not full.");
        Assert.False(File.Exists(unnamed), "What the note's writer left is there still.");
    }

    // Killed with all that it started, a test run leaves its logs in a folder of its own; the next run of any script
    // removes it, and leaves alone those of runs that go on.
    [Fact]
    public void WhatATestRunKilledWithAllThatItStartedLeftTheNextRunRemoves()
    {
        SkipUnlessLinux();
        RunScript("test.sh");
        _folder.Write("sdk/slow play once", "60");
        using Process killed = StartInASession("test.sh");
        WaitUntil(() => File.Exists(Playing));
        KillTheSessionOf(killed);
        string left = Assert.Single(LogFoldersOfRuns());
        Assert.Single(RunFolders());

        File.Delete(Playing);
        _folder.Write("sdk/slow play once", "60");
        using Process goesOn = StartInASession("test.sh");
        WaitUntil(() => File.Exists(Playing));
        Assert.NotEqual(left, Assert.Single(LogFoldersOfRuns()));
        Assert.Single(RunFolders());
        Assert.Equal(0, Run().Code);
        Assert.Single(LogFoldersOfRuns());
        Assert.Single(RunFolders());
        Signal(goesOn, "TERM");
        AssertEndsWithAllThatItStarted(goesOn, 128 + 15);
    }

    // Ctrl-C, a closed terminal or a KILL ends the start and its build, while what that build compiled lacks an edit made
    // as it compiled.
    [Fact]
    public void AnEditMadeWhileAStartThatIsCutShortBuildsCountsAtTheNextStart()
    {
        SkipUnlessLinux();
        Run();
        TakeCalls();
        TakeCompiled();
        Make("a touched source");
        _folder.Write("sdk/slow", "2");
        _folder.Write("sdk/edits", "");
        using Process first = StartInASession("run.sh");
        // The build compiles the game as it edits it.
        string compiled = Path.Combine(_folder.Path, "sdk", "compiled");
        WaitUntil(() => File.Exists(compiled) && File.ReadAllLines(compiled).Contains("Zestory"));
        Signal(first, "KILL");
        AssertEndsWithAllThatItStarted(first, 128 + 9);
        File.Delete(Path.Combine(_folder.Path, "sdk/slow"));
        File.Delete(Path.Combine(_folder.Path, "sdk/edits"));
        if (Directory.Exists(Building))
            Directory.Delete(Building);

        Assert.Equal(0, Run().Code);
        Assert.Contains("// more", File.ReadAllText(Path.Combine(Tree, Output)));
    }

    // A build in full, or from nothing, removes what the last build made, and so does one that finds second names of its
    // files, as after `cp -al artifacts backup`; so it waits while a game that a script runs from artifacts/ plays, of
    // this checkout or of another that shares artifacts/, and names it. An ordinary build writes new files in place of
    // the old ones, whose names only it takes, and does not wait.
    [Theory]
    [InlineData("a file put back", true)]
    [InlineData("another checkout", true)]
    [InlineData("a backup that shares the files", true)]
    [InlineData("a touched source", false)]
    public async Task ABuildThatRemovesWhatAGameUsesWaitsForItToEnd(string change, bool waits)
    {
        SkipUnlessLinux();
        // The checkout whose start comes second.
        string secondsCheckout = change == "another checkout" ? AnotherCheckoutThatSharesArtifacts() : Tree;
        Run();
        TakeCalls();
        _folder.Write("sdk/slow play once", "3");
        Task<(int Code, string Said, string Printed)> first = Task.Run(() => Run());
        WaitUntil(() => File.Exists(Playing));

        if (change == "a file put back")
            PutBackOlder("content/art/Pan.svg", "<svg>Kept.</svg>");
        else if (change == "a touched source")
            Make(change);
        else if (change == "a backup that shares the files")
        {
            Copy("-al", Path.Combine(Tree, "artifacts"), Path.Combine(_folder.Path, "backup"));
            Make("a touched source");
        }
        Dictionary<string, string> game = FilesBelow(Path.Combine(Tree, "artifacts/bin/Zestory/release"));
        Process second = Start([], Path.Combine(secondsCheckout, "run.sh"));
        // While it waits, the game's files are all there, as they were.
        string? line = waits ? await ReadLine(second) : null;
        if (waits)
            Assert.Equal(game, FilesBelow(Path.Combine(Tree, "artifacts/bin/Zestory/release")));
        (int code, string said, _) = Finish(second);
        said = line + "\n" + said;
        Assert.True(code == 0 && (await first).Code == 0, said);
        Assert.Equal(waits, Regex.IsMatch(said, @"^Waiting for the programs that run from artifacts/ to end, since this build removes what they use \(Ctrl-C stops it\): [^\n]*artifacts/bin/Zestory/release/Zestory\.dll \([0-9]+\)$", RegexOptions.Multiline));
        Assert.Equal(waits ? ["play", "build", "play"] : ["build", "play", "play"], TakeCalls());
    }

    // What made the link may have had the build write through it, so the game is not stamped as built: the next start
    // builds again. Also a link at the stamp's own name.
    [Theory]
    [InlineData("artifacts/obj/Zestory/release/Zestory.dll")]
    [InlineData("artifacts/game.stamp")]
    public void ALinkThatAppearsBelowArtifactsWhileTheGameBuildsIsRemoved_AndTheNextStartBuildsAgain(string link)
    {
        SkipUnlessLinux();
        string target = _folder.Write("elsewhere/target", "Not the build's.");
        _folder.Write("sdk/plants", $"{link}\n{target}\n");

        (int code, string said, _) = Run();
        Assert.Equal(0, code);
        Assert.Contains("A link appeared below artifacts/ while Zestory was built.", said);
        Assert.Empty(LinksBelowArtifacts());
        if (link.EndsWith(".stamp", StringComparison.Ordinal))
            Assert.Equal("Not the build's.", File.ReadAllText(target));

        File.Delete(Path.Combine(_folder.Path, "sdk/plants"));
        Run();
        Run();
        Assert.Equal(["build", "play", "build", "play", "play"], TakeCalls());
    }

    // As a process that the build left running may, in the moment after the build was looked at for links.
    [Fact]
    public void ALinkThatTakesTheStampsNameJustBeforeItIsWrittenIsReplaced_NotWrittenThrough()
    {
        SkipUnlessLinux();
        string target = _folder.Write("elsewhere/stamp", "Not the build's.");
        string stamp = Path.Combine(Tree, "artifacts/game.stamp");
        // The stamp's digest of the outputs is the last thing that the start works out before it writes the stamp.
        WriteCommand("sdk/md5sum", $"""
            #!/bin/bash
            if grep -qx build "{Calls}" 2>/dev/null && [ ! -e "{Calls}.planted" ]; then
              ln -sfn "{target}" "{stamp}" && touch "{Calls}.planted"
            fi
            command -p md5sum "$@"
            """);

        Assert.Equal(0, Run().Code);
        Assert.True(File.Exists(Calls + ".planted"), "The stamp's name was not taken.");
        Assert.Equal("Not the build's.", File.ReadAllText(target));
        Assert.Null(new FileInfo(stamp).LinkTarget);
        Run();
        Assert.Equal(["build", "play", "play"], TakeCalls());
    }

    // As after `cp -al artifacts backup`: the build writes a new file where the backup shares one, and the backup keeps
    // what it had.
    [Fact]
    public void ABackupThatSharesTheFilesOfArtifactsIsLeftAsItWas()
    {
        SkipUnlessLinux();
        Run();
        string backup = Path.Combine(_folder.Path, "backup");
        using (Process copy = Process.Start("cp", ["-al", Path.Combine(Tree, "artifacts"), backup]))
            copy.WaitForExit();
        Dictionary<string, string> before = FilesBelow(backup);

        File.AppendAllText(Path.Combine(Tree, "src/desktop/Program.cs"), "\n// edited");
        (int code, string said, _) = Run();
        Assert.Equal(0, code);
        Assert.Contains("edited", File.ReadAllText(Path.Combine(Tree, Output)));
        Assert.Equal(before, FilesBelow(backup));
        // Every file of artifacts/ had a second name, and is gone, but the notes of the builds, which are only replaced.
        Assert.Equal(
            "Removing the links below artifacts/, and the second names of its files, which a build or a run would write through...\n" +
            "Building Zestory again, since artifacts/ no longer holds what the last build made...", said.Trim());
    }

    // The lock's file keeps its name, although the backup has a second one, so that a start that comes while the first
    // builds still finds the lock that the first holds, and waits.
    [Fact]
    public async Task ABackupThatSharesTheLocksFileLeavesTheLockAsItWas()
    {
        SkipUnlessLinux();
        Run();
        using (Process copy = Process.Start("cp", ["-al", Path.Combine(Tree, "artifacts"), Path.Combine(_folder.Path, "backup")]))
            copy.WaitForExit();
        Make("a touched source");
        _folder.Write("sdk/slow", "2");

        Task<(int Code, string Said, string Printed)> first = Task.Run(() => Run());
        WaitUntil(() => Directory.Exists(Building));
        (int code, string said, _) = Run();
        (int firstCode, string firstSaid, _) = await first;

        Assert.True(firstCode == 0 && code == 0, firstSaid + said);
        Assert.Contains("Waiting for another build of Zestory to end...", said);
    }

    // As with one artifacts/ on a shared disk for two checkouts: what the build of one made is newer than the sources of
    // the other, and no build of the other would clean away a file that only the one has, so the build after the other's
    // starts from nothing.
    [Fact]
    public void TwoCheckoutsThatShareOneArtifactsEachShipTheirOwnFiles()
    {
        SkipUnlessLinux();
        string other = AnotherCheckoutThatSharesArtifacts();
        string picture = Path.Combine(Tree, "artifacts/bin/Zestory/release/content/art/Pan.svg");
        Run();
        Assert.Equal(0, Finish(Start([], Path.Combine(other, "run.sh"))).Code);

        File.WriteAllText(Path.Combine(Tree, "content/art/Pan.svg"), "<svg>Edited.</svg>");
        _folder.Write("tree/content/art/Extra.svg", "<svg/>");
        Run();
        Assert.Equal("<svg>Edited.</svg>", File.ReadAllText(picture));
        (int code, string said, _) = Finish(Start([], Path.Combine(other, "run.sh")));
        Assert.Equal(0, code);
        Assert.Equal(
            "Building Zestory from nothing, since artifacts/ held what was built for a checkout elsewhere; that takes a minute...",
            said.Trim());
        Assert.Equal("<svg/>", File.ReadAllText(picture));
        Assert.False(File.Exists(Path.Combine(Path.GetDirectoryName(picture)!, "Extra.svg")), "The other checkout's picture is shipped.");
        Run();
        Assert.Equal("<svg>Edited.</svg>", File.ReadAllText(picture));

        // A build for the other checkout that fails may leave some of what it made.
        _folder.Write("sdk/fails", "");
        Assert.NotEqual(0, Finish(Start([], Path.Combine(other, "run.sh"))).Code);
        File.Delete(Path.Combine(_folder.Path, "sdk/fails"));
        Assert.StartsWith("Building Zestory from nothing, since artifacts/ held what was built for a checkout elsewhere", Run().Said);
    }

    // Files unpacked together may share their size and their times, to the last digit that the disk keeps.
    [Fact]
    public void ALinkInTheSourcesLedToAnotherFileOfTheSameSizeAndTimesReachesTheGame()
    {
        SkipUnlessLinux();
        string first = _folder.Write("elsewhere/First.cs", "class First;"), second = _folder.Write("elsewhere/Other.cs", "class Other;");
        using (Process touch = Process.Start("touch", ["-d", "@1700000000", first, second]))
            touch.WaitForExit();
        string link = Path.Combine(Tree, "src/desktop/Linked.cs");
        File.CreateSymbolicLink(link, first);
        Run();
        Assert.Contains("class First;", File.ReadAllText(Path.Combine(Tree, Output)));

        File.Delete(link);
        File.CreateSymbolicLink(link, second);
        Run();
        Assert.Contains("class Other;", File.ReadAllText(Path.Combine(Tree, Output)));
    }

    // Edited while the tests' build read it, a source of the benchmark is older than what that build made; a game build
    // comes between, and the benchmark's build still finds it.
    [Fact]
    public void AnEditMadeWhileAnotherKindBuiltReachesTheNextBuildOfEachKind()
    {
        SkipUnlessLinux();
        RunScript("test.sh");
        RunScript("bench.sh");
        Touch("benchmarks/Bench.cs");
        _folder.Write("sdk/edits", "benchmarks/Bench.cs");
        RunScript("test.sh");
        File.Delete(Path.Combine(_folder.Path, "sdk/edits"));
        Make("a touched source");
        Run();
        File.Delete(Full);

        RunScript("bench.sh");
        Assert.True(File.Exists(Full), "The benchmark's build was not full.");
        Assert.Contains("// more", File.ReadAllText(Path.Combine(Tree, "artifacts/bin/Zestory.Benchmarks/release/Zestory.Benchmarks.dll")));
    }

    // As when artifacts/ leads to another disk: a link below it goes as it would in a folder, and nothing is written
    // through it; and git counts the link to artifacts/ as the build's, not as a file of the checkout.
    [Fact]
    public void ALinkBelowALinkedArtifactsIsRemovedAsInAFolder()
    {
        SkipUnlessLinux();
        string disk = Path.Combine(_folder.Path, "other disk/artifacts");
        Directory.CreateDirectory(disk);
        Directory.CreateSymbolicLink(Path.Combine(Tree, "artifacts"), disk);
        Run();
        string content = Path.Combine(Tree, "artifacts/bin/Zestory/release/content");
        Directory.Delete(content, recursive: true);
        _folder.Write("elsewhere/content/art/Pan.svg", "Not the build's.");
        Directory.CreateSymbolicLink(content, Path.Combine(Elsewhere, "content"));
        Dictionary<string, string> before = FilesBelow(Elsewhere);

        Make("a touched picture");
        Assert.Equal(0, Run().Code);
        Assert.Equal(before, FilesBelow(Elsewhere));
        Assert.Empty(LinksBelowArtifacts());
        Assert.Equal("<svg/>", File.ReadAllText(Path.Combine(content, "art/Pan.svg")));
        Assert.Equal("", GitStatus());
    }

    // As when the disk that it leads to is not mounted, or a file of the user's has the name: no script builds, or makes a
    // folder in its place.
    [Theory]
    [InlineData("run.sh", true)]
    [InlineData("test.sh", true)]
    [InlineData("bench.sh", true)]
    [InlineData("run.sh", false)]
    [InlineData("test.sh", false)]
    [InlineData("bench.sh", false)]
    public void AScriptWhoseArtifactsIsNoFolderSaysSo(string script, bool isALink)
    {
        SkipUnlessLinux();
        string missing = Path.Combine(_folder.Path, "unmounted disk/artifacts");
        if (isALink)
            Directory.CreateSymbolicLink(Path.Combine(Tree, "artifacts"), missing);
        else
            _folder.Write("tree/artifacts", "Mine.");

        (int code, string said, string printed) = RunScript(script);
        Assert.NotEqual(0, code);
        Assert.Contains(isALink ? $"artifacts/ leads to {missing}, where there is no folder" : "artifacts is not a folder: move it away", said);
        Assert.Empty(TakeCalls());
        Assert.False(Directory.Exists(missing));
        Assert.True(isALink || File.ReadAllText(Path.Combine(Tree, "artifacts")) == "Mine.");
        if (script == "test.sh")
            Assert.Equal("0 passed, 1 failed", printed.Trim());
    }

    // As a runner or an IDE ends a script that it started, with everything below it in the process tree, each process
    // stopped before it can answer the end of its parent; or as a KILL to the script and to the guard that it started, or
    // to the guard alone, which leaves the job: nothing of the run runs a moment later but the job; the next run of any
    // script ends that, saying so, keeps the run's test logs, saying what stopped them, and removes what else the run left
    // in files. The script says nothing of bash's own.
    [Theory]
    [InlineData("run.sh", "a build", "the whole tree")]
    [InlineData("run.sh", "a game", "the whole tree")]
    [InlineData("test.sh", "a build", "the whole tree")]
    [InlineData("test.sh", "the tests", "the whole tree")]
    [InlineData("bench.sh", "a timed start", "the whole tree")]
    [InlineData("run.sh", "a build", "the script and its guard")]
    [InlineData("run.sh", "a game", "the script and its guard")]
    [InlineData("test.sh", "the tests", "the script and its guard")]
    [InlineData("run.sh", "a game", "the guard")]
    public void AKillOfAScriptsTreeLeavesNothingThatTheNextRunDoesNotEnd(string script, string phase, string killed)
    {
        bool wholeTree = killed == "the whole tree";
        SkipUnlessLinux();
        if (phase == "a build")
            _folder.Write("sdk/slow", "30");
        else if (phase == "the tests")
        {
            // Beside tests that end at once, on a display of their own.
            _folder.Write("tree/tests/quick/Quick.Tests.csproj", "<Project />");
            _folder.Write("sdk/slow play", "60\nartifacts/bin/Pan.Tests/release/Pan.Tests.dll\n");
        }
        else
            _folder.Write("sdk/slow play", phase == "a timed start" ? "60\n--data-dir\n" : "60\n");
        using Process started = StartInASession(script);
        // Read as it comes, since what the kill leaves may hold the script's standard error open.
        var said = new System.Collections.Concurrent.ConcurrentQueue<string>();
        started.ErrorDataReceived += (_, line) => said.Enqueue(line.Data ?? "");
        started.BeginErrorReadLine();
        WaitUntil(() => phase == "a build" ? Directory.Exists(Building) : File.Exists(Playing));
        if (phase == "the tests")
            WaitUntil(() => File.ReadAllLines(Calls).Contains("play -noColor -noLogo"), "the quick tests run on");

        if (wholeTree)
        {
            KillTheTreeOf(started.Id);
            WaitUntil(() => RunningInSession(started.Id).Length == 0, $"these run on: {string.Join(", ", RunningInSession(started.Id))}");
        }
        else
        {
            foreach (int guard in ChildrenOf(started.Id))
                Signal(guard, "KILL");
            if (killed == "the script and its guard")
                Signal(started, "KILL");
            Assert.NotEmpty(RunningInSession(started.Id));
        }
        Assert.True(started.WaitForExit(TimeSpan.FromSeconds(10)), "The script did not end.");
        if (killed == "the guard")
            Assert.Equal(128 + 9, started.ExitCode);
        Thread.Sleep(200);
        AssertSaysOnlyItsOwn(string.Join('\n', said));
        // Of the whole tree, nothing of the stand-in's is left; of the script and its guard, the job.
        Assert.Equal(!wholeTree, RunningInSession(started.Id).Length > 0);
        File.Delete(Path.Combine(_folder.Path, "sdk/slow"));
        File.Delete(Path.Combine(_folder.Path, "sdk/slow play"));
        if (Directory.Exists(Building))
            Directory.Delete(Building);

        (int code, string nextSaid, _) = Run();
        Assert.True(code == 0, nextSaid);
        string[] lines = nextSaid.Split('\n', StringSplitOptions.RemoveEmptyEntries);
        Assert.Equal(!wholeTree, lines.Any(line => line.StartsWith("Ending what a killed run of Zestory's scripts left running: ", StringComparison.Ordinal)));
        AssertSaysOnlyItsOwn(nextSaid);
        WaitUntil(() => RunningInSession(started.Id).Length == 0 && !EscapedThatRun().Any(), "what the killed run left runs on");
        Assert.Empty(LogFoldersOfRuns());
        Assert.Empty(EntriesBelow(Temporary));
        if (phase == "the tests")
        {
            Assert.EndsWith("Stopped by a signal that killed its script before these tests ended.\n", File.ReadAllText(Path.Combine(Tree, "artifacts/test-logs/Pan.Tests.log")));
            Assert.DoesNotContain("Stopped by", File.ReadAllText(Path.Combine(Tree, "artifacts/test-logs/Quick.Tests.log")));
        }
    }

    // As `./test.sh | head -1`, or a terminal closed as it prints: the write of the summary fails, and ends the run, whose
    // logs take the place of the last run's all the same.
    [Fact]
    public void ATestRunWhoseSummaryCannotBeWrittenKeepsItsLogs()
    {
        SkipUnlessLinux();
        RunScript("test.sh");
        string log = Path.Combine(Tree, "artifacts/test-logs/Pan.Tests.log");
        File.WriteAllText(log, "The last run's.");

        Finish(Start([], Path.Combine(Tree, "test.sh"), launcher: ["bash", "-c", "\"$0\" | true"]));
        Assert.StartsWith("Total: 1", File.ReadAllText(log));
        Assert.Empty(LogFoldersOfRuns());
    }

    // The game, and what the job runs in the foreground, hear INT as from a terminal: INT to the game alone quits it, and
    // ./run.sh ends as cleanly.
    [Fact]
    public void AnIntToTheGameAloneQuitsIt()
    {
        SkipUnlessLinux();
        Run();
        _folder.Write("sdk/slow play", "60");
        using Process started = StartInASession("run.sh");
        WaitUntil(() => File.Exists(Playing));

        Signal(int.Parse(File.ReadAllText(Playing).Split(' ')[0], CultureInfo.InvariantCulture), "INT");
        AssertEndsWithAllThatItStarted(started, 0);
    }

    // As when the user's shell exports its options, or names a file of its own for every shell to read first, with
    // noglob, say, which would keep the guard from finding the run's processes, or failglob, which would end the job at
    // a pattern that matches nothing: the guard sets its own, and gives the job none of the user's. A start after the
    // stop builds and plays.
    [Theory]
    [InlineData("SHELLOPTS=errexit:noglob:nounset:pipefail")]
    [InlineData("BASHOPTS=failglob")]
    [InlineData("BASH_ENV")]
    public void AStopEndsTheRunWhateverShellOptionsTheScriptInherits(string how)
    {
        SkipUnlessLinux();
        _folder.Write("sdk/slow", "30");
        string options = how == "BASH_ENV" ? $"BASH_ENV={_folder.Write("options.sh", "set -f")}" : how;
        using Process started = Start([], Path.Combine(Tree, "run.sh"), launcher: ["env", "--default-signal", options, "setsid", "bash"]);
        _sessions.Add(started.Id);
        WaitUntil(() => Directory.Exists(Building));

        Signal(started, "TERM");
        AssertEndsWithAllThatItStarted(started, 128 + 15);
        Assert.DoesNotContain(NotedIds("servers"), IsRunning);

        File.Delete(Path.Combine(_folder.Path, "sdk/slow"));
        (int code, string said, _) = Finish(Start([], Path.Combine(Tree, "run.sh"), launcher: ["env", options, "bash"]));
        Assert.True(code == 0, said);
        Assert.Equal(["build", "build", "play"], TakeCalls());
    }

    // As its caller sees it through the status that wait gives, a stopped script ends by the signal itself, and not by an
    // exit with 128 and its number, which a shell's loop would take for a failure of the script's own, and go on.
    [Theory]
    [InlineData("INT", 2)]
    [InlineData("TERM", 15)]
    [InlineData("HUP", 1)]
    public void AStoppedScriptEndsByItsSignal(string signal, int number)
    {
        SkipUnlessLinux();
        _folder.Write("sdk/slow", "30");
        const string waitsForTheBuildAndStopsIt = """
            my ($building, $signal, @script) = @ARGV;
            my $id = fork;
            if (!$id) { exec @script; exit 127 }
            select(undef, undef, undef, 0.02) until -d $building;
            kill $signal, $id;
            waitpid $id, 0;
            print $? & 127;
            """;
        string[] launcher = ["env", "--default-signal", "--unset=DISPLAY", "perl", "-e", waitsForTheBuildAndStopsIt, Building, signal, "bash"];

        (_, _, string printed) = Finish(Start([], Path.Combine(Tree, "run.sh"), launcher: launcher));
        Assert.Equal(number.ToString(CultureInfo.InvariantCulture), printed);
    }

    // As under a subreaper that never reaps: a process that has ended is not among those that the run waits for.
    [Fact]
    public void AProcessOfTheRunThatHasEndedAndWaitsToBeReapedIsNotAmongItsProcesses()
    {
        SkipUnlessLinux();
        const string run = "zestory-run.0123456789abcdef";
        var start = new ProcessStartInfo("perl", ["-e", "my $ended = fork; exit 0 if !$ended; my $runs = fork; if (!$runs) { sleep 60; exit 0 } $| = 1; print \"$ended $runs\\n\"; sleep 60"])
        {
            RedirectStandardOutput = true,
        };
        start.Environment["ZESTORY_RUNS"] = $" {run} ";
        using Process parent = Process.Start(start)!;
        try
        {
            int[] ids = [.. parent.StandardOutput.ReadLine()!.Split(' ').Select(id => int.Parse(id, CultureInfo.InvariantCulture))];
            WaitUntil(() => !IsRunning(ids[0]));
            var list = new ProcessStartInfo("bash", ["-c", $"source '{Path.Combine(Tree, "scripts/processes.sh")}' && processes_of {run}"])
            {
                RedirectStandardOutput = true,
            };
            using Process listing = Process.Start(list)!;
            string[] listed = listing.StandardOutput.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries);
            listing.WaitForExit();

            Assert.Contains(ids[1].ToString(CultureInfo.InvariantCulture), listed);
            Assert.DoesNotContain(ids[0].ToString(CultureInfo.InvariantCulture), listed);
        }
        finally
        {
            parent.Kill(entireProcessTree: true);
        }
    }

    // Without util-linux's setpriv, say, no script starts, and each says in one line what the scripts need.
    [Theory]
    [InlineData("run.sh")]
    [InlineData("test.sh")]
    [InlineData("bench.sh")]
    public void AScriptOnAMachineThatLacksWhatTheScriptsNeedSaysSo(string script)
    {
        SkipUnlessLinux();
        string commands = Path.Combine(_folder.Path, "commands but setpriv");
        Directory.CreateDirectory(commands);
        foreach (string folder in (string[])["/usr/local/sbin", "/usr/local/bin", "/usr/sbin", "/usr/bin", "/sbin", "/bin"])
        {
            foreach (string command in Directory.Exists(folder) ? Directory.EnumerateFiles(folder) : [])
            {
                string name = Path.GetFileName(command);
                if (name != "setpriv" && !Path.Exists(Path.Combine(commands, name)))
                    File.CreateSymbolicLink(Path.Combine(commands, name), command);
            }
        }

        (int code, string said, _) = Finish(Start([], Path.Combine(Tree, script), path: $"{Path.Combine(_folder.Path, "sdk")}:{commands}"));
        Assert.Equal(1, code);
        Assert.Equal("Zestory's scripts need Linux with /proc, bash 5.1 or later, and util-linux's setpriv and flock.", said.Trim());
        Assert.Empty(TakeCalls());
    }

    // A start takes its hold on artifacts/ for what it built before it lets go of the build lock, even where taking it is
    // slow: a build that waits for the lock and removes what the first made, one of another checkout that shares
    // artifacts/ here, then waits for the first's game too.
    [Fact]
    public async Task ABuildThatWaitsForTheLockFindsTheFirstsGameHoldingArtifacts()
    {
        SkipUnlessLinux();
        string other = AnotherCheckoutThatSharesArtifacts();
        Run();
        TakeCalls();
        Make("a touched source");
        WriteCommand("sdk/flock", """
            #!/bin/bash
            [ "$*" != "-s 8" ] || sleep 1
            exec "$(command -pv flock)" "$@"
            """);
        _folder.Write("sdk/slow", "1");
        _folder.Write("sdk/slow play once", "3");

        Task<(int Code, string Said, string Printed)> first = Task.Run(() => Run());
        WaitUntil(() => Directory.Exists(Building));
        (int code, string said, _) = Finish(Start([], Path.Combine(other, "run.sh")));
        (int firstCode, string firstSaid, _) = await first;

        Assert.True(code == 0 && firstCode == 0, said + firstSaid);
        Assert.Contains("Waiting for the programs that run from artifacts/ to end", said);
        Assert.Equal(["build", "play", "build", "play"], TakeCalls());
    }

    // bench.sh builds the benchmark and the game under one hold of the lock, and runs them under one of artifacts/: a build
    // of another checkout that shares artifacts/, and would remove the benchmark, comes after both, and after the runs.
    [Fact]
    public async Task TheBenchmarksBuildsAndRunsComeUnderOneHold()
    {
        SkipUnlessLinux();
        string other = AnotherCheckoutThatSharesArtifacts();
        _folder.Write("sdk/slow", "1");

        Task<(int Code, string Said, string Printed)> bench = Task.Run(() => RunScript("bench.sh"));
        WaitUntil(() => Directory.Exists(Building));
        Assert.Equal(0, Finish(Start([], Path.Combine(other, "run.sh"))).Code);
        await bench;

        string[] built = File.ReadAllLines(Path.Combine(_folder.Path, "sdk/built"));
        Assert.Equal([Path.Combine(Tree, "benchmarks"), Path.Combine(Tree, "src/desktop"), Path.Combine(other, "src/desktop")], built);
        // The other checkout's build and start come last, after every run of the benchmark's and of the game's.
        Assert.Equal(["build", "play"], TakeCalls()[^2..]);
    }

    // A start whose game is built waits for no build, not even for one that holds the lock while it waits for a game to end.
    [Fact]
    public async Task AStartWhoseGameIsBuiltWaitsForNoBuild()
    {
        SkipUnlessLinux();
        string other = AnotherCheckoutThatSharesArtifacts();
        Run();
        _folder.Write("sdk/slow play once", "60");
        using Process playing = StartInASession("run.sh");
        WaitUntil(() => File.Exists(Playing));
        Process waiting = Start([], Path.Combine(other, "run.sh"));
        Assert.StartsWith("Waiting for the programs that run from artifacts/ to end", await ReadLine(waiting));

        (int code, string said, _) = Run("--help");
        Assert.Equal((0, ""), (code, said));

        Signal(playing, "TERM");
        AssertEndsWithAllThatItStarted(playing, 0, anotherRuns: true);
        Assert.Equal(0, Finish(waiting).Code);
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
            case "an edited build script": File.AppendAllText(Path.Combine(Tree, "scripts/build.sh"), "\n# More.\n"); break;
            case "a moved checkout":
                Directory.Move(Tree, Tree + " moved");
                _tree = Tree + " moved";
                break;
            default: throw new ArgumentException(change);
        }
    }

    // A command that the scripts find first on their PATH.
    private void WriteCommand(string relativePath, string text)
    {
        string path = _folder.Write(relativePath, text);
        if (!OperatingSystem.IsWindows())
            File.SetUnixFileMode(path, UnixFileMode.UserRead | UnixFileMode.UserExecute);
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
        return FilesBelow(_folder.Path)
            .Where(file => !left.Any(folder => Path.Combine(_folder.Path, file.Key).StartsWith(folder, StringComparison.Ordinal)))
            .ToDictionary();
    }

    /// <summary>Answers each file below a folder by its path relative to it, with a digest of its contents and its time.</summary>
    private static Dictionary<string, string> FilesBelow(string folder) =>
        Directory.EnumerateFiles(folder, "*", SearchOption.AllDirectories).ToDictionary(
            path => Path.GetRelativePath(folder, path),
            path => $"{Convert.ToHexString(SHA256.HashData(File.ReadAllBytes(path)))[..12]} {File.GetLastWriteTimeUtc(path):O}");

    /// <summary>Answers the path of each file, folder and link below a folder, relative to it.</summary>
    private static string[] EntriesBelow(string folder) =>
    [
        .. Directory.EnumerateFileSystemEntries(folder, "*", SearchOption.AllDirectories)
            .Select(path => Path.GetRelativePath(folder, path)).Order(StringComparer.Ordinal),
    ];

    /// <summary>Answers the folders that test runs write their logs into while they run.</summary>
    private string[] LogFoldersOfRuns() =>
    [
        .. Directory.EnumerateDirectories(Path.Combine(Tree, "artifacts"))
            .Where(path => Path.GetFileName(path).StartsWith("test-logs.", StringComparison.Ordinal)),
    ];

    private string[] LinksBelowArtifacts() =>
    [
        .. Directory.EnumerateFileSystemEntries(Path.Combine(Tree, "artifacts"), "*", SearchOption.AllDirectories)
            .Where(path => new FileInfo(path).LinkTarget != null),
    ];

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

    private (int Code, string Said, string Printed) Run(params string[] arguments) => RunScript("run.sh", arguments);

    /// <summary>Answers the exit code, what it wrote to standard error, and what it printed.</summary>
    private (int Code, string Said, string Printed) RunScript(string script, params string[] arguments) =>
        Finish(Start(arguments, Path.Combine(Tree, script)));

    private static (int Code, string Said, string Printed) Finish(Process started)
    {
        using Process process = started;
        Task<string> said = process.StandardError.ReadToEndAsync();
        Task<string> printed = process.StandardOutput.ReadToEndAsync();
        if (!process.WaitForExit(TimeSpan.FromSeconds(20)))
        {
            process.Kill(entireProcessTree: true);
            Assert.Fail("The script did not end within 20 s.");
        }
        return (process.ExitCode, said.Result, printed.Result);
    }

    // Through bash, or the launcher given, which ends by starting bash; with the stand-in first on the PATH, or the PATH
    // given.
    private Process Start(string[] arguments, string? script = null, string? workingFolder = null, string[]? launcher = null, string? path = null)
    {
        launcher ??= ["bash"];
        var start = new ProcessStartInfo(launcher[0], [.. launcher[1..], script ?? Path.Combine(Tree, "run.sh"), .. arguments])
        {
            RedirectStandardError = true,
            RedirectStandardOutput = true,
            WorkingDirectory = workingFolder ?? "",
        };
        start.Environment["PATH"] = path ?? $"{Path.Combine(_folder.Path, "sdk")}:{Environment.GetEnvironmentVariable("PATH")}";
        // As from a user's shell, which NuGet's scratch folder is not set in.
        start.Environment.Remove("NUGET_SCRATCH");
        start.Environment["TMPDIR"] = Temporary;
        return Process.Start(start)!;
    }

    // In a session of its own, which holds the groups that the script starts too, with every signal at its default, as
    // from a terminal, where the test runner may have been started with some ignored; and with no display, so that test.sh
    // and bench.sh start one of their own.
    private Process StartInASession(string script, bool intIgnored = false)
    {
        string[] launcher = ["env", "--default-signal", .. intIgnored ? (string[])["--ignore-signal=INT"] : [], "--unset=DISPLAY", "setsid", "bash"];
        Process started = Start([], Path.Combine(Tree, script), launcher: launcher);
        _sessions.Add(started.Id);
        return started;
    }

    private static void Signal(Process process, string signal, bool toItsGroup = false) =>
        Signal(toItsGroup ? -process.Id : process.Id, signal);

    // To a process that may have ended already, which kill would say.
    private static void Signal(int id, string signal)
    {
        var start = new ProcessStartInfo("kill", ["-s", signal, "--", id.ToString(CultureInfo.InvariantCulture)]) { RedirectStandardError = true };
        using Process kill = Process.Start(start)!;
        kill.StandardError.ReadToEnd();
        kill.WaitForExit();
    }

    /// <summary>Answers the next line that the script writes to standard error, within 20 s.</summary>
    private static async Task<string?> ReadLine(Process script) =>
        await script.StandardError.ReadLineAsync(TestContext.Current.CancellationToken).AsTask()
            .WaitAsync(TimeSpan.FromSeconds(20), TestContext.Current.CancellationToken);

    /// <summary>
    /// Asserts that the script, started in a session of its own, ends with the code given, and that nothing that it
    /// started runs on, in its session or in one of its own, nor is left in its temporary folder; answers what it wrote
    /// to standard error.
    /// </summary>
    private string AssertEndsWithAllThatItStarted(Process script, int code, bool anotherRuns = false)
    {
        // Read as it goes, since what it started may hold its standard error after it has ended.
        Task<string> said = script.StandardError.ReadToEndAsync();
        Assert.True(script.WaitForExit(TimeSpan.FromSeconds(10)), "The script did not end within 10 s.");
        Assert.True(code == script.ExitCode, $"It ended with {script.ExitCode}: {(said.Wait(TimeSpan.FromSeconds(1)) ? said.Result : "")}");
        var waited = Stopwatch.StartNew();
        while (RunningInSession(script.Id).Select(process => process.Name).Concat(EscapedThatRun()) is var running && running.Any())
        {
            Assert.True(waited.Elapsed < TimeSpan.FromSeconds(5), $"These run on: {string.Join(", ", running)}.");
            Thread.Sleep(20);
        }
        if (!anotherRuns)
            WaitUntil(() => EntriesBelow(Temporary).Length == 0, $"the script left {string.Join(", ", EntriesBelow(Temporary))}");
        Assert.True(said.Wait(TimeSpan.FromSeconds(5)), "What the script started holds its standard error.");
        AssertSaysOnlyItsOwn(said.Result);
        return said.Result;
    }

    /// <summary>Asserts that each line is one that the scripts or the stand-in say, and none of bash's own.</summary>
    private static void AssertSaysOnlyItsOwn(string said)
    {
        string[] own = ["Building ", "Waiting for ", "Removing the links", "Ending what a killed run", "Playing.", "Zestory runs silent"];
        Assert.All(said.Split('\n', StringSplitOptions.RemoveEmptyEntries), line => Assert.True(own.Any(line.StartsWith), $"It said: {line}"));
    }

    // As when the machine goes down: every process of the script's session, its guard too, and those that the stand-in
    // started in sessions of their own, are killed outright.
    private void KillTheSessionOf(Process script)
    {
        for (int[] left; (left = [.. RunningInSession(script.Id).Select(process => process.Id), .. NotedIds("escaped").Where(IsRunning)]).Length > 0; Thread.Sleep(20))
        {
            foreach (int id in left)
                Signal(id, "KILL");
        }
        script.WaitForExit();
    }

    // As .NET's Process.Kill(entireProcessTree: true) stops each process before it looks for its children, but with every
    // KILL held back until the whole tree has stopped, so that none of them sees another end: the worst case of the kill
    // that .NET does, which kills each process as soon as it has its children.
    private static void KillTheTreeOf(int root)
    {
        var tree = new List<int> { root };
        for (int next = 0; next < tree.Count; next++)
        {
            kill(tree[next], Stop);
            tree.AddRange(ChildrenOf(tree[next]));
        }
        foreach (int id in tree)
            kill(id, Kill);
    }

    [DllImport("libc.so.6", SetLastError = true)]
    private static extern int kill(int id, int signal);

    /// <summary>Answers the folders of runs in the scripts' temporary folder.</summary>
    private string[] RunFolders() => [.. Directory.EnumerateDirectories(Temporary)];

    /// <summary>Answers the ids that the stand-in noted in the file of that name beside it.</summary>
    private IEnumerable<int> NotedIds(string file)
    {
        string path = Path.Combine(_folder.Path, "sdk", file);
        return File.Exists(path) ? File.ReadAllLines(path).Select(line => int.Parse(line, CultureInfo.InvariantCulture)) : [];
    }

    /// <summary>Answers, by name, the processes that the stand-in started in sessions of their own and that run.</summary>
    private IEnumerable<string> EscapedThatRun() =>
        NotedIds("escaped").Where(id => IsRunning(id)).Select(id => $"{id} in a session of its own");

    /// <summary>
    /// Answers whether the process is one that this test started, which its environment says, and not one that took the id
    /// of one that has ended.
    /// </summary>
    private bool IsOurs(int id)
    {
        try
        {
            return File.ReadAllText($"/proc/{id}/environ").Contains(_folder.Path, StringComparison.Ordinal);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    /// <summary>Answers whether the process runs; one that has ended and waits to be reaped does not.</summary>
    private static bool IsRunning(int id)
    {
        try
        {
            string stat = File.ReadAllText($"/proc/{id}/stat");
            return stat[(stat.LastIndexOf(')') + 2)..][0] != 'Z';
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    /// <summary>Answers each process of the session that runs; one that has ended and waits to be reaped does not count.</summary>
    private static (int Id, string Name)[] RunningInSession(int session) => Running(3, session);

    /// <summary>Answers the ids of the children of the process that run.</summary>
    private static int[] ChildrenOf(int parent) => [.. Running(1, parent).Select(process => process.Id)];

    /// <summary>Answers each process that runs whose field of /proc/ID/stat after the state, counted from 0, is the number given.</summary>
    private static (int Id, string Name)[] Running(int field, int number)
    {
        var running = new List<(int, string)>();
        foreach (string folder in Directory.EnumerateDirectories("/proc"))
        {
            if (!int.TryParse(Path.GetFileName(folder), CultureInfo.InvariantCulture, out int id))
                continue;
            string stat;
            try
            {
                stat = File.ReadAllText(Path.Combine(folder, "stat"));
            }
            catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
            {
                continue;
            }
            // After the name in brackets: the state, the parent, the group and the session, 0 to 3.
            int nameEnd = stat.LastIndexOf(')');
            string[] fields = stat[(nameEnd + 2)..].Split(' ');
            if (fields[0] != "Z" && fields[field] == number.ToString(CultureInfo.InvariantCulture))
                running.Add((id, stat[..(nameEnd + 1)]));
        }
        return [.. running];
    }

    /// <summary>Answers a copy of the tree beside it, as another checkout, whose artifacts/ leads to the tree's.</summary>
    private string AnotherCheckoutThatSharesArtifacts()
    {
        string other = Path.Combine(_folder.Path, "other");
        Copy("-a", Tree, other);
        Directory.CreateSymbolicLink(Path.Combine(other, "artifacts"), Path.Combine(Tree, "artifacts"));
        return other;
    }

    private static void Copy(params string[] arguments)
    {
        using Process copy = Process.Start("cp", arguments);
        copy.WaitForExit();
        Assert.Equal(0, copy.ExitCode);
    }

    // A build that no script asked for, as by hand or from an editor.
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

    private static void WaitUntil(Func<bool> condition) => WaitUntil(condition, "in vain");

    private static void WaitUntil(Func<bool> condition, string otherwise)
    {
        for (var waited = Stopwatch.StartNew(); !condition(); Thread.Sleep(20))
            Assert.True(waited.Elapsed < TimeSpan.FromSeconds(20), $"Waited 20 s: {otherwise}.");
    }

    private string GitStatus()
    {
        var start = new ProcessStartInfo("git", ["-C", Tree, "status", "--porcelain", "--untracked-files=all"])
        {
            RedirectStandardOutput = true,
        };
        using Process process = Process.Start(start)!;
        string status = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        Assert.Equal(0, process.ExitCode);
        return status.Trim();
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
