using System.Reflection;

namespace Zestory.Desktop;

/// <summary>Starts the game in its window.</summary>
public static class Program
{
    private const int CannotStart = 1;
    private const int BadArguments = 2;

    /// <summary>Of a quit that did not finish in time, begun by the close button or by the game's own end rather than a signal.</summary>
    private const int QuitDidNotFinish = 3;

    private static readonly string[] Layers =
    [
        "Zestory.Engine", "Qorvel.Core", "Qorvel.Online", "Qorvel.Client", "Qorvel.Analytics",
        "Zestory.Game", "Zestory.Debug", "Zestory",
    ];

    /// <summary>The options of a host that plays for a person at a desktop.</summary>
    public static HostOptions OptionsFor(string dataFolder) => new()
    {
        DataFolder = dataFolder,
        Assemblies = [.. Layers.Select(Assembly.Load)],
        Services = [new DesktopShell()],
    };

    /// <summary>Launches the game in its window, has the frames run, and quits.</summary>
    internal static void Play(Arguments arguments, Func<GameWindow> openWindow, Action<GameLoop> runFrames)
    {
        NativeHeap.KeepSmall();
        using var folder = DataFolder.Claim(arguments.DataFolder);
        using var log = new LogFile(folder.FullPath, TerminalWriter.Error);
        using var host = new Host(OptionsFor(folder.FullPath) with
        {
            SettingsOverlay = arguments.SettingsFolder,
            CacheFolder = CacheFolder.PerUser,
            IsStaff = arguments.IsStaff,
            Console = log.Write,
        });
        using GameWindow window = openWindow();
        using var loop = new GameLoop(host, window);

        // Before the frames, which begin to paint on workers.
        SystemTypeface.LookUp();
        host.Launch();
        runFrames(loop);

        // The close button's quit and the game's own begin here, at most a frame after the close request; a signal's began
        // when it came.
        QuitLimit.Begin(QuitDidNotFinish);
        host.Quit();
        if (Settings.Fault is { } fault)
            throw new StartupException(fault);
    }

    private static int Main(string[] words)
    {
        if (!Arguments.TryParse(words, out Arguments arguments, out string problem))
        {
            TerminalWriter.Error.WriteLine($"{problem}\n\n{Arguments.Usage}");
            return BadArguments;
        }

        try
        {
            if (arguments.WantsHelp)
                TerminalWriter.Out.WriteLine(Arguments.Usage);
            else
                PlayUntilClosed(arguments);
            return 0;
        }
        catch (StartupException exception)
        {
            TerminalWriter.Error.WriteLine(exception.Message);
            return CannotStart;
        }
    }

    private static void PlayUntilClosed(Arguments arguments)
    {
        QuitLimit.Watch();
        StopSignals.Listen();
        Play(arguments, () => new GameWindow(), loop =>
        {
            while (!loop.IsClosed && !StopSignals.WereReceived && Settings.Fault is null)
            {
                loop.RunFrame();
                loop.Rest();
            }
        });
    }
}
