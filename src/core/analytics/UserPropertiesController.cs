/*
 * Keeps the user's properties as one growing record and raises it as a whole. Send merges a
 * change, stores it and joins or starts a raise, which waits until the service is ready. The
 * constructor starts one too, so stored properties are raised again after each initialisation.
 */
namespace Qorvel.Analytics;

/// <summary>Merges user properties into one stored record; changes made while a raise waits ride on that raise.</summary>
internal sealed class UserPropertiesController
{
    private readonly AnalyticsService _analytics;
    private readonly DataCacheLocal _dataCache;
    private readonly string _dataCacheKey;
    private readonly UserProperties _userProperties;
    private readonly int _generation;
    private TaskCompletionSource<bool>? _debounceTcs;

    public UserPropertiesController(AnalyticsService analytics, DataCacheLocal dataCache, string dataCacheKey)
    {
        _analytics = analytics;
        _generation = analytics.Generation;
        _dataCache = dataCache;
        _dataCacheKey = dataCacheKey;
        _userProperties = dataCache.GetObject<UserProperties>(dataCacheKey) ?? new UserProperties();
        TriggerUserPropertyOnceWhenReady().HandleBackgroundException();
    }

    public async Task Send(string key, object? value)
    {
        if (_userProperties.Parameters.AddParameter(key.ToLowerSnakeCase(), value, MODE.KEEP_NEW, ignoreCollisions: true))
        {
            // Stored before the wait, so the change is not only in memory while the raise is held
            // back.
            _dataCache.SetObject(_dataCacheKey, _userProperties);
            await TriggerUserPropertyOnceWhenReady();
        }
    }

    public async Task<bool> TriggerUserPropertyOnceWhenReady()
    {
        if (_debounceTcs is not null)
        {
            return await _debounceTcs.Task;
        }

        var raise = _debounceTcs = new TaskCompletionSource<bool>();
        try
        {
            await _analytics.WaitToBeReadyToProcess();
            // After a newer initialisation its own controller raises the properties, so this one
            // stays silent.
            if (_generation == _analytics.Generation)
            {
                _analytics.TriggerUserProperty(_userProperties);
            }

            return true;
        }
        finally
        {
            // Cleared before the result is set, because a waiter may resume inside SetResult and
            // must then be able to start a new raise.
            _debounceTcs = null;
            raise.SetResult(true);
        }
    }
}
