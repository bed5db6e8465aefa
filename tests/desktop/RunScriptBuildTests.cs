using System.Diagnostics;
using System.Security.Cryptography;
using System.Text;

namespace Zestory.Desktop.Tests;

/// <summary>
/// The start's build step with the real SDK, on a copy of the game: whatever stands below artifacts/ as a link, neither
/// the script, nor the build's own clean, nor the compiler writes or deletes through it; and a file put back with an older
/// time reaches the game, with artifacts/ a folder or a link; and a backup that shares the files of artifacts/ keeps what
/// it had.
/// </summary>
public sealed class RunScriptBuildTests(RunScriptBuildTests.BuiltCopy copy) : IClassFixture<RunScriptBuildTests.BuiltCopy>
{
    private const string Output = "artifacts/bin/Zestory/release";

    public static TheoryData<string> Links =>
    [
        "the output's content linked to the checkout's, and an Exclude on the content",
        "the output's content linked to the checkout's, and the content moved elsewhere in the output",
        "the output's content linked to a copy elsewhere, and a deleted picture",
        "a compiled assembly linked to a file elsewhere, and an edited source",
        "the script's own files linked elsewhere, and an edited source",
    ];

    private string Tree => copy.Tree;

    private string Elsewhere => copy.Elsewhere;

    // Each with what lies outside artifacts/ that must come through unchanged: the checkout's content/ or a folder
    // elsewhere.
    [Theory]
    [MemberData(nameof(Links))]
    public void NothingIsWrittenOrDeletedThroughALinkBelowArtifacts(string planted)
    {
        SkipUnlessLinux();
        copy.Build();
        copy.EmptyElsewhere();
        string project = Path.Combine(Tree, "src/desktop/Zestory.csproj"), projectText = File.ReadAllText(project);
        string watched = planted.Contains("the checkout's", StringComparison.Ordinal) ? Path.Combine(Tree, "content") : Elsewhere;
        try
        {
            Plant(planted, project, projectText);
            Dictionary<string, string> before = FilesBelow(watched);

            copy.Build();

            Assert.Equal(before, FilesBelow(watched));
            Assert.DoesNotContain(Directory.EnumerateFileSystemEntries(Path.Combine(Tree, "artifacts"), "*", SearchOption.AllDirectories),
                path => new FileInfo(path).LinkTarget != null);
            Assert.True(copy.IsBuilt(), "The next start would build again.");
        }
        finally
        {
            // As it was, for the tests after this one; each change costs them a build.
            if (File.ReadAllText(project) != projectText)
                File.WriteAllText(project, projectText);
            if (!File.Exists(Path.Combine(Tree, "content/art/extra picture.svg")))
                copy.Write("content/art/extra picture.svg", "<svg/>");
        }
    }

    // As cp -p, tar or rsync -a put back a copy kept from before an edit: older than what the build made of the edit.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ASourceAndAPicturePutBackWithAnOlderTimeReachTheGame(bool artifactsLinked)
    {
        SkipUnlessLinux();
        copy.Build();
        string artifacts = Path.Combine(Tree, "artifacts"), moved = Path.Combine(copy.Folder, "other disk", "artifacts");
        if (artifactsLinked)
        {
            Directory.CreateDirectory(Path.GetDirectoryName(moved)!);
            Directory.Move(artifacts, moved);
            Directory.CreateSymbolicLink(artifacts, moved);
        }
        try
        {
            DateTime anHourAgo = DateTime.UnixEpoch.AddSeconds(DateTimeOffset.UtcNow.ToUnixTimeSeconds() - 3600);
            copy.WriteMark("kept");
            string keptPicture = copy.Write("content/art/extra picture.svg", "<svg>kept</svg>");
            File.SetLastWriteTimeUtc(copy.Mark, anHourAgo);
            File.SetLastWriteTimeUtc(keptPicture, anHourAgo);
            copy.Build();
            copy.WriteMark("edited");
            copy.Write("content/art/extra picture.svg", "<svg>edited</svg>");
            copy.Build();
            Assert.True(copy.GameHasMark("edited"));

            copy.WriteMark("kept");
            copy.Write("content/art/extra picture.svg", "<svg>kept</svg>");
            File.SetLastWriteTimeUtc(copy.Mark, anHourAgo);
            File.SetLastWriteTimeUtc(keptPicture, anHourAgo);
            copy.Build();

            Assert.True(copy.GameHasMark("kept"), "The game holds the source as it was before it was put back.");
            Assert.Equal("<svg>kept</svg>", File.ReadAllText(Path.Combine(Tree, Output, "content/art/extra picture.svg")));
        }
        finally
        {
            if (artifactsLinked)
            {
                Directory.Delete(artifacts);
                Directory.Move(moved, artifacts);
            }
        }
    }

    // As after `cp -al artifacts backup`: the build rewrites some files in place, such as the compiler's symbols, where
    // it would write a new file into the backup beside its old assembly.
    [Fact]
    public void ABackupThatSharesTheFilesOfArtifactsIsLeftAsItWas()
    {
        SkipUnlessLinux();
        copy.Build();
        string backup = Path.Combine(copy.Folder, "backup");
        using (Process cp = Process.Start("cp", ["-al", Path.Combine(Tree, "artifacts"), backup]))
            cp.WaitForExit();
        try
        {
            Dictionary<string, string> before = FilesBelow(backup);
            copy.WriteMark(Guid.NewGuid().ToString("N"));

            copy.Build();

            Assert.Equal(before, FilesBelow(backup));
            Assert.True(copy.IsBuilt(), "The next start would build again.");
        }
        finally
        {
            Directory.Delete(backup, recursive: true);
        }
    }

    private static void SkipUnlessLinux() => Assert.SkipUnless(OperatingSystem.IsLinux(), "run.sh is for Linux.");

    private void Plant(string planted, string project, string projectText)
    {
        string content = Path.Combine(Tree, Output, "content");
        switch (planted)
        {
            case "the output's content linked to the checkout's, and an Exclude on the content":
                LinkInstead(content, Path.Combine(Tree, "content"));
                File.WriteAllText(project, projectText.Replace("content/**\"", "content/**\" Exclude=\"$(RepositoryRoot)content/art/**\"",
                    StringComparison.Ordinal));
                break;
            case "the output's content linked to the checkout's, and the content moved elsewhere in the output":
                LinkInstead(content, Path.Combine(Tree, "content"));
                File.WriteAllText(project, projectText.Replace("LinkBase=\"content\"", "LinkBase=\"moved\"", StringComparison.Ordinal));
                break;
            case "the output's content linked to a copy elsewhere, and a deleted picture":
                Directory.Move(content, Path.Combine(Elsewhere, "content"));
                Directory.CreateSymbolicLink(content, Path.Combine(Elsewhere, "content"));
                File.Delete(Path.Combine(Tree, "content/art/extra picture.svg"));
                break;
            case "a compiled assembly linked to a file elsewhere, and an edited source":
                string assembly = Path.Combine(Tree, "artifacts/obj/Zestory/release/Zestory.dll");
                File.Move(assembly, Path.Combine(Elsewhere, "Zestory.dll"));
                File.CreateSymbolicLink(assembly, Path.Combine(Elsewhere, "Zestory.dll"));
                copy.WriteMark(Guid.NewGuid().ToString("N"));
                break;
            case "the script's own files linked elsewhere, and an edited source":
                foreach (string name in (string[])["game.stamp", "game.began", "game.ended"])
                {
                    File.Delete(Path.Combine(Tree, "artifacts", name));
                    File.CreateSymbolicLink(Path.Combine(Tree, "artifacts", name), copy.WriteElsewhere(name, "Not the build's."));
                }
                copy.WriteMark(Guid.NewGuid().ToString("N"));
                break;
            default: throw new ArgumentException(planted);
        }
    }

    // The folder goes, and a link to the target stands at its name.
    private static void LinkInstead(string folder, string target)
    {
        Directory.Delete(folder, recursive: true);
        Directory.CreateSymbolicLink(folder, target);
    }

    /// <summary>Answers each file below a folder by its path, with a digest of its contents and its time.</summary>
    private static Dictionary<string, string> FilesBelow(string folder) =>
        Directory.EnumerateFiles(folder, "*", SearchOption.AllDirectories).ToDictionary(
            path => Path.GetRelativePath(folder, path),
            path => $"{Convert.ToHexString(SHA256.HashData(File.ReadAllBytes(path)))[..12]} {File.GetLastWriteTimeUtc(path):O}");

    /// <summary>
    /// A copy of what the game is built from, in a folder whose name holds a space and without .git, built once by the
    /// start's build step and shared by the tests, which run one after another. Folders beside it stand for elsewhere.
    /// </summary>
    public sealed class BuiltCopy : IDisposable
    {
        private static readonly string[] _copied =
        [
            "src", "content", "scripts", "run.sh", "Directory.Build.props", "Directory.Packages.props", "global.json",
            ".editorconfig",
        ];

        private readonly TempFolder _folder = new();
        private bool _made;

        public string Folder => _folder.Path;

        public string Tree => Path.Combine(_folder.Path, "zestory copy");

        public string Elsewhere => Path.Combine(_folder.Path, "elsewhere");

        /// <summary>A source of the game that the tests edit, whose text the compiled game holds.</summary>
        public string Mark => Path.Combine(Tree, "src/desktop/BuildMark.cs");

        public void Dispose() => _folder.Dispose();

        /// <summary>Runs the start's build step, as ./run.sh does before it plays; the first time, on a fresh copy.</summary>
        public void Build()
        {
            if (!_made)
                Make();
            (int code, string said) = RunBash("source scripts/setup.sh && source scripts/build.sh && build_if_changed \"$PWD\" game");
            Assert.True(code == 0, said);
        }

        /// <summary>Empties the folders that stand for elsewhere, which an earlier test may have filled.</summary>
        public void EmptyElsewhere()
        {
            Directory.Delete(Elsewhere, recursive: true);
            Directory.CreateDirectory(Elsewhere);
        }

        /// <summary>Answers whether the next start would find the game built and run no build.</summary>
        public bool IsBuilt() => RunBash("source scripts/setup.sh && source scripts/build.sh && is_up_to_date \"$PWD\" game").Code == 0;

        public bool GameHasMark(string text)
        {
            byte[] game = File.ReadAllBytes(Path.Combine(Tree, Output, "Zestory.dll"));
            return game.AsSpan().IndexOf(Encoding.Unicode.GetBytes($"mark {text}")) >= 0;
        }

        public void WriteMark(string text) =>
            Write("src/desktop/BuildMark.cs", $"namespace Zestory.Desktop;\n\ninternal static class BuildMark\n{{\n    internal const string Text = \"mark {text}\";\n}}\n");

        public string Write(string path, string text) => _folder.Write(Path.Combine("zestory copy", path), text);

        public string WriteElsewhere(string path, string text) => _folder.Write(Path.Combine("elsewhere", path), text);

        private void Make()
        {
            foreach (string name in _copied)
            {
                string from = Path.Combine(Repository.Root, name), to = Path.Combine(Tree, name);
                if (Directory.Exists(from))
                    CopyFolder(from, to);
                else
                    File.Copy(from, to);
            }
            WriteMark("first");
            Write("content/art/extra picture.svg", "<svg/>");
            Directory.CreateDirectory(Elsewhere);
            _made = true;
        }

        private static void CopyFolder(string from, string to)
        {
            foreach (string file in Directory.EnumerateFiles(from, "*", SearchOption.AllDirectories))
            {
                string target = Path.Combine(to, Path.GetRelativePath(from, file));
                Directory.CreateDirectory(Path.GetDirectoryName(target)!);
                File.Copy(file, target);
            }
        }

        private (int Code, string Said) RunBash(string command)
        {
            var start = new ProcessStartInfo("bash", ["-c", command]) { RedirectStandardError = true, WorkingDirectory = Tree };
            using Process process = Process.Start(start)!;
            Task<string> said = process.StandardError.ReadToEndAsync();
            if (!process.WaitForExit(TimeSpan.FromMinutes(5)))
            {
                process.Kill(entireProcessTree: true);
                Assert.Fail("The build did not end within 5 minutes.");
            }
            return (process.ExitCode, said.Result);
        }
    }
}
