namespace Qorvel.DebugTools;

/// <summary>The staff tools' settings, and the way into their window. Nothing is loaded or built for a player.</summary>
public sealed partial class InGameEditor : SettingsAssetSingleton<InGameEditor>
{
    public const string DISPLAY_CONSOLE_BY_DEFAULT_KEY = "displayConsoleByDefault";

    private const float NoticeSeconds = 2f;

    /// <summary>The window shows the log console rather than the inspector. Read from the preferences at every opening.</summary>
    public bool displayConsoleByDefault;

    private InGameEditorUI? _editorCanvas;

    public static bool IsAvailable => Core.InGameEditor.IsAvailable;

    public Template<InGameEditorUI> EditorUITemplate => templateRefs.editorUITemplate;

    /// <summary>The window: one that a scene holds, or else a new one. Null for a player.</summary>
    public InGameEditorUI? EditorCanvas => _editorCanvas.IsAlive() || !IsAvailable
        ? _editorCanvas
        : _editorCanvas = Scenes.FindFirst<InGameEditorUI>() ?? EditorUITemplate.Instantiate();

    [StartupHook]
    public static void OnGameStartStatic()
    {
        if (IsAvailable)
            Instance.OnGameStart();
    }

    public void OnGameStart()
    {
        if (EditorCanvas is not { } window)
            return;
        window.SceneObject.KeepAcrossScenes();
        window.SetActive(true);
        Hide();
        window.CreateUI();
    }

    public void Show()
    {
        if (EditorCanvas is not { } window)
            return;
        window.IsShown = true;
        displayConsoleByDefault = Preferences.GetInt(DISPLAY_CONSOLE_BY_DEFAULT_KEY, 1) == 1;
        window.UpdatePreferencesView(displayConsoleByDefault);
        window.CreateUI();
        window.logSystem.SetClosed(false);
        window.logSystem.FilterText();
    }

    public void Hide()
    {
        EditorCanvas?.logSystem.SetClosed(true);
        EditorCanvas?.IsShown = false;
    }

    /// <summary>Goes to the other pane, which later openings then show too.</summary>
    public void Switch()
    {
        displayConsoleByDefault = !displayConsoleByDefault;
        Preferences.SetInt(DISPLAY_CONSOLE_BY_DEFAULT_KEY, displayConsoleByDefault ? 1 : 0);
        EditorCanvas?.UpdatePreferencesView(displayConsoleByDefault);
        if (displayConsoleByDefault)
            EditorCanvas?.logSystem.UpdateViewport();
    }

    /// <summary>Shows or hides the notice that a command has run.</summary>
    public void InvokeMethodPopup(bool active) => _editorCanvas?.invokeMethodPopup.SetActive(active);

    /// <summary>Flashes the notice that a command has run.</summary>
    public void InvokeMethodPopup() => EditorCanvas?.StartRoutine(InvokeMethodPopupRoutine());

    private IEnumerator<Wait> InvokeMethodPopupRoutine()
    {
        InvokeMethodPopup(true);
        yield return Wait.Seconds(NoticeSeconds);
        InvokeMethodPopup(false);
    }
}
