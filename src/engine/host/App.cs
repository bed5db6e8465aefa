using System.Reflection;

namespace Zestory.Engine;

/// <summary>The running application: what it is, where it keeps its data, and whether it has the player's attention.</summary>
public static class App
{
    public const string ProductName = "Zestory";
    public const string Identifier = "qorvel.zestory";
    public const string Version = "1.0.0";

    [PerHost] private static HostOptions? _options;
    [PerHost] private static string? _deviceId;

    /// <summary>Raised after the components' hook of the same name, as is the event below.</summary>
    [field: PerHost] public static event Action<bool>? FocusChanged;

    [field: PerHost] public static event Action? Quitting;

    public static string PlatformName => OperatingSystem.IsWindows() ? "Windows" : OperatingSystem.IsMacOS() ? "macOS" : "Linux";

    public static string DataFolder => Options.DataFolder;

    public static string ContentFolder => Options.ContentFolder;

    /// <summary>The program's own assemblies, lowest layer first.</summary>
    public static IReadOnlyList<Assembly> Assemblies => Options.Assemblies;

    /// <summary>Started with the staff switch.</summary>
    public static bool IsStaff => Options.IsStaff;

    /// <summary>Nothing is drawn or heard, so no pixels or samples need be made.</summary>
    public static bool IsHeadless => Options.IsHeadless;

    /// <summary>A random id that stays with the data folder.</summary>
    public static string DeviceId => _deviceId ??= ReadOrMakeDeviceId();

    [field: PerHost] public static bool IsFocused { get; private set; }

    [field: PerHost] public static bool IsPaused { get; private set; }

    /// <summary>Frames a second; 0 or less leaves the pace to the display.</summary>
    [field: PerHost] public static int TargetFrameRate { get; set; }

    /// <summary>Null as well when no host runs: a worker may finish after its host.</summary>
    internal static string? CacheFolder => _options?.CacheFolder;

    internal static HostOptions Options => _options ?? throw new InvalidOperationException("No host is running.");

    internal static void Start(HostOptions options)
    {
        _options = options;
        IsFocused = true;
    }

    internal static void SetFocus(bool focused)
    {
        if (IsFocused == focused)
            return;
        IsFocused = focused;
        Hooks.Run(Hook.FocusChanged);
        Guard.Run(FocusChanged, focused);
    }

    internal static void SetPaused(bool paused)
    {
        if (IsPaused == paused)
            return;
        IsPaused = paused;
        Hooks.Run(Hook.PauseChanged);
    }

    internal static void Quit()
    {
        Hooks.Run(Hook.Quit);
        Guard.Run(Quitting);
    }

    private static string ReadOrMakeDeviceId()
    {
        string path = Path.Combine(DataFolder, "device-id");
        string id = Guid.NewGuid().ToString("N");
        try
        {
            if (File.Exists(path))
            {
                if (Guid.TryParse(File.ReadAllText(path), out Guid stored))
                    return stored.ToString("N");
                Log.Warning($"The device id was damaged and has been set aside as {SafeFile.SetAside(path)}.");
            }
            SafeFile.Write(path, id);
        }
        catch (Exception exception) when (SafeFile.IsDiskFailure(exception))
        {
            Log.Warning($"The device id could not be kept: {exception.Message}");
        }
        return id;
    }
}
