/*
 * Loads scenes directly by name and offers both forms of each change. The base class supplies the
 * task forms, and the operation forms here use the same checks and tracking but return without
 * waiting.
 */
namespace Qorvel.Client;

/// <summary>Finds scenes by name.</summary>
public sealed class RegularScenesController : AScenesController
{
    public override void SetPersistentScene(string sceneName)
    {
        // The active scene may not have been loaded through this controller, and the base method
        // refuses an untracked one.
        if (ActiveScene.Name == sceneName)
            Track(ActiveScene);
        base.SetPersistentScene(sceneName);
    }

    public override Operation? TransitionToSceneAsync(string toSceneName)
    {
        // A refused unload is only logged, and the load still goes ahead. The returned operation
        // covers the load alone.
        UnloadSceneAsync(ActiveScene.Name);
        return LoadSceneAsync(toSceneName, additive: true, setAsActiveScene: true);
    }

    public override Operation? LoadSceneAsync(string sceneName, bool additive, bool setAsActiveScene) =>
        StartLoad(sceneName, additive, setAsActiveScene);

    public override Operation? UnloadSceneAsync(string sceneName) =>
        CanUnloadScene(sceneName) ? UnloadSceneWithNoCheckAsync(sceneName) : null;

    protected override SceneLoad Fetch(string sceneName, SceneMode mode) => Scenes.Load(sceneName, mode);

    protected override bool CanUnloadScene(string sceneName)
    {
        if (string.Equals(PersistentScene?.Name, sceneName, StringComparison.InvariantCultureIgnoreCase))
            Log.Error($"Tried to unload the persistent scene {sceneName}. Set a different active scene before unloading it");
        else if (!IsTracked(sceneName))
            Log.Warning("Tried to unload a scene that was not loaded " + sceneName);
        else
            return true;
        return false;
    }
}
