namespace Qorvel.Client;

/// <summary>Answers the engine's request for an atlas by loading it by name. It is never released.</summary>
public static class SpriteAtlasRequestHandler
{
    [StartupHook]
    public static void Initialize()
    {
        SpriteAtlas.Requested -= OnAtlasRequested;
        SpriteAtlas.Requested += OnAtlasRequested;
    }

    private static void OnAtlasRequested(string assetName, Action<SpriteAtlas?> callback) =>
        Assets.Load<SpriteAtlas>(assetName).Task.Then(callback).HandleBackgroundException();
}
