namespace Qorvel.Client;

/// <summary>Sets the frame rate and replaces the first scene with the persistent one.</summary>
public sealed class BootstrapSceneLogic : Component
{
    /// <summary>Holds the start until a key is pressed.</summary>
    public bool waitForDebugger;

    protected override void OnStart()
    {
        App.TargetFrameRate = 60;
        if (!waitForDebugger)
            LoadScene();
    }

    protected override void OnUpdate()
    {
        if (Input.AnyKeyPressed)
            LoadScene();
    }

    private void LoadScene()
    {
        Scenes.Load(StartupScenes.PersistentIndex);
        Enabled = false;
    }
}
