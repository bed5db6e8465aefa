namespace Qorvel.Client;

/// <summary>Loads assets on behalf of a requester, whose destruction releases them. A failure answers null.</summary>
public static class LoadAssetHandler
{
    /// <summary>Null, without a word, when the requester is missing or has gone by the end of the load.</summary>
    public static async Task<T?> LoadAssetAsync<T>(AssetReference reference, Node? requester) where T : class
    {
        string address = await GetAddressFromAssetReferenceAsync(reference);
        if (address.Length == 0)
        {
            Log.Error("Address is null or empty!");
            return null;
        }

        AssetHandle<T> handle = Assets.Load<T>(address);
        T? asset = await handle.Task;
        if (asset is null)
            Log.Error($"Addressables failed loading asset at address [{address}]");
        if (asset is null || !requester.IsAlive())
        {
            handle.Release();
            return null;
        }

        requester.SceneObject.GetOrAdd<RequesterReleaser>().AddHandler(handle);
        return asset;
    }

    public static Task LoadAssetBridge<T>(AssetReference reference, Node? requester, Action<T?>? callback) where T : class =>
        Deliver(LoadAssetAsync<T>(reference, requester), requester, callback);

    public static void LoadAsset<T>(AssetReference reference, Node? requester, Action<T?>? callback) where T : class =>
        LoadAssetBridge(reference, requester, callback).HandleBackgroundException();

    /// <summary>The component on the root of a dormant copy of the template.</summary>
    public static async Task<T?> LoadTemplateAsync<T>(AssetReferenceTemplate<T> reference, Node? requester) where T : Component =>
        (await LoadAssetAsync<Template>(reference, requester))?.Build().Get<T>();

    public static Task LoadTemplateBridge<T>(AssetReferenceTemplate<T> reference, Node? requester, Action<T?>? callback)
        where T : Component => Deliver(LoadTemplateAsync(reference, requester), requester, callback);

    public static void LoadTemplate<T>(AssetReferenceTemplate<T> reference, Node? requester, Action<T?>? callback)
        where T : Component => LoadTemplateBridge(reference, requester, callback).HandleBackgroundException();

    /// <summary>The empty text for a reference that names nothing.</summary>
    public static Task<string> GetAddressFromAssetReferenceAsync(AssetReference? reference) =>
        Task.FromResult(reference?.Address ?? "");

    private static async Task Deliver<T>(Task<T> load, Node? requester, Action<T>? callback)
    {
        T result = await load;
        if (requester.IsAlive())
            callback?.Invoke(result);
    }
}
