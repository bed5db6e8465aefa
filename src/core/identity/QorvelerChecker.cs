namespace Qorvel.Core;

/// <summary>The staff switch, which opens the debug tools and selects the development servers.</summary>
public static class QorvelerChecker
{
    /// <summary>Where this installation came from.</summary>
    public enum InstallSource
    {
        EDITOR = -1,
        DEBUG = 0,
        TEST = 1,
        STORE = 2,
        UNKNOWN = 9999,
    }

    private static bool EnforceAndroid => IsQorvelerSettings.Instance?.EnforceAndroid ?? false;

    /// <summary>On only when the game was started with <c>--staff</c>, whatever the account.</summary>
    public static bool IsQorveler(string? gameAccountId = "") => App.IsStaff;

    public static InstallSource GetInstallSource() => EnforceAndroid
        ? InstallSource.DEBUG
        : Platform.Get<IInstallInfo>().Mode switch
        {
            InstallMode.Store => InstallSource.STORE,
            InstallMode.DeveloperBuild => InstallSource.DEBUG,
            InstallMode.AdHoc => InstallSource.TEST,
            InstallMode.Editor => InstallSource.EDITOR,
            _ => InstallSource.UNKNOWN,
        };

    [StartupHook]
    public static void OnGameStartStatic()
    {
        if (EnforceAndroid)
        {
            Assets.Get<Template>(StaffWarningOverlay.Address)?.Instantiate().KeepAcrossScenes();
        }
    }
}

/// <summary>The settings of the staff switch.</summary>
public sealed class IsQorvelerSettings
{
    /// <summary>Treats the installation as a developer's and says so on screen.</summary>
    public bool EnforceAndroid;

    [field: PerHost]
    public static IsQorvelerSettings? Instance =>
        field ??= ConfigGetter.GetConfigOrCreateInEditor<IsQorvelerSettings>("QorvelServices/DebugTools", "IsQorveler");
}

/// <summary>Shows its scene object to staff only.</summary>
public sealed class IsQorvelerToggle : Component
{
    protected override void OnCreate() => SetActive(QorvelerChecker.IsQorveler());
}
