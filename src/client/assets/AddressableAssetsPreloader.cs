namespace Qorvel.Client;

/// <summary>Loads lists of addresses ahead of use and releases them together.</summary>
public sealed class AddressableAssetsPreloader : IDisposable
{
    private readonly List<AssetHandle> _preloadHandles = [];
    private readonly SynchronizationContext? _mainThread = SynchronizationContext.Current;

    // Handles belong to the main thread, and a finalizer runs on another.
    ~AddressableAssetsPreloader() => _mainThread?.Post(_ => Clear(), null);

    public Task PreLoadAssetsAsync(IEnumerable<string> addresses)
    {
        AssetHandle handle = Assets.LoadAll(addresses);
        _preloadHandles.Add(handle);
        return handle.Task;
    }

    /// <summary>Stops waiting when the other task ends; the preload itself goes on.</summary>
    public Task PreLoadAssetsAsync(IEnumerable<string> addresses, Task cancellationTask) =>
        Task.WhenAny(PreLoadAssetsAsync(addresses), cancellationTask);

    public void PreLoadAssets(IEnumerable<string> addresses, Action callback) =>
        PreLoadAssetsBridge(addresses, callback).HandleBackgroundException();

    public async Task PreLoadAssetsBridge(IEnumerable<string> addresses, Action callback)
    {
        await PreLoadAssetsAsync(addresses);
        callback();
    }

    /// <summary>Releases every preload, those still running too.</summary>
    public void Clear()
    {
        _preloadHandles.ForEach(handle => handle.Release());
        _preloadHandles.Clear();
    }

    public void Dispose()
    {
        Clear();
        GC.SuppressFinalize(this);
    }
}
