/*
 * Loads each scene in two stages, fetching first and activating afterwards, while the base class
 * does the tracking and awaiting. Callers have to use TransitionToScene, LoadScene and
 * UnloadScene, because the forms that return an operation throw at once.
 */
namespace Qorvel.Client;

/// <summary>Finds scenes by address, and activates each once it has been fetched. It has only the task forms.</summary>
public sealed class AddressablesScenesController : AScenesController
{
    public override Operation TransitionToSceneAsync(string toSceneName) => throw NoOperationForm();

    public override Operation LoadSceneAsync(string sceneName, bool additive, bool setAsActiveScene) => throw NoOperationForm();

    public override Operation UnloadSceneAsync(string sceneName) => throw NoOperationForm();

    protected override SceneLoad Fetch(string sceneName, SceneMode mode)
    {
        SceneLoad load = Scenes.Load(sceneName, mode);
        // Activation is held back before the handler is attached, and the end of the fetch
        // releases it; without that release the load would stay unactivated.
        load.AllowActivation = false;
        load.Fetch.Completed += () => load.AllowActivation = true;
        return load;
    }

    protected override bool CanUnloadScene(string sceneName)
    {
        if (PersistentScene?.Name == sceneName)
            Log.Error($"Tried to unload the persistent scene {sceneName}.");
        else if (!IsTracked(sceneName))
            Log.Warning("Tried to unload a scene not loaded " + sceneName);
        else
            return true;
        return false;
    }

    private static NotImplementedException NoOperationForm() => new("Scenes by address change through the task forms only.");
}
