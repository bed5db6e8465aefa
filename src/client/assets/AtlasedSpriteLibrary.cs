namespace Qorvel.Client;

/// <summary>One key of a sprite library and the address that it stands for.</summary>
public sealed class AtlasedSpriteReferenceEntry(string key, string spriteAddress)
{
    public string key = key;
    [ReadOnly] public string spriteAddress = spriteAddress;
}

/// <summary>Maps the game's ids to sprites, with a fallback picture for an id that it does not know.</summary>
public sealed class AtlasedSpriteLibrary
{
    public List<AtlasedSpriteReferenceEntry> sprites = [];
    public AtlasedSpriteReferenceEntry defaultMissingSprite = new("", "");

    /// <summary>A library in which every key is its own address.</summary>
    public static AtlasedSpriteLibrary Of(IEnumerable<string> keys, string fallbackAddress) => new()
    {
        sprites = [.. keys.Select(key => new AtlasedSpriteReferenceEntry(key, key))],
        defaultMissingSprite = new AtlasedSpriteReferenceEntry("", fallbackAddress),
    };

    public string GetSpriteAddress(string? key) =>
        (sprites.Find(entry => entry.key == key) ?? defaultMissingSprite).spriteAddress;

    /// <summary>Calls back by the next frame, unless the requester has gone by then.</summary>
    public void LoadSprite(string? key, Node? requester, Action<Sprite?>? onLoaded) =>
        LoadAssetHandler.LoadAsset(GetSpriteAddress(key), requester, onLoaded);

    /// <summary>Sets the image to whatever arrives; the image is the requester.</summary>
    public void LoadSprite(string? key, Image image) => LoadSprite(key, image, sprite => image.Sprite = sprite);

    public Task<Sprite?> LoadSpriteAsync(string? key, Node? requester) =>
        LoadAssetHandler.LoadAssetAsync<Sprite>(GetSpriteAddress(key), requester);
}
