namespace Zestory.Engine;

/// <summary>Sprites by address. Every content/art/folder/Id.svg is the asset "Id".</summary>
public static class Sprites
{
    private const int BakedAtOnce = 32;

    // Pictures never change, so what one host has read and baked serves the next.
    private static readonly Dictionary<string, SpriteAtlas[]> _atlasesByFolder = [];

    /// <summary>The sprite; a missing one is logged by its address and shown as the "Missing" picture.</summary>
    public static Sprite? Get(string address) => Assets.Get<Sprite>(address) ?? Assets.Find<Sprite>("Missing");

    /// <summary>Bakes every registered sprite on workers, so that none costs anything when it is first shown.</summary>
    public static Task PrewarmAll() => Prewarm(Assets.AddressesOf<Sprite>().Select(address => Assets.Find<Sprite>(address)!));

    /// <summary>Bakes the sprites on workers, a few to a frame. The headless host bakes nothing.</summary>
    public static async Task Prewarm(IEnumerable<Sprite> sprites)
    {
        if (App.IsHeadless)
            return;
        foreach (var batch in sprites.Chunk(BakedAtOnce))
            await Task.WhenAll(batch.Select(sprite => sprite.Prewarm(sprite.Size.X * Screen.PixelsPerUnit / 2f)));
    }

    internal static void RegisterArt()
    {
        string art = Path.Combine(App.ContentFolder, "art");
        if (!Directory.Exists(art))
            return;
        if (!_atlasesByFolder.TryGetValue(art, out var atlases))
            _atlasesByFolder[art] = atlases = [.. Directory.GetDirectories(art).Select(folder => new SpriteAtlas(folder))];
        foreach (var atlas in atlases)
            atlas.Register();
        if (BakedPictures.AreKept)
            _ = Worker.Run(() => BakedPictures.Sweep(atlases.SelectMany(atlas => atlas.Entries).ToHashSet()));
    }
}
