using System.Diagnostics;

namespace Zestory.Desktop.Tests;

/// <summary>
/// Skia reads the system's fonts with a FreeType instance that the C++ runtime frees as the process ends, so a worker reading
/// one while a quit ends the game would crash it on its way out, with 139 instead of 0.
/// </summary>
public sealed class SystemFontTests : IDisposable
{
    // Loaded into the game, it writes down each file that the process opens as Skia opens a font file, and whether its main
    // thread opened it.
    private const string OpensLogger = """
        #define _GNU_SOURCE
        #include <dlfcn.h>
        #include <fcntl.h>
        #include <stdio.h>
        #include <stdlib.h>
        #include <sys/syscall.h>
        #include <unistd.h>

        static FILE *noted(const char *name, const char *path, const char *how) {
          const char *log = getenv("OPENS_LOG");
          char line[4096];
          int length = snprintf(line, sizeof line, "%s %s\n", gettid() == getpid() ? "main" : "worker", path);
          int file = log && length < (int)sizeof line ? syscall(SYS_openat, AT_FDCWD, log, O_WRONLY | O_APPEND | O_CREAT, 0644) : -1;
          if (file >= 0) {
            syscall(SYS_write, file, line, length);
            syscall(SYS_close, file);
          }
          return ((FILE *(*)(const char *, const char *))dlsym(RTLD_NEXT, name))(path, how);
        }

        FILE *fopen(const char *path, const char *how) { return noted("fopen", path, how); }
        FILE *fopen64(const char *path, const char *how) { return noted("fopen64", path, how); }
        """;

    private static readonly string[] FontFiles = [".ttf", ".otf", ".ttc", ".pfb", ".pfa", ".t1", ".pcf", ".pcf.gz", ".woff", ".woff2"];

    private readonly TempFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    // The icon is painted on a worker after the first frame; the first paint of the process looks up the default typeface.
    [Fact]
    public void OnlyTheMainThreadReadsTheSystemFonts_SoThatAQuitRightAfterTheFirstFrameEndsCleanly()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Loads a library of its own into the game through the Linux loader.");
        Assert.SkipUnless(Compiler() is not null, "Needs a C compiler to build the library that it loads into the game.");
        string source = _folder.Write("opens.c", OpensLogger), logger = Path.ChangeExtension(source, ".so");
        string opens = Path.Combine(_folder.Path, "opens.log");
        using (var compile = Process.Start(Compiler()!, ["-shared", "-fPIC", "-O2", "-o", logger, source, "-ldl"]))
        {
            compile.WaitForExit();
            Assert.Equal(0, compile.ExitCode);
        }
        using var game = new GameProcess(["--data-dir", Path.Combine(_folder.Path, "data")],
            ("SDL_AUDIO_DRIVER", "none"), ("LD_PRELOAD", logger), ("OPENS_LOG", opens));

        game.WaitUntil(() => game.Output.Contains("runs silent") && game.Window.HasIcon);
        game.Signal("HUP");

        Assert.Equal(0, game.WaitForExit());
        string[] fonts = [.. (File.Exists(opens) ? File.ReadAllLines(opens) : []).Where(IsFontFile)];
        Assert.SkipWhen(fonts.Length == 0, "The system has no font file that the game reads.");
        Assert.DoesNotContain(fonts, line => !line.StartsWith("main ", StringComparison.Ordinal));
    }

    private static bool IsFontFile(string line) => FontFiles.Any(ending => line.EndsWith(ending, StringComparison.OrdinalIgnoreCase));

    private static string? Compiler() => new[] { "cc", "gcc", "clang" }
        .SelectMany(name => (Environment.GetEnvironmentVariable("PATH") ?? "").Split(':').Select(folder => Path.Combine(folder, name)))
        .FirstOrDefault(File.Exists);
}
