/*
 * Sets up and tears down the player data service and carries its account-wide operations.
 * AsyncInit finds the local store and, unless offline, builds the API client, controller and
 * patcher, fetches, patches and resumes uploads in that order. Later calls reach the service
 * through OnlineController, which is null offline, so they fall back on a harmless answer.
 */
namespace Qorvel.Online;

/// <summary>The player's data: read from and written to the local store, and uploaded where a write asks for it.</summary>
public sealed partial class DataCache : IService, IServiceWithDependencies, IServiceTimeoutOverride
{
    private const string LegacyKeyListKey = "OnlineDataCache_Keys";

    /// <summary>
    /// Null until AsyncInit runs, so a read or write before that throws.
    /// </summary>
    private DataCacheLocal _dataCacheLocal = null!;
    /// <summary>
    /// This and the next two stay null when the service starts offline.
    /// </summary>
    private DataCacheAPIClient? _apiClient;
    private DataCacheController? _dataCacheController;
    private DataCachePatcher? _dataCachePatcher;
    private DataCacheDebug? _debug;

    public int InitTimeoutDelay => -1;

    /// <summary>True when the settings say so, and also while they name no service.</summary>
    public bool OfflineMode => Config.offlineMode || DataCacheAPIClient.BaseUrl.Length == 0;

    /// <summary>
    /// Tells of the fetch at start alone; a later call of FetchData does not change it.
    /// </summary>
    public bool WasAbleToFetchData { get; private set; }

    private static DataCacheOnlineConfig Config => DataCacheOnlineConfig.Instance.OrFail();

    private DataCacheController? OnlineController => OfflineMode ? null : _dataCacheController;

    public Type[] GetDependencyClasses() => [typeof(DataCacheLocal), typeof(QorLogin)];

    public async Task<ServiceInitializationResponse> AsyncInit()
    {
        // Comes before the offline return, because local reads and writes must work in both modes.
        _dataCacheLocal = ServicesManager.Require<DataCacheLocal>();
        if (InGameEditor.IsAvailable)
            _debug = SceneObject.Create(nameof(DataCacheDebug)).Add<DataCacheDebug>();
        if (OfflineMode)
            return ServiceInitializationResponse.Success;

        _apiClient = new DataCacheAPIClient();
        _dataCacheController = new DataCacheController(_dataCacheLocal, ServicesManager.Require<QorLogin>(), _apiClient);
        _dataCachePatcher = new DataCachePatcher(_dataCacheLocal, _dataCacheController);

        if (Config.fetchOnlineDataAtStart)
        {
            WasAbleToFetchData = await FetchData();
            // A failed fetch is tolerated if the server is not the authority and the device has
            // marked keys before. Otherwise start-up ends here, before blank data can be patched
            // or uploaded.
            if (!WasAbleToFetchData && ShouldFailIfDataNotFetched())
                return new ServiceInitializationResponse(ServiceStatus.FAILURE, "Could not fetch player progression");
        }

        // Patches run after the fetch, to work on the fetched data, and before uploading resumes.
        _dataCachePatcher.ApplyPatches();
        _dataCacheController.ResumeUpload();
        if (Config.uploadDataAfterUnfocus)
        {
            App.FocusChanged += SaveOnUnfocus;
            App.Quitting += SaveOnQuit;
        }

        return ServiceInitializationResponse.Success;
    }

    public void ResetService()
    {
        WasAbleToFetchData = false;
        if (_debug.IsAlive())
            _debug.SceneObject.Destroy();
        _debug = null;
        _dataCacheController?.Dispose();
        // Removing a handler that was never added does nothing, so this also suits an offline
        // start.
        App.FocusChanged -= SaveOnUnfocus;
        App.Quitting -= SaveOnQuit;
    }

    /// <summary>Uploads the marked keys now, whatever the argument says.</summary>
    public Task Save(bool upload = false) => OnlineController?.SaveNow() ?? Task.CompletedTask;

    /// <summary>
    /// Answers false when offline, the same as for a failed fetch.
    /// </summary>
    public Task<bool> FetchData() => OnlineController?.FetchData() ?? Task.FromResult(false);

    public List<ServerPatch> GetNonAcknowledgedPatches() => _dataCachePatcher?.GetNonAcknowledgedPatches() ?? [];

    public void AcknowledgePatch(ServerPatch patch) => _dataCachePatcher?.AcknowledgePatch(patch);

    /// <summary>False, with nothing local touched, when the service could not delete its copy.</summary>
    public async Task<bool> DeleteCurrentAccount(bool keepLocalData)
    {
        try
        {
            // Offline the service is not asked; only the local step is left, and the answer is
            // true.
            if (!OfflineMode && _apiClient is not null)
                await _apiClient.DeletePlayerData();
        }
        catch (Exception exception)
        {
            QorLog.Error("Failed to delete account | " + exception.Message);
            return false;
        }

        // Reached only if the service did not fail, so an account that still exists there keeps
        // its local data.
        if (!keepLocalData)
            DataCacheLocal.ClearAllLocalData();
        return true;
    }

    /// <summary>A device that never marked a key may be a reinstall, whose blank data must not replace the service's.</summary>
    private bool ShouldFailIfDataNotFetched() =>
        Config.authorityType == OnlineDataAuthorityType.SERVER_AUTHORITY
        || !(HasDataKey(LegacyKeyListKey) || HasDataKey(DataCacheController.DIRTY_KEYS_CACHE_KEY));

    private void SaveOnUnfocus(bool hasFocus) => Save().HandleBackgroundException();

    private void SaveOnQuit() => Save().HandleBackgroundException();
}
