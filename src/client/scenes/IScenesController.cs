namespace Qorvel.Client;

/// <summary>Changes scenes. A task ends with its change; an operation is answered at once, or null after a refusal.</summary>
public interface IScenesController : IDisposable
{
    Scene ActiveScene { get; }

    void Persist(SceneObject objectToPersist);

    void SetPersistentScene(string sceneName);

    Task TransitionToScene(string toSceneName);

    Task LoadScene(string sceneName, bool additive, bool setAsActiveScene);

    Task UnloadScene(string sceneName);

    Operation? TransitionToSceneAsync(string toSceneName);

    Operation? LoadSceneAsync(string sceneName, bool additive, bool setAsActiveScene);

    Operation? UnloadSceneAsync(string sceneName);
}
