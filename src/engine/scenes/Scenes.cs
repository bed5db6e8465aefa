namespace Zestory.Engine;

/// <summary>Loads and unloads scenes. A scene's address is its name.</summary>
public static class Scenes
{
    [PerHost] private static readonly Dictionary<string, List<Func<IEnumerable<Node>>>> _builders = [];
    [PerHost] private static readonly Dictionary<int, string> _namesByIndex = [];
    [PerHost] private static readonly List<Scene> _scenes = [];
    [PerHost] private static Scene? _active;
    [PerHost] private static Scene? _lasting;

    /// <summary>Where new root objects go. Before the first load that is a scene without a name.</summary>
    public static Scene Active => _active ??= _scenes.Find(scene => scene.IsLoaded) ?? Open("", isLoaded: true);

    /// <summary>Holds the objects that outlive scene changes.</summary>
    public static Scene Lasting => _lasting ??= new Scene("Lasting") { IsLoaded = true };

    /// <summary>The root objects of every scene, the lasting ones last.</summary>
    public static IEnumerable<SceneObject> Roots => [.. _scenes.Append(Lasting).SelectMany(scene => scene.GetRoots())];

    /// <summary>Adds root objects to the scene of that name.</summary>
    public static void Register(string name, Func<IEnumerable<Node>> build, int index = -1)
    {
        _builders.TryAdd(name, []);
        _builders[name].Add(build);
        if (index >= 0)
            _namesByIndex[index] = name;
    }

    /// <summary>The scene of that name that is loading or loaded, or null.</summary>
    public static Scene? Find(string name) => _scenes.Find(scene => scene.Name == name);

    /// <summary>Every component of a type in every scene.</summary>
    public static List<T> FindAll<T>(bool includeInactive = false) where T : class =>
        [.. Roots.Where(root => includeInactive || root.IsActive).SelectMany(root => root.GetAllInChildren<T>(includeInactive))];

    public static T? FindFirst<T>(bool includeInactive = false) where T : class => FindAll<T>(includeInactive).FirstOrDefault();

    /// <exception cref="ArgumentException">No scene has that index.</exception>
    public static SceneLoad Load(int index, SceneMode mode = SceneMode.Single) =>
        Load(_namesByIndex.GetValueOrDefault(index) ?? throw new ArgumentException($"No scene has the index {index}."), mode);

    /// <exception cref="ArgumentException">No scene has that name.</exception>
    public static SceneLoad Load(string name, SceneMode mode = SceneMode.Single)
    {
        if (!_builders.ContainsKey(name))
            throw new ArgumentException($"No scene is named \"{name}\".");
        Scene scene = Open(name, isLoaded: false);
        return new SceneLoad(scene, () => Populate(scene, mode));
    }

    /// <summary>Destroys the scene's objects by the next frame. Unloading a scene that is not there does nothing.</summary>
    public static Operation Unload(string name)
    {
        var operation = new Operation();
        Scene? scene = Find(name);
        Loads.Enqueue(() =>
        {
            if (scene is { IsValid: true })
                Close(scene);
            operation.Complete();
        });
        return operation;
    }

    /// <summary>False for a scene that is not loaded.</summary>
    public static bool SetActive(Scene? scene)
    {
        if (scene is not { IsLoaded: true })
            return false;
        _active = scene;
        return true;
    }

    /// <summary>Makes the object a root of the scene, which brings a dormant one to life.</summary>
    public static void Move(SceneObject sceneObject, Scene scene)
    {
        if (sceneObject.IsGone)
            return;
        sceneObject.Transform.SetParent(null, keepWorldPosition: true);
        sceneObject.Transform.Link(null, scene);
        Lifecycle.Refresh(sceneObject);
    }

    internal static void LoadFirst()
    {
        if (_namesByIndex.TryGetValue(0, out string? name))
            Populate(Open(name, isLoaded: false), SceneMode.Single);
    }

    private static Scene Open(string name, bool isLoaded)
    {
        var scene = new Scene(name) { IsLoaded = isLoaded };
        _scenes.Add(scene);
        return scene;
    }

    private static void Populate(Scene scene, SceneMode mode)
    {
        if (!scene.IsValid)
            return;
        if (mode == SceneMode.Single)
        {
            _scenes.FindAll(other => other.IsLoaded).ForEach(Close);
            _active = scene;
        }
        scene.IsLoaded = true;

        // Every root is in place before the first hook, so that hooks can find one another's objects.
        Node[] roots = [.. _builders[scene.Name].SelectMany(build => build())];
        foreach (Node root in roots)
            root.Transform.Link(null, scene);
        foreach (Node root in roots)
            Lifecycle.Refresh(root.SceneObject);
    }

    private static void Close(Scene scene)
    {
        // A destruction hook may leave a new root behind.
        while (scene.GetRoots() is [SceneObject root, ..])
            Lifecycle.DestroyNow(root);
        scene.IsLoaded = scene.IsValid = false;
        _scenes.Remove(scene);
        if (_active == scene)
            _active = null;
    }
}
