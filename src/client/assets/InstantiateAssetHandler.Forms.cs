/*
 * Holds the public ways to instantiate, which all make a scene object and pass the task to Take
 * for the component or a logged failure. Forms with worldPositionStays make it through Start, and
 * forms with a position and rotation call Assets.Instantiate directly. Each comes in three layers:
 * the Async method answers the component, the Bridge awaits it and runs the callback, and the void
 * method starts the Bridge without waiting.
 */
namespace Qorvel.Client;

public static partial class InstantiateAssetHandler
{
    /// <summary>
    /// T appears in no parameter here, so the caller has to name it; the callback forms can infer
    /// it from the callback.
    /// </summary>
    public static Task<T?> InstantiateAssetAsync<T>(
        AssetReference assetReference, Transform? parent, bool worldPositionStays)
        where T : Component =>
        Take<T>(Start(assetReference, parent, worldPositionStays), assetReference, AssetFailure);

    /// <summary>
    /// The returned task ends after the callback has run and carries any exception that it throws,
    /// so a caller can await both.
    /// </summary>
    public static Task InstantiateAssetBridge<T>(
        AssetReference assetReference, Transform? parent, bool worldPositionStays, Action<T?>? callback)
        where T : Component =>
        InstantiateAssetAsync<T>(assetReference, parent, worldPositionStays).Then(callback);

    /// <summary>
    /// Nobody receives the Bridge's task here, so its exceptions, including those from the
    /// callback, are handed to HandleBackgroundException.
    /// </summary>
    public static void InstantiateAsset<T>(
        AssetReference assetReference, Transform? parent, bool worldPositionStays, Action<T?>? callback)
        where T : Component =>
        InstantiateAssetBridge(assetReference, parent, worldPositionStays, callback).HandleBackgroundException();

    /// <summary>
    /// The pose and the parent go into a single call, so the later attachment that Start performs
    /// is not needed.
    /// </summary>
    public static Task<T?> InstantiateAssetAsync<T>(
        AssetReference assetReference, Vector3 position, Quaternion rotation, Transform? parent)
        where T : Component =>
        Take<T>(Assets.Instantiate(assetReference.Address, position, rotation, parent).Task, assetReference, AssetFailure);

    public static Task InstantiateAssetBridge<T>(
        AssetReference assetReference, Vector3 position, Quaternion rotation, Transform? parent, Action<T?>? callback)
        where T : Component =>
        InstantiateAssetAsync<T>(assetReference, position, rotation, parent).Then(callback);

    public static void InstantiateAsset<T>(
        AssetReference assetReference, Vector3 position, Quaternion rotation, Transform? parent, Action<T?>? callback)
        where T : Component =>
        InstantiateAssetBridge(assetReference, position, rotation, parent, callback).HandleBackgroundException();

    /// <summary>
    /// Only the address of the reference is used. The handle that its own Load method keeps plays
    /// no part, so ReleaseAsset on the reference does not release this instance.
    /// </summary>
    public static Task<T?> InstantiateTemplateAsync<T>(
        AssetReferenceTemplate<T> assetReference, Transform? parent, bool worldPositionStays)
        where T : Component =>
        Take<T>(Start(assetReference, parent, worldPositionStays), assetReference, TemplateFailure);

    public static Task InstantiateTemplateBridge<T>(
        AssetReferenceTemplate<T> assetReference, Transform? parent, bool worldPositionStays, Action<T?>? callback)
        where T : Component =>
        InstantiateTemplateAsync(assetReference, parent, worldPositionStays).Then(callback);

    public static void InstantiateTemplate<T>(
        AssetReferenceTemplate<T> assetReference, Transform? parent, bool worldPositionStays, Action<T?>? callback)
        where T : Component =>
        InstantiateTemplateBridge(assetReference, parent, worldPositionStays, callback).HandleBackgroundException();

    /// <summary>
    /// TemplateFailure logs the same text whether no instance was made or its root lacks T, whereas
    /// AssetFailure tells the two apart.
    /// </summary>
    public static Task<T?> InstantiateTemplateAsync<T>(
        AssetReferenceTemplate<T> assetReference, Vector3 position, Quaternion rotation, Transform? parent)
        where T : Component =>
        Take<T>(Assets.Instantiate(assetReference.Address, position, rotation, parent).Task, assetReference, TemplateFailure);

    public static Task InstantiateTemplateBridge<T>(
        AssetReferenceTemplate<T> assetReference, Vector3 position, Quaternion rotation, Transform? parent, Action<T?>? callback)
        where T : Component =>
        InstantiateTemplateAsync(assetReference, position, rotation, parent).Then(callback);

    /// <summary>
    /// With no task returned, the callback is the caller's only notice that the work has ended, and
    /// null is its sign of a logged failure.
    /// </summary>
    public static void InstantiateTemplate<T>(
        AssetReferenceTemplate<T> assetReference, Vector3 position, Quaternion rotation, Transform? parent, Action<T?>? callback)
        where T : Component =>
        InstantiateTemplateBridge(assetReference, position, rotation, parent, callback).HandleBackgroundException();
}
