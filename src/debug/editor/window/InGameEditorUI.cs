namespace Qorvel.DebugTools;

/// <summary>The staff's window: the inspector with its command line, the log console, the favourites and the overlays.</summary>
[ExposeClass]
public sealed partial class InGameEditorUI : Canvas
{
    public bool IsShown
    {
        get => mainView.SceneObject.IsActive;
        internal set
        {
            mainView.SetActive(value);
            background.SetActive(value);
        }
    }

    /// <summary>Closes by way of the log console, which lets go of its rows.</summary>
    public void Close() => logSystem.Hide();

    public void SetupFPSCounter(InGameEditor.ShowFPS variable) => fpsCounterRef.fpsCounter.SetActive(variable.enabled);

    internal void UpdatePreferencesView(bool showsConsole)
    {
        foreach (var part in (Node[])[editor, editorFooter, parametersImage])
            part.SetActive(!showsConsole);
        foreach (var part in (Node[])[consoleElements, logContainer, consoleFooter, logsImage])
            part.SetActive(showsConsole);
        parametersButton.Interactable = showsConsole;
        logsButton.Interactable = !showsConsole;
        _mobileInputField.OpenKeyboard();
    }

    protected override void OnEnable()
    {
        if (!InGameEditor.IsAvailable)
        {
            SceneObject.Destroy();
            return;
        }

        base.OnEnable();
        SetupButton(InGameEditor.Instance.openEditorButtonVariables);
        SetupFPSCounter(InGameEditor.Instance.showFPSCounter);
        memoryConsumptionRef.memoryConsumption.Enabled = InGameEditor.Instance.showMemory.enabled;
    }
}
