/*
 * Loads the cached property list, converts older storage forms, then merges incoming properties
 * into it. A real change is saved at once and marks the list dirty, and the flusher pushes the
 * whole list through the Pub/Sub client. Focus changes start the flusher too, so a list that is
 * still dirty gets another chance.
 */
namespace Qorvel.Analytics;

/// <summary>Keeps the player's properties and publishes the whole list, until that succeeds, whenever it has changed.</summary>
internal sealed class QoralyticsUserPropertiesController : QoralyticsController, IDisposable
{
    private const string OLD_USER_PROPERTIES_CACHE_KEY = "GoogleQoralyticsUserProps";
    private const string USER_PROPERTIES_CACHE_KEY = "Qoralytics.UserProperties";
    private const int RetryMs = 5000;
    private const int AttemptLimitMs = 4000;

    private readonly DataCacheLocal _dataCache;
    private readonly ExponentialBackOffAsync _userPropsFlusher;
    private readonly List<AnalyticsAttribute> _userProps;
    /// <summary>
    /// Starts true, so the first trigger publishes even if no property has changed since the last
    /// run.
    /// </summary>
    private bool _isDirty = true;

    public QoralyticsUserPropertiesController(DataCacheLocal dataCache, PubSubClient pubSubClient) : base(pubSubClient)
    {
        _dataCache = dataCache;
        _userProps = dataCache.GetObject<List<AnalyticsAttribute>>(USER_PROPERTIES_CACHE_KEY) ?? [];
        // Both patches must precede Save, which writes the new key: with that key present,
        // PatchUserProperties returns without reading the old map. The casing patch comes second
        // so that it also converts the copied keys.
        PatchUserProperties();
        PatchUserPropertiesCasing();
        Save();
        _userProps.Fill(Keys.InstallDate, AttributeList.DateNow);
        _userProps.Fill(Keys.InstallVersion, App.Version);
        _userPropsFlusher = new(FlushUserProperties, RetryMs, RetryMs, multiplier: 1, AttemptLimitMs, LogEmitter);
        App.FocusChanged += OnAppFocusChanged;
    }

    private static Uri PublishUserPropertiesUrl => PublishUrl("user_property");

    public void SetUserProperty(UserProperties record)
    {
        var changed = false;
        // Empty keys and values are skipped, so an empty value cannot erase a property. Unlike a
        // short-circuiting ||, the |= still calls Set after an earlier entry has changed.
        foreach (var entry in record.Parameters.Where(entry => entry is { Key.Length: > 0, Value.Length: > 0 }))
            changed |= _userProps.Set(entry.Key.ToLowerSnakeCase(), entry.Value);

        if (!changed)
            return;

        Save();
        _isDirty = true;
        TriggerFlusher();
    }

    public void TriggerFlusher()
    {
        if (_isDirty)
            _userPropsFlusher.Start().HandleBackgroundException();
    }

    public void Dispose() => App.FocusChanged -= OnAppFocusChanged;

    private void OnAppFocusChanged(bool focusIsOn) => TriggerFlusher();

    private void Save() => _dataCache.SetObject(USER_PROPERTIES_CACHE_KEY, _userProps);

    /// <summary>Earlier versions kept the properties as a map, under another key.</summary>
    private void PatchUserProperties()
    {
        if (_dataCache.HasDataKey(USER_PROPERTIES_CACHE_KEY) || !_dataCache.HasDataKey(OLD_USER_PROPERTIES_CACHE_KEY))
            return;

        foreach (var (key, value) in _dataCache.GetDictionary<string, string>(OLD_USER_PROPERTIES_CACHE_KEY) ?? [])
            _userProps.Set(key, value);

        _dataCache.DeleteKey(OLD_USER_PROPERTIES_CACHE_KEY);
    }

    private void PatchUserPropertiesCasing()
    {
        // The array is a snapshot, since the loop alters the list. Reversed, the entry nearest the
        // front is written last and wins: "FooBar"=1 before "fooBar"=2 ends as "foo_bar"=1.
        foreach (var entry in _userProps.Where(entry => entry.Key != entry.Key.ToLowerSnakeCase()).Reverse().ToArray())
        {
            _userProps.Remove(entry);
            _userProps.Set(entry.Key.ToLowerSnakeCase(), entry.Value);
        }
    }

    private async Task<AsyncResult> FlushUserProperties(string loopId, int loopIndex)
    {
        // Cleared before the message is built: a property set during the await marks the list
        // dirty again, and success leaves that mark alone.
        _isDirty = false;
        var response = await _pubSubClient.PushMessage(GenerateUserPropMessage(), PublishUserPropertiesUrl);
        if (response == PUB_SUB_RESPONSE.SUCCESS)
            return AsyncResult.SUCCEEDED;

        _isDirty = true;
        return response == PUB_SUB_RESPONSE.LOCAL_FATAL_FAILURE ? AsyncResult.FAILED_DEFINITE : AsyncResult.FAILED_RETRYABLE;
    }

    private string GenerateUserPropMessage() =>
        ToPublishBody(GenerateMessageAttributesFromList(new AnalyticsUserProperties(_userProps)));
}
