namespace Zestory.Engine;

/// <summary>A set of root objects that are loaded and unloaded together.</summary>
public sealed class Scene
{
    private readonly List<SceneObject> _roots = [];

    internal Scene(string name) => Name = name;

    public string Name { get; }

    /// <summary>From the start of its load to the end of its unload.</summary>
    public bool IsValid { get; internal set; } = true;

    /// <summary>Its objects exist.</summary>
    public bool IsLoaded { get; internal set; }

    /// <summary>A copy of the list of root objects.</summary>
    public SceneObject[] GetRoots() => [.. _roots];

    public override string ToString() => Name;

    internal void AddRoot(SceneObject root) => _roots.Add(root);

    internal void RemoveRoot(SceneObject root) => _roots.Remove(root);
}

/// <summary>Whether a load keeps the other scenes.</summary>
public enum SceneMode { Single, Additive }

/// <summary>A scene on its way in. Without permission to activate, it waits fetched but without objects.</summary>
public sealed class SceneLoad : Operation
{
    private readonly Action _activate;
    private bool _allowActivation = true;

    internal SceneLoad(Scene scene, Action activate)
    {
        Scene = scene;
        _activate = activate;
        Loads.Enqueue(Proceed);
    }

    public Scene Scene { get; }

    /// <summary>Ends when the scene is ready to be activated, whether or not that is allowed.</summary>
    public Operation Fetch { get; } = new();

    public bool AllowActivation
    {
        get => _allowActivation;
        set
        {
            if (value && !_allowActivation && Fetch.IsDone)
                Loads.Enqueue(Proceed);
            _allowActivation = value;
        }
    }

    private void Proceed()
    {
        Fetch.Complete();
        if (!_allowActivation || IsDone)
            return;
        Guard.Run(_activate);
        Complete();
    }
}
