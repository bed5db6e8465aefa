/*
 * Holds the configuration as one JSON text, from which GetConfig reads typed objects. Init gets
 * the text through GetRemoteOrCachedData, falls back on the default data if there is still none,
 * and reports the outcome. The methods that force or clear a choice only write preferences, which
 * the next refresh reads, so call ForceRefresh after them to see the effect in a running game.
 */
namespace Qorvel.Online;

/// <summary>Does the work of the <see cref="RemoteSettingsService"/>: picks, fetches and keeps the configuration text.</summary>
[LogEmitter(nameof(RemoteSettingsService))]
public sealed partial class RemoteSettingsController(
    AnalyticsService analytics, DataCacheLocal dataCacheLocal, DataCache dataCache, GeoLocationService geoLocation,
    OnlineDateService dateService)
{
    /// <summary>
    /// Init compares the whole joined text with this, so both codes must be there, in this order
    /// and with no other, for the response to leave out the details.
    /// </summary>
    private const string NothingChanged = "SEGMENTATION_FILE_NOT_MODIFIED;CONFIG_FILE_NOT_MODIFIED";

    private readonly List<string> _initIssues = [];
    private string _remoteSettingsData = "";

    public IReadOnlyList<string> InitIssues => _initIssues;

    public SegmentationFile? SegmentationFile { get; private set; }

    public REMOTE_FILE_SOURCE RemoteSettingsSource { get; private set; }

    private static RemoteSettingsConfig Config => RemoteSettingsConfig.Instance.OrFail();

    public static void ForceBaseline(string baselineId) => ForcedConfig.Set(baselineId, abTestId: null, abGroupId: null);

    public static void ForceAbGroup(string abTestId, string abGroupId) => ForcedConfig.Set(baselineId: null, abTestId, abGroupId);

    public static void ClearForced() => ForcedConfig.Set(baselineId: null, abTestId: null, abGroupId: null);

    /// <summary>Succeeds whenever there is some configuration text, be it only the one shipped with the game.</summary>
    public async Task<ServiceInitializationResponse> Init()
    {
        var startTime = Clock.SinceStartup;
        _initIssues.Clear();
        await GetRemoteOrCachedData();

        // The text is not cleared at the start of Init, so one held from an earlier run also
        // prevents the fall back.
        if (_remoteSettingsData.Length == 0)
        {
            // Without a base URL the default data is the expected source, so its use is no issue.
            if (Config.IsConfigured)
                _initIssues.Add("REMOTE_OR_CACHED_IS_EMPTY");
            FallbackOnSettingsAssetData();
        }

        var failed = _remoteSettingsData.Length == 0;
        if (failed)
            _initIssues.Add("SETTINGS_ASSET_IS_EMPTY");

        var status = failed ? ServiceStatus.FAILURE : ServiceStatus.SUCCESS;
        var details = string.Join(';', _initIssues);
        // Registered before ReportInit, so that the setter is in place when that event is sent.
        analytics.AddEventContextSetter(nameof(RemoteSettingsService), SetEventContext);
        ReportInit(status, details, Clock.SinceStartup - startTime);
        return details is "" or NothingChanged ? ServiceInitializationResponse.Success : new(status, details);
    }

    public T GetConfig<T>() => (T)GetConfig(typeof(T));

    /// <summary>
    /// Reads the text held at the time of the call. An object handed out before a refresh keeps its
    /// old values unless GetConfigOverwrite is called on it.
    /// </summary>
    public object GetConfig(Type type) => Json.Read(_remoteSettingsData, type)!;

    public void GetConfigOverwrite(object toOverwrite) => Json.Overwrite(_remoteSettingsData, toOverwrite);

    public Task ForceRefresh() => GetRemoteOrCachedData();

    /// <summary>
    /// Replaces even a downloaded text, so Init calls it only when there is none. The stored pick
    /// is left alone.
    /// </summary>
    public void FallbackOnSettingsAssetData() =>
        (_remoteSettingsData, RemoteSettingsSource) = (Config.DefaultBaselineData, REMOTE_FILE_SOURCE.SETTINGS_ASSET);
}
