namespace Zestory.Engine;

/// <summary>
/// Templates, sprites, clips and the like by address. Each type has its own addresses, so a sprite and a template may share one.
/// An asset is made at its first use and then kept. Main thread only.
/// </summary>
public static class Assets
{
    [PerHost] private static readonly Dictionary<(Type Type, string Address), Lazy<object>> _entries = [];
    [PerHost] private static readonly List<Delegate> _sources = [];
    [PerHost] private static readonly Dictionary<SceneObject, AssetHandle> _instances = [];

    /// <summary>Puts an asset at an address, in place of any earlier one.</summary>
    public static void Register<T>(string address, Func<T> make) where T : class =>
        _entries[(typeof(T), address)] = new Lazy<object>(make, LazyThreadSafetyMode.None);

    public static void RegisterTemplate(string address, Func<Node> build) => Register(address, () => new Template(build));

    /// <summary>Adds a source that is asked for the addresses that nobody registered, and answers null for those it lacks.</summary>
    public static void AddSource<T>(Func<string, T?> find) where T : class => _sources.Add(find);

    /// <summary>The addresses of a type that were registered, or that a source has answered.</summary>
    public static IEnumerable<string> AddressesOf<T>() => [.. _entries.Keys.Where(key => key.Type == typeof(T)).Select(key => key.Address)];

    /// <summary>The asset, at once; null without a word when there is none.</summary>
    public static T? Find<T>(string address) where T : class =>
        _entries.TryGetValue((typeof(T), address), out Lazy<object>? entry) ? (T)entry.Value : AskSources<T>(address);

    /// <summary>The asset, at once; a missing one is logged by its address.</summary>
    public static T? Get<T>(string address) where T : class
    {
        T? asset = Find<T>(address);
        if (asset is null)
            Log.Error($"No {typeof(T).Name} stands at the address \"{address}\".");
        return asset;
    }

    /// <summary>Loads by the next frame; the caller reports a missing asset.</summary>
    public static AssetHandle<T> Load<T>(string address) where T : class => new(() => Find<T>(address));

    /// <summary>Loads whatever stands at any of the addresses, each asset once.</summary>
    public static AssetHandle<IReadOnlyList<object>> LoadAll(IEnumerable<string> addresses)
    {
        HashSet<string> wanted = [.. addresses];
        return new(() => [.. _entries.Where(entry => wanted.Contains(entry.Key.Address)).ToArray().Select(entry => entry.Value.Value)]);
    }

    /// <summary>Instantiates a template by the next frame; the result is null when it is missing or the parent has gone.</summary>
    public static AssetHandle<SceneObject> Instantiate(string address, Transform? parent = null) =>
        Track(address, parent, template => template.Instantiate(parent));

    public static AssetHandle<SceneObject> Instantiate(string address, Vector3 position, Quaternion rotation, Transform? parent = null) =>
        Track(address, parent, template => template.Instantiate(position, rotation, parent));

    /// <summary>Destroys an instance and releases its handle; false for an object that was not instantiated by address.</summary>
    public static bool ReleaseInstance(SceneObject instance)
    {
        if (!_instances.Remove(instance, out AssetHandle? handle))
            return false;
        handle.Release();
        instance.Destroy();
        return true;
    }

    private static AssetHandle<SceneObject> Track(string address, Transform? parent, Func<Template, SceneObject> instantiate)
    {
        var handle = new AssetHandle<SceneObject>(() =>
            (parent is null || parent.IsAlive()) && Find<Template>(address) is { } template ? instantiate(template) : null);
        handle.Completed += () =>
        {
            if (handle.Result is not { } instance)
            {
                handle.Release();
                return;
            }
            _instances[instance] = handle;
            instance.Destroyed += () => ReleaseInstance(instance);
        };
        return handle;
    }

    private static T? AskSources<T>(string address) where T : class
    {
        T? asset = _sources.OfType<Func<string, T?>>().Select(find => find(address)).FirstOrDefault(found => found is not null);
        if (asset is not null)
            Register(address, () => asset);
        return asset;
    }
}
