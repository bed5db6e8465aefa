/*
 * Declares the builders of the two start-up scenes. The first holds only BootstrapSceneLogic,
 * which loads the second by PersistentIndex; the second holds the boot component and the flow that
 * waits for it.
 */
namespace Qorvel.Client;

/// <summary>The first two scenes. Higher projects add to the lasting one with <c>[Scene(StartupScenes.Persistent)]</c>.</summary>
public static class StartupScenes
{
    public const string Bootstrap = "0_BootstrapScene";
    public const string Persistent = "1_PersistentScene";
    public const int BootstrapIndex = 0;
    public const int PersistentIndex = 1;

    [Scene(Bootstrap, BootstrapIndex)]
    private static Node BuildBootstrap() => new BootstrapSceneLogic();

    [Scene(Persistent, PersistentIndex)]
    private static Node[] BuildPersistent()
    {
        var container = new Canvas { Name = "LoadingScreenContainer", SortingOrder = UiOrder.Loading };
        // PersistentSceneLogic puts the loading screen under this canvas.
        return [new ServicesInitializer(), container, new PersistentSceneLogic(container.Transform)];
    }
}
