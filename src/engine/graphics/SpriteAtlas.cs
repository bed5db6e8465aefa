namespace Zestory.Engine;

/// <summary>The sprites of one folder of content/art, an asset at the folder's name.</summary>
public sealed class SpriteAtlas
{
    [PerHost] private static readonly HashSet<SpriteAtlas> _requested = [];

    private readonly Dictionary<string, Lazy<Sprite>> _sprites;

    internal SpriteAtlas(string folder)
    {
        Name = Path.GetFileName(folder);
        _sprites = Directory.GetFiles(folder, "*.svg").Order(StringComparer.Ordinal)
            .ToDictionary(path => Path.GetFileNameWithoutExtension(path), path => new Lazy<Sprite>(() => SvgFile.ToSprite(path)));
    }

    /// <summary>
    /// Raised with an atlas's name when the first of its sprites is asked for. Handing the atlas to the action has the rest
    /// of them baked in the background.
    /// </summary>
    [field: PerHost] public static event Action<string, Action<SpriteAtlas?>>? Requested;

    public string Name { get; }

    /// <summary>The names under which the baked pictures of its drawings are kept.</summary>
    internal IEnumerable<string> Entries => _sprites.Keys.Select(id => DrawingFile.EntryFor(Name, id));

    public IEnumerable<Sprite> Sprites => _sprites.Values.Select(sprite => sprite.Value);

    internal void Register()
    {
        Assets.Register(Name, () => this);
        foreach (string id in _sprites.Keys)
            Assets.Register(id, () => Take(id));
    }

    private Sprite Take(string id)
    {
        var sprite = _sprites[id].Value;
        if (_requested.Add(this))
            Requested?.Invoke(Name, static atlas => _ = Engine.Sprites.Prewarm(atlas?.Sprites ?? []));
        return sprite;
    }
}
