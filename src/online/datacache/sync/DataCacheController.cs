namespace Qorvel.Online;

/// <summary>Keeps the local store and the players-data service in step: merges what it fetches, uploads what changed.</summary>
public sealed partial class DataCacheController : IDisposable
{
    public const string DIRTY_KEYS_CACHE_KEY = "OnlineDataCache.DirtyKeys";

    private readonly DataCacheLocal _dataCacheLocal;
    private readonly QorLogin _qorLogin;
    private readonly DataCacheAPIClient _apiClient;
    private readonly DebouncedProcessor _saveDebouncedProcessor;
    private readonly List<DirtyKey> _dirtyKeys;
    private bool _isUploading;
    private bool _isDisposed;

    public DataCacheController(DataCacheLocal dataCacheLocal, QorLogin login, DataCacheAPIClient apiClient)
    {
        var config = DataCacheOnlineConfig.Instance.OrFail();
        _dataCacheLocal = dataCacheLocal;
        _qorLogin = login;
        _apiClient = apiClient;
        _saveDebouncedProcessor = new DebouncedProcessor(PerformSave, config.debounceWindowMs, config.debounceMaxDelayMs);
        _dirtyKeys = [.. dataCacheLocal.GetObject<List<DirtyKey>>(DIRTY_KEYS_CACHE_KEY) ?? []];
    }

    public void Dispose()
    {
        _isDisposed = true;
        _saveDebouncedProcessor.Dispose();
    }

    public Task SaveNow() => _isDisposed ? Task.CompletedTask : _saveDebouncedProcessor.ProcessNow();

    /// <summary>Schedules the keys that an earlier run marked and could not upload.</summary>
    public void ResumeUpload()
    {
        if (_dirtyKeys.Count > 0)
            ScheduleUpload(saveNow: false);
    }

    public async Task SetDirty(string key, int type, bool saveNow)
    {
        var wasClean = AddDirtyKeyIfNotExists(key, type);
        if (_isUploading)
        {
            // The upload in flight has read the old value, so this key needs another one.
            await _saveDebouncedProcessor.WaitForActionEnd();
            ScheduleUpload(saveNow);
        }
        else if (wasClean)
        {
            ScheduleUpload(saveNow);
        }
    }

    /// <summary>A listed key gets a new entry too: its type may differ, and an upload clears only the entries it sent.</summary>
    private bool AddDirtyKeyIfNotExists(string key, int type)
    {
        var index = IndexOfDirty(key);
        if (index < 0)
            _dirtyKeys.Add(new DirtyKey(key, type));
        else
            _dirtyKeys[index] = new DirtyKey(key, type);

        StoreDirtyKeys();
        return index < 0;
    }

    private int IndexOfDirty(string key) => _dirtyKeys.FindIndex(entry => entry.Key == key);

    private void StoreDirtyKeys() => _dataCacheLocal.SetObject(DIRTY_KEYS_CACHE_KEY, _dirtyKeys);

    private void ScheduleUpload(bool saveNow)
    {
        if (!_isDisposed)
            (saveNow ? _saveDebouncedProcessor.ProcessNow() : _saveDebouncedProcessor.Trigger()).HandleBackgroundException();
    }

    private async Task PerformSave()
    {
        if (!_qorLogin.IsAuthenticated() || _dirtyKeys.Count == 0)
            return;

        var sent = _dirtyKeys.ToArray();
        _isUploading = true;
        try
        {
            var items = sent.Select(entry => new DataItem(entry.Key, DirtyKey.ReadValue(_dataCacheLocal, entry.Key, entry.Type)));
            // The counts of the reply say nothing we act on: a 204, or a 200 with no body, is a success too.
            await _apiClient.UpsertPlayerData(new UpsertPlayerDataParams([.. items]));

            // After a reset the stored list belongs to the next controller.
            if (_isDisposed)
                return;
            _dirtyKeys.RemoveAll(sent.Contains);
            StoreDirtyKeys();
        }
        catch (Exception exception)
        {
            QorLog.Error($"SendDirtyKeys - Failed to send {sent.Length} keys | {exception.Message}. Will retry later.");
            ScheduleUpload(saveNow: false);
        }
        finally
        {
            _isUploading = false;
        }
    }
}
