namespace Qorvel.Core;

/// <summary>Manages scenes by address; a load in place of the others spares the persistent scene.</summary>
public class AddressablesSceneManagementService : ASceneManagementService
{
    /// <summary>Empties the <see cref="ServiceLocator"/> and starts again from the first scene.</summary>
    public void RestartGame()
    {
        ServiceLocator.UnregisterAll();
        Scenes.Load(0);
    }

    private protected override string? RefuseUnloadOfPersistent(string name) =>
        PersistentScene?.Name == name ? $"Tried to unload the persistent scene {name}." : null;

    private protected override IEnumerator<Wait> LoadRoutine(string name, bool additive, bool setActive) =>
        additive || PersistentScene is null ? base.LoadRoutine(name, additive, setActive) : ReplaceAllButPersistent(name);

    private IEnumerator<Wait> ReplaceAllButPersistent(string name)
    {
        foreach (var scene in LoadedScenes.Where(scene => scene != PersistentScene).ToArray())
        {
            yield return Wait.For(UnloadRoutine(scene.Name));
        }

        yield return Wait.For(base.LoadRoutine(name, additive: true, setActive: true));
    }
}
