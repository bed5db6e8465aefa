/*
 * Gives game code one stateless entry point and forwards each call to a handler. Instantiation
 * goes to InstantiateAssetHandler, whose instances release themselves, and loading goes to
 * LoadAssetHandler, which ties an asset to the life of a requester. Each operation has a form that
 * returns a task and one that takes a callback. Asset forms let the caller choose the type, while
 * template forms take it from the reference.
 */
namespace Qorvel.Client;

/// <summary>What game code calls to instantiate and load by address or assetReference. A failure is logged and answers null.</summary>
public static class AddressableAssetsUtility
{
    public static Task<T?> InstantiateAssetAsync<T>(
        AssetReference assetReference, Transform? parent, bool worldPositionStays)
        where T : Component =>
        InstantiateAssetHandler.InstantiateAssetAsync<T>(assetReference, parent, worldPositionStays);

    /// <summary>
    /// The callback also runs after a logged failure, with null, so it must check its argument.
    /// Passing no callback still creates the instance.
    /// </summary>
    public static void InstantiateAsset<T>(
        AssetReference assetReference, Transform? parent, bool worldPositionStays, Action<T?>? callback)
        where T : Component =>
        InstantiateAssetHandler.InstantiateAsset(assetReference, parent, worldPositionStays, callback);

    public static Task<T?> InstantiateAssetAsync<T>(
        AssetReference assetReference, Vector3 position, Quaternion rotation, Transform? parent)
        where T : Component =>
        InstantiateAssetHandler.InstantiateAssetAsync<T>(assetReference, position, rotation, parent);

    public static void InstantiateAsset<T>(
        AssetReference assetReference, Vector3 position, Quaternion rotation, Transform? parent, Action<T?>? callback)
        where T : Component =>
        InstantiateAssetHandler.InstantiateAsset(assetReference, position, rotation, parent, callback);

    /// <summary>
    /// T comes from the reference, so the compiler rejects a variable of an unrelated component
    /// type. Whether the root really carries T is only found out after the instance is made.
    /// </summary>
    public static Task<T?> InstantiateTemplateAsync<T>(
        AssetReferenceTemplate<T> assetReference, Transform? parent, bool worldPositionStays)
        where T : Component =>
        InstantiateAssetHandler.InstantiateTemplateAsync(assetReference, parent, worldPositionStays);

    public static void InstantiateTemplate<T>(
        AssetReferenceTemplate<T> assetReference, Transform? parent, bool worldPositionStays, Action<T?>? callback)
        where T : Component =>
        InstantiateAssetHandler.InstantiateTemplate(assetReference, parent, worldPositionStays, callback);

    public static Task<T?> InstantiateTemplateAsync<T>(
        AssetReferenceTemplate<T> assetReference, Vector3 position, Quaternion rotation, Transform? parent)
        where T : Component =>
        InstantiateAssetHandler.InstantiateTemplateAsync(assetReference, position, rotation, parent);

    public static void InstantiateTemplate<T>(
        AssetReferenceTemplate<T> assetReference, Vector3 position, Quaternion rotation, Transform? parent, Action<T?>? callback)
        where T : Component =>
        InstantiateAssetHandler.InstantiateTemplate(assetReference, position, rotation, parent, callback);

    /// <summary>
    /// The requester must be alive when the load ends. If it is, the handle is attached to its
    /// scene object; if not, the handle is released and the answer is null.
    /// </summary>
    public static Task<T?> LoadAssetAsync<T>(AssetReference reference, Node? requester) where T : class =>
        LoadAssetHandler.LoadAssetAsync<T>(reference, requester);

    /// <summary>
    /// Unlike the instantiation callbacks, this one is skipped altogether when the requester is
    /// missing or gone, so no necessary cleanup should depend on it.
    /// </summary>
    public static void LoadAsset<T>(AssetReference reference, Node? requester, Action<T?>? callback) where T : class =>
        LoadAssetHandler.LoadAsset(reference, requester, callback);

    public static Task<T?> LoadTemplateAsync<T>(AssetReferenceTemplate<T> reference, Node? requester) where T : Component =>
        LoadAssetHandler.LoadTemplateAsync(reference, requester);

    public static void LoadTemplate<T>(AssetReferenceTemplate<T> reference, Node? requester, Action<T?>? callback)
        where T : Component => LoadAssetHandler.LoadTemplate(reference, requester, callback);
}
