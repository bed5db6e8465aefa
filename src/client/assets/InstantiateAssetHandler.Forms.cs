namespace Qorvel.Client;

public static partial class InstantiateAssetHandler
{
    public static Task<T?> InstantiateAssetAsync<T>(
        AssetReference reference, Transform? parent, bool worldPositionStays)
        where T : Component =>
        Take<T>(Start(reference, parent, worldPositionStays), reference, AssetFailure);

    public static Task InstantiateAssetBridge<T>(
        AssetReference reference, Transform? parent, bool worldPositionStays, Action<T?>? callback)
        where T : Component =>
        InstantiateAssetAsync<T>(reference, parent, worldPositionStays).Then(callback);

    public static void InstantiateAsset<T>(
        AssetReference reference, Transform? parent, bool worldPositionStays, Action<T?>? callback)
        where T : Component =>
        InstantiateAssetBridge(reference, parent, worldPositionStays, callback).HandleBackgroundException();

    public static Task<T?> InstantiateAssetAsync<T>(
        AssetReference reference, Vector3 position, Quaternion rotation, Transform? parent)
        where T : Component =>
        Take<T>(Assets.Instantiate(reference.Address, position, rotation, parent).Task, reference, AssetFailure);

    public static Task InstantiateAssetBridge<T>(
        AssetReference reference, Vector3 position, Quaternion rotation, Transform? parent, Action<T?>? callback)
        where T : Component =>
        InstantiateAssetAsync<T>(reference, position, rotation, parent).Then(callback);

    public static void InstantiateAsset<T>(
        AssetReference reference, Vector3 position, Quaternion rotation, Transform? parent, Action<T?>? callback)
        where T : Component =>
        InstantiateAssetBridge(reference, position, rotation, parent, callback).HandleBackgroundException();

    public static Task<T?> InstantiateTemplateAsync<T>(
        AssetReferenceTemplate<T> reference, Transform? parent, bool worldPositionStays)
        where T : Component =>
        Take<T>(Start(reference, parent, worldPositionStays), reference, TemplateFailure);

    public static Task InstantiateTemplateBridge<T>(
        AssetReferenceTemplate<T> reference, Transform? parent, bool worldPositionStays, Action<T?>? callback)
        where T : Component =>
        InstantiateTemplateAsync(reference, parent, worldPositionStays).Then(callback);

    public static void InstantiateTemplate<T>(
        AssetReferenceTemplate<T> reference, Transform? parent, bool worldPositionStays, Action<T?>? callback)
        where T : Component =>
        InstantiateTemplateBridge(reference, parent, worldPositionStays, callback).HandleBackgroundException();

    public static Task<T?> InstantiateTemplateAsync<T>(
        AssetReferenceTemplate<T> reference, Vector3 position, Quaternion rotation, Transform? parent)
        where T : Component =>
        Take<T>(Assets.Instantiate(reference.Address, position, rotation, parent).Task, reference, TemplateFailure);

    public static Task InstantiateTemplateBridge<T>(
        AssetReferenceTemplate<T> reference, Vector3 position, Quaternion rotation, Transform? parent, Action<T?>? callback)
        where T : Component =>
        InstantiateTemplateAsync(reference, position, rotation, parent).Then(callback);

    public static void InstantiateTemplate<T>(
        AssetReferenceTemplate<T> reference, Vector3 position, Quaternion rotation, Transform? parent, Action<T?>? callback)
        where T : Component =>
        InstantiateTemplateBridge(reference, position, rotation, parent, callback).HandleBackgroundException();
}
