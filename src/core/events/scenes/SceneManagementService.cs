namespace Qorvel.Core;

/// <summary>Manages scenes by name; it can adopt the active scene, which it did not load, as the persistent one.</summary>
public class SceneManagementService : ASceneManagementService
{
    public override void SetPersistentScene(string name)
    {
        if (ActiveScene.Name == name)
        {
            Record(ActiveScene);
        }

        base.SetPersistentScene(name);
    }

    private protected override string? RefuseUnloadOfPersistent(string name) =>
        string.Equals(PersistentScene?.Name, name, StringComparison.OrdinalIgnoreCase)
            ? $"Tried to unload the persistent scene {name}. Set a different active scene before unloading it"
            : null;
}
