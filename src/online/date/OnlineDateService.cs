/*
 * Keeps a date that is the device's clock corrected by a stored difference to a server's.
 * AsyncInit fetches DataCacheLocal before the first synchronisation, because the difference and
 * the last UTC date are kept there. Synchronisation then runs at start and on each return of
 * focus, and overlapping calls share one task. In manual mode AsyncInit prepares only the settings
 * and the store, and callers must use UpdateRealTime themselves.
 */
namespace Qorvel.Online;

/// <summary>The date by a web server's clock, whose difference to the device's is stored for runs without a network.</summary>
public sealed partial class OnlineDateService : ADateService, IService, IServiceWithDependencies, IServiceTimeoutOverride
{
    private const string TIME_SPAN_CACHE_KEY = "OnlineDateService.DiffTimeSpan";
    private const string LAST_DATE_UTC_CACHE_KEY = "OnlineDataService.LastDateUtc";
    private const string ANALYTICS_ATTRIBUTE_ONLINE_DATE = "online_date";
    private const string ANALYTICS_ATTRIBUTE_ONLINE_DATE_SOURCE = "online_date_source";
    /// <summary>
    /// Stands for null in the store, both as the default for a missing key and as the written
    /// value, so a real difference of zero stays distinct.
    /// </summary>
    private const long NeverSynchronised = long.MinValue;

    private OnlineDateSettings _onlineDateSettings = null!;
    private DataCacheLocal? _dataCacheLocal;
    private Task? _updateOnlineTimeTask;

    [field: PerHost]
    public static event Action? OnlineTimeUpdateStartedEvent;

    [field: PerHost]
    public static event Action? OnlineTimeBackgroundEvent;

    [field: PerHost]
    public static event Action<OnlineTimeResult>? OnlineTimeUpdateEndedEvent;

    public ONLINE_DATE_SOURCE OnlineDateSource { get; set; } = ONLINE_DATE_SOURCE.EMULATED;

    /// <summary>
    /// Stays false while the date runs on a difference left by an earlier run, until a fetch in
    /// this one succeeds.
    /// </summary>
    public bool HasOnlineTime => OnlineDateSource == ONLINE_DATE_SOURCE.SYNCED;

    public int InitTimeoutDelay => -1;

    protected override DateTime _lastDateUtc
    {
        // UtcNow sets this whenever it advances, so reading the date also writes to the store.
        // Before AsyncInit there is no store, and only the base value changes.
        set
        {
            base._lastDateUtc = value;
            _dataCacheLocal?.SetLong(LAST_DATE_UTC_CACHE_KEY, value.ToFileTimeUtc());
        }
    }

    /// <summary>The server's clock minus the device's; null while they have never been compared.</summary>
    private TimeSpan? StoredDifference
    {
        get => _dataCacheLocal?.GetLong(TIME_SPAN_CACHE_KEY, NeverSynchronised) is { } ticks and not NeverSynchronised
            ? TimeSpan.FromTicks(ticks)
            : null;
        set => _dataCacheLocal?.SetLong(TIME_SPAN_CACHE_KEY, value?.Ticks ?? NeverSynchronised);
    }

    public Type[] GetDependencyClasses() => [typeof(AnalyticsService), typeof(DataCacheLocal)];

    public async Task<ServiceInitializationResponse> AsyncInit()
    {
        _onlineDateSettings = OnlineDateSettings.Instance.OrFail();
        _dataCacheLocal = ServicesManager.Require<DataCacheLocal>();
        if (_onlineDateSettings.ServiceUpdateState == OnlineDateSettings.ServiceUpdateStateEnum.MANUAL)
            return ServiceInitializationResponse.Success;

        App.FocusChanged += OnFocusChanged;
        await UpdateRealTime();
        ServicesManager.Require<AnalyticsService>().AddEventContextSetter(nameof(OnlineDateService), SetEventContext);
        // Still null only when no difference is stored and the settings rule out the fallback to
        // the device's clock.
        return StoredDifference is null ? ServiceInitializationResponse.Failure : ServiceInitializationResponse.Success;
    }

    /// <summary>
    /// Needed in manual mode too, where nothing was subscribed; removing an absent handler does
    /// nothing.
    /// </summary>
    public void ResetService() => App.FocusChanged -= OnFocusChanged;

    /// <summary>Synchronises, or joins the synchronisation in progress.</summary>
    public override Task UpdateRealTime() =>
        _updateOnlineTimeTask is { IsCompleted: false } running ? running : _updateOnlineTimeTask = Synchronise();

    private void OnFocusChanged(bool hasFocus)
    {
        if (hasFocus)
            UpdateRealTime().HandleBackgroundException();
        else
            OnlineTimeBackgroundEvent?.Invoke();
    }

    private void SetEventContext(AnalyticsObject analyticsObject)
    {
        // The date at the event's own moment, without the debugging offset.
        var date = GetUtcDateAtSecondsSinceStartup(analyticsObject.RealTimeSinceStartup);
        analyticsObject.SetContext(ANALYTICS_ATTRIBUTE_ONLINE_DATE, FormatForAnalytics(date));
        analyticsObject.SetContext(ANALYTICS_ATTRIBUTE_ONLINE_DATE_SOURCE, OnlineDateSource.ToString());
    }
}
