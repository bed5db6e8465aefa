namespace Qorvel.Client;

/// <summary>What the two controllers share: which scenes they loaded, the persistent one, and the steps of a change.</summary>
public abstract class AScenesController : IScenesController
{
    private readonly Dictionary<string, Scene> _scenes = [];
    private Scene? _persistentScene;

    public Scene ActiveScene => Scenes.Active;

    protected Scene? PersistentScene => _persistentScene is { IsValid: true } ? _persistentScene : null;

    public void Persist(SceneObject objectToPersist)
    {
        if (PersistentScene is { } scene)
            Scenes.Move(objectToPersist, scene);
        else
            Log.Error("Before persisting an object you need to set the persistent scene");
    }

    public virtual void SetPersistentScene(string sceneName)
    {
        if (IsTracked(sceneName))
            _persistentScene = _scenes[sceneName];
        else
            Log.Error($"Scene {sceneName} can not be set as persistent, it has not been loaded");
    }

    // The engine finishes operations in the order asked. Asked together they share a frame, so none is drawn without a scene.
    public Task TransitionToScene(string toSceneName) =>
        Task.WhenAll(UnloadScene(ActiveScene.Name), LoadScene(toSceneName, additive: true, setAsActiveScene: true));

    public async Task LoadScene(string sceneName, bool additive, bool setAsActiveScene)
    {
        if (StartLoad(sceneName, additive, setAsActiveScene) is { } load)
            await load.Task;
    }

    public Task UnloadScene(string sceneName) =>
        CanUnloadScene(sceneName) ? UnloadSceneWithNoCheck(sceneName) : Task.CompletedTask;

    public abstract Operation? TransitionToSceneAsync(string toSceneName);

    public abstract Operation? LoadSceneAsync(string sceneName, bool additive, bool setAsActiveScene);

    public abstract Operation? UnloadSceneAsync(string sceneName);

    public void Dispose()
    {
        _scenes.Clear();
        _persistentScene = null;
        GC.SuppressFinalize(this);
    }

    /// <summary>Logs the reason of a refusal.</summary>
    protected abstract bool CanUnloadScene(string sceneName);

    protected abstract SceneLoad Fetch(string sceneName, SceneMode mode);

    /// <summary>From the start of a load until the start of the unload, or until something else took the scene away.</summary>
    protected bool IsTracked(string sceneName) => _scenes.GetValueOrDefault(sceneName) is { IsValid: true };

    protected void Track(Scene scene) => _scenes[scene.Name] = scene;

    protected Operation UnloadSceneWithNoCheckAsync(string sceneName)
    {
        _scenes.Remove(sceneName);
        return Scenes.Unload(sceneName);
    }

    protected SceneLoad? StartLoad(string sceneName, bool additive, bool setAsActiveScene)
    {
        if (IsTracked(sceneName))
        {
            Log.Warning("Tried to load an already loaded scene " + sceneName);
            return null;
        }

        if (!additive && PersistentScene is { } persistent)
        {
            // The engine finishes operations in the order asked, so these scenes are gone before the new one comes.
            foreach (Scene other in _scenes.Values.Where(scene => scene.IsValid && scene != persistent).ToArray())
                UnloadSceneWithNoCheckAsync(other.Name);
            additive = true;
        }

        SceneObject[] rootsBefore = [.. Scenes.Roots];
        SceneLoad load = Fetch(sceneName, additive ? SceneMode.Additive : SceneMode.Single);
        Track(load.Scene);
        if (setAsActiveScene)
            load.Completed += () => Activate(load.Scene, rootsBefore);
        return load;
    }

    // What the new scene's creation hooks made landed in the scene that was still active, but belongs to the new one.
    private static void Activate(Scene scene, SceneObject[] rootsBefore)
    {
        Scene previous = Scenes.Active;
        if (previous == scene || !Scenes.SetActive(scene))
            return;
        foreach (SceneObject stray in previous.GetRoots().Except(rootsBefore))
            Scenes.Move(stray, scene);
    }

    private Task UnloadSceneWithNoCheck(string sceneName) => UnloadSceneWithNoCheckAsync(sceneName).Task;
}
