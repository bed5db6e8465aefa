namespace Qorvel.Core;

/// <summary>What the scene services by name and by address have in common.</summary>
public abstract class ASceneManagementService : ISceneManagementService
{
    private readonly RoutineRunner _routineRunner = new();

    /// <summary>Recorded from the start of their load, so that a second request for one is refused.</summary>
    private readonly Dictionary<string, Scene> _scenes = [];

    public Scene ActiveScene => Scenes.Active;

    private protected Scene? PersistentScene
    {
        get => field is { IsValid: true } ? field : null;
        private set;
    }

    private protected IEnumerable<Scene> LoadedScenes => _scenes.Values.Where(scene => scene.IsLoaded);

    public void Persist(Node node)
    {
        if (PersistentScene is null)
        {
            Log.Error("Before persisting an object you need to set the persistent scene");
            return;
        }

        Scenes.Move(node.SceneObject, PersistentScene);
    }

    public virtual void SetPersistentScene(string name)
    {
        if (Recorded(name) is not { IsLoaded: true } scene)
        {
            Log.Error($"Scene {name} can not be set as persistent, it has not been loaded");
            return;
        }

        PersistentScene = scene;
    }

    public void TransitionToScene(string name, Action? callback = null) =>
        UnloadScene(ActiveScene.Name, () => LoadScene(name, additive: true, setActive: true, callback));

    public void LoadScene(string name, bool additive = false, bool setActive = true, Action? callback = null)
    {
        var refusal = Recorded(name) is null ? null : "Tried to load an already loaded scene " + name;
        _routineRunner.StartRoutine(this, Serve(refusal, LoadRoutine(name, additive, setActive), callback));
    }

    public void UnloadScene(string name, Action? callback = null)
    {
        var refusal = RefuseUnloadOfPersistent(name)
            ?? (Recorded(name) is { IsLoaded: true } ? null : "Tried to unload a scene not loaded " + name);
        _routineRunner.StartRoutine(this, Serve(refusal, UnloadRoutine(name), callback));
    }

    public virtual void Dispose()
    {
        _routineRunner.Dispose();
        _scenes.Clear();
        PersistentScene = null;
    }

    /// <summary>The error to log when the name is that of the persistent scene; otherwise null.</summary>
    private protected abstract string? RefuseUnloadOfPersistent(string name);

    private protected void Record(Scene scene) => _scenes[scene.Name] = scene;

    private protected virtual IEnumerator<Wait> LoadRoutine(string name, bool additive, bool setActive)
    {
        var previous = ActiveScene;
        var known = previous.GetRoots();
        var load = Scenes.Load(name, additive ? SceneMode.Additive : SceneMode.Single);
        Record(load.Scene);
        yield return Wait.For(load);

        if (setActive && Scenes.SetActive(load.Scene))
        {
            // Objects made during the load landed in the old scene, but belong with the new one.
            foreach (var stray in previous.GetRoots().Except(known))
            {
                Scenes.Move(stray, load.Scene);
            }
        }
    }

    private protected IEnumerator<Wait> UnloadRoutine(string name)
    {
        yield return Wait.For(Scenes.Unload(name));
        _scenes.Remove(name);
    }

    private static IEnumerator<Wait> Serve(string? refusal, IEnumerator<Wait> work, Action? callback)
    {
        if (refusal is null)
        {
            yield return Wait.For(work);
        }
        else
        {
            Log.Error(refusal);
        }

        callback?.Invoke();
    }

    // A load in place of the others closes scenes without this service being asked.
    private Scene? Recorded(string name) => _scenes.GetValueOrDefault(name) is { IsValid: true } scene ? scene : null;
}
