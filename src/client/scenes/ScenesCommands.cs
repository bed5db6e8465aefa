namespace Qorvel.Client;

/// <summary>The staff command that starts the game afresh.</summary>
[ExposeClass]
public sealed class ScenesCommands : Component
{
    [ExposeMethod(AutoCloseEditor = true)]
    public static void RestartGame()
    {
        ServicesInitializer.Instance?.ResetAllServices();
        Scenes.Load(StartupScenes.BootstrapIndex);
    }
}
