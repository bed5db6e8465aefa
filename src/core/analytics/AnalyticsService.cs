/*
 * Sets up and tears down the hub and completes records just before delivery. AsyncInit builds one
 * controller per record kind, and each reads its stored leftovers and tries to deliver them, held
 * back until the boot ends. ResetService detaches the handlers and closes that gate again. On
 * delivery a controller calls NormalizeEvent, which runs the context setters and then the record's
 * own normalisation.
 */
namespace Qorvel.Analytics;

/// <summary>The analytics hub: stores each record, holds it until the game is ready, then hands it to the providers.</summary>
public sealed partial class AnalyticsService : IService, IServiceWithDependencies
{
    /// <summary>
    /// Each controller writes its whole collection under its key, so two of them must not share
    /// one. Changing a key leaves the records saved under the old one unread.
    /// </summary>
    public const string PENDING_USER_EVENTS_CACHE_KEY = "AnalyticsCenter.PendingUserEvents";
    public const string PENDING_IAP_EVENTS_CACHE_KEY = "AnalyticsCenter.PendingIapEvents";
    public const string PENDING_AD_EVENTS_CACHE_KEY = "AnalyticsCenter.PendingAdEvents";
    public const string PENDING_CONVERSION_EVENTS_CACHE_KEY = "AnalyticsCenter.PendingConversionEvents";
    public const string PENDING_USER_PROPERTIES_CACHE_KEY = "AnalyticsCenter.UserProperties";
    public const float DEFAULT_VALUE = 1;

    public static readonly DictPool<string, object> ParamDictPool = new(64, 32);
    public static readonly ListPool<AnalyticsAttribute> ParamListPool = new(64, 32);

    /// <summary>
    /// Setters run in the order they were first added; replacing one keeps its place.
    /// </summary>
    private readonly OrderedDictionary<string, Action<AnalyticsObject>?> _eventContextSetters = [];
    private UserEventsController _userEventsController = null!;
    private IapRevenueEventsController _iapRevenueEventsController = null!;
    private AdRevenueEventsController _adRevenueEventsController = null!;
    private ConversionEventsController _conversionEventsController = null!;
    private UserPropertiesController _userPropertiesController = null!;

    public DataCacheLocal DataCache => field ??= ServicesManager.Require<DataCacheLocal>();

    /// <summary>Counts initialisations, so that a controller can tell when a newer one has taken over its records.</summary>
    internal int Generation { get; private set; }

    /// <summary>
    /// The controllers read this store while AsyncInit runs, so it has to be named as a dependency.
    /// </summary>
    public Type[] GetDependencyClasses() => [typeof(DataCacheLocal)];

    public Task<ServiceInitializationResponse> AsyncInit()
    {
        // Raised before the controllers are built, because each copies the number in its
        // constructor. Controllers of an earlier run then see a different number and drop their
        // waiting records, which the new ones have loaded from the store.
        Generation++;
        _userEventsController = new(this, DataCache, PENDING_USER_EVENTS_CACHE_KEY);
        _iapRevenueEventsController = new(this, DataCache, PENDING_IAP_EVENTS_CACHE_KEY);
        _adRevenueEventsController = new(this, DataCache, PENDING_AD_EVENTS_CACHE_KEY);
        _conversionEventsController = new(this, DataCache, PENDING_CONVERSION_EVENTS_CACHE_KEY);
        _userPropertiesController = new(this, DataCache, PENDING_USER_PROPERTIES_CACHE_KEY);

        // Subscribed after the controllers exist, since the focus and session handlers send events
        // through them.
        SessionEvents.OnFocusChanged += OnFocusChanged;
        SessionEvents.OnSessionRestart += OnSessionStart;
        ServicesManagerEvents.OnServicesInitialized += OnServicesInitialized;
        // A failed boot opens the gate as well; otherwise the records would wait for good.
        ServicesManagerEvents.OnServicesInitializationFailed += OnServicesInitialized;

        OnSessionStart("game launched");
        SetUserProperty(EventParametersKeys.IS_QORVELER, QorvelerChecker.IsQorveler(""));
        return Task.FromResult(ServiceInitializationResponse.Success);
    }

    public void ResetService()
    {
        SessionEvents.OnFocusChanged -= OnFocusChanged;
        SessionEvents.OnSessionRestart -= OnSessionStart;
        ServicesManagerEvents.OnServicesInitialized -= OnServicesInitialized;
        ServicesManagerEvents.OnServicesInitializationFailed -= OnServicesInitialized;
        _eventContextSetters.Clear();
        _locks.Clear();
        // Makes records sent after the next AsyncInit wait for that boot to end.
        _waitForServicesManagerInit.Close();
    }

    /// <summary>The setter adds its parameters to every event; it replaces an earlier setter of the same key.</summary>
    public void AddEventContextSetter(string setterKey, Action<AnalyticsObject>? setter) =>
        _eventContextSetters[setterKey] = setter;

    public void NormalizeEvent(AnalyticsObject item)
    {
        // By index, because a setter may register another.
        for (var i = 0; i < _eventContextSetters.Count; i++)
        {
            _eventContextSetters.GetAt(i).Value?.Invoke(item);
        }

        // Comes after the setters so that the parameters they add also get their keys converted
        // and their null values dropped.
        item.Normalize();
    }

    private void OnSessionStart(string reason) => SendEventWith("session_start", ("session_start_reason", reason));
}
