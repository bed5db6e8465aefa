namespace Qorvel.Core;

/// <summary>Loads, unloads and switches scenes, keeping one of them throughout. A refused request still calls back.</summary>
public interface ISceneManagementService : IDisposable
{
    Scene ActiveScene { get; }

    /// <summary>Moves the object into the persistent scene.</summary>
    void Persist(Node node);

    void SetPersistentScene(string name);

    /// <summary>Unloads the active scene, then loads the named one beside those that remain and makes it active.</summary>
    void TransitionToScene(string name, Action? callback = null);

    void LoadScene(string name, bool additive = false, bool setActive = true, Action? callback = null);

    void UnloadScene(string name, Action? callback = null);
}
