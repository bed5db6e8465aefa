namespace Qorvel.DebugTools;

/// <summary>Switches for the overlays and the open button, in force from <see cref="Apply"/> to the end of the run.</summary>
[ExposeClass]
public sealed class UtilityFunctions(FPSCounter fpsCounter, MemoryConsumption memoryConsumption) : Component
{
    private const string Utility = "Utility";

    /// <summary>Acts at once, on every method that is run from its cell.</summary>
    [PerHost, ExposeField(GroupName = Utility)] public static bool closeAfterInvokingMethod;

    /// <summary>Draws the open button.</summary>
    [ExposeField(GroupName = Utility)] public bool showConsole;

    [ExposeField(GroupName = Utility)] public bool showFPS;
    [ExposeField(GroupName = Utility)] public bool showFrameTiming;
    [ExposeField(GroupName = Utility)] public bool showMemory;

    [ExposeMethod(GroupName = Utility)]
    public void Apply()
    {
        fpsCounter.SetActive(showFPS);
        fpsCounter.showFrameTiming = showFrameTiming;
        memoryConsumption.Enabled = showMemory;
        var settings = InGameEditor.Instance;
        settings.openEditorButtonVariables.isInvisible = !showConsole;
        settings.EditorCanvas?.SetupButton(settings.openEditorButtonVariables);
    }

    protected override void OnCreate()
    {
        var settings = InGameEditor.Instance;
        showConsole = !settings.openEditorButtonVariables.isInvisible;
        showFPS = settings.showFPSCounter.enabled;
        showMemory = settings.showMemory.enabled;
    }
}
