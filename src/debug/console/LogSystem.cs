namespace Qorvel.DebugTools;

/// <summary>
/// The log console: it keeps every line of the run and shows them as a filtered list. It stays active while the editor's window
/// is closed; its controls hang in that window.
/// </summary>
public sealed partial class LogSystem : UiComponent
{
    [PerHost] private static LogSystem? _instance;

    public readonly TemplateRefs templateRefs;
    public readonly ConsoleRefs consoleRefs;
    public bool showTime = true;

    private bool _closed = true;

    /// <summary>Raised with true when the console comes to life.</summary>
    public event Action<bool>? onActivateConsoleEvent;

    /// <summary>Null while the registry has not brought the service up.</summary>
    internal static ApplicationIdService? Application =>
        ServicesManager.Instance.IsReady<ApplicationIdService>() ? ServicesManager.Require<ApplicationIdService>() : null;

    public static LogSystem? GetInstance() => _instance;

    public bool GetClosed() => _closed;

    /// <summary>A closed console goes on capturing and counting, but leaves its list as it is.</summary>
    public void SetClosed(bool closed) => _closed = closed;

    public void Show() => InGameEditor.Instance.Show();

    public void Switch() => InGameEditor.Instance.Switch();

    public void Hide()
    {
        EraseDisplayedLogs();
        InGameEditor.Instance.Hide();
    }

    public void ClearLogsPopupRequest() => templateRefs.clearLogsRequest.SetActive(_logs.Count > 0);

    public void CancelClearLogs() => templateRefs.clearLogsRequest.SetActive(false);

    /// <summary>Lines that still wait in the queue arrive with the next drain.</summary>
    public void ClearLogs()
    {
        CancelClearLogs();
        EraseDisplayedLogs();
        _logs.Clear();
        _logsInfo.Clear();
        _logsWarning.Clear();
        _logsError.Clear();
        UpdateViewport();
    }

    protected override void OnCreate()
    {
        if (!InGameEditor.IsAvailable)
        {
            this.ForceDestroy(SceneObject);
            return;
        }
        _instance = this;
        onActivateConsoleEvent?.Invoke(true);
        ServicesManagerEvents.OnServicesInitialized += ShowVersion;
    }

    protected override void OnEnable()
    {
        if (!InGameEditor.IsAvailable)
            return;
        Log.Received += Capture;
        SetDraining(true);
    }

    protected override void OnDisable()
    {
        Log.Received -= Capture;
        SetDraining(false);
    }

    protected override void OnDestroy() => ServicesManagerEvents.OnServicesInitialized -= ShowVersion;

    private void ShowVersion()
    {
        ServicesManagerEvents.OnServicesInitialized -= ShowVersion;
        if (Application is { } application)
            templateRefs.versionBuildInfo.Text = $"v{application.Version} ({application.BuildNumber})";
    }
}
