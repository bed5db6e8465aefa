/*
 * Connects the analytics hub to the pipeline's controllers. The constructor already posts the
 * start event; AsyncInit then builds the controllers, subscribes them to the hub and starts a
 * flush of what earlier runs left behind. ResetService undoes this in turn. All of it depends on
 * IsConfigured, and _analytics doubles as the sign that the service is connected.
 */
namespace Qorvel.Analytics;

/// <summary>The in-house pipeline: publishes the hub's records in stored batches. Unconfigured, it does nothing.</summary>
public sealed class QoralyticsProvider : IService, IServiceWithDependencies
{
    /// <summary>
    /// Set only by Connect and cleared by ResetService; null means that the controllers must not be
    /// used.
    /// </summary>
    private AnalyticsService? _analytics;
    private QoralyticsUserEventsController _eventsController = null!;
    private QoralyticsIapRevenueController _iapRevenueController = null!;
    private QoralyticsAdRevenueController _adRevenueController = null!;
    private QoralyticsConversionEventsController _conversionEventsController = null!;
    private QoralyticsUserPropertiesController _userPropertiesController = null!;

    public QoralyticsProvider()
    {
        if (IsConfigured)
            QoralyticsEventsController.SendDummyEvent().HandleBackgroundException();
    }

    /// <summary>
    /// False if there is no deployment or if one of the three settings is empty.
    /// </summary>
    private static bool IsConfigured => Deployment.Instance is { pubSubUrl: not "", tokenUrl: not "", keyContainerPath: not "" };

    /// <summary>
    /// Usable only after Connect, which fills the four fields.
    /// </summary>
    private QoralyticsEventsController[] Queues =>
        [_eventsController, _iapRevenueController, _adRevenueController, _conversionEventsController];

    public Type[] GetDependencyClasses() => [typeof(AnalyticsService), typeof(DataCacheLocal), typeof(OnlineDateService)];

    public Task<ServiceInitializationResponse> AsyncInit()
    {
        // Without configuration the service still reports success, so it counts as started.
        if (IsConfigured)
            Connect(ServicesManager.Require<DataCacheLocal>(), new PubSubClient(ServicesManager.Require<OnlineDateService>()));

        return Task.FromResult(ServiceInitializationResponse.Success);
    }

    public void ResetService()
    {
        // Nothing to undo if Connect did not run or a reset has already happened.
        if (_analytics is null)
            return;

        // Unsubscribes before the queues are disposed, so that no new record reaches a disposed
        // queue.
        _analytics.OnEvent -= _eventsController.SendUserEvent;
        _analytics.OnIapRevenue -= _iapRevenueController.SendIapRevenue;
        _analytics.OnAdRevenue -= _adRevenueController.SendAdRevenue;
        _analytics.OnConversionEvent -= _conversionEventsController.SendConversionEvent;
        _analytics.OnUserProperty -= _userPropertiesController.SetUserProperty;
        // Also tells a FlushPendingData still waiting for its token to stop.
        _analytics = null;
        Array.ForEach(Queues, queue => queue.Dispose());
        _userPropertiesController.Dispose();
    }

    private void Connect(DataCacheLocal dataCache, PubSubClient pubSubClient)
    {
        _eventsController = new(dataCache, pubSubClient);
        _iapRevenueController = new(dataCache, pubSubClient);
        _adRevenueController = new(dataCache, pubSubClient);
        _conversionEventsController = new(dataCache, pubSubClient);
        _userPropertiesController = new(dataCache, pubSubClient);

        _analytics = ServicesManager.Require<AnalyticsService>();
        // Subscribes only once all five controllers exist, since events may arrive from here on.
        _analytics.OnEvent += _eventsController.SendUserEvent;
        _analytics.OnIapRevenue += _iapRevenueController.SendIapRevenue;
        _analytics.OnAdRevenue += _adRevenueController.SendAdRevenue;
        _analytics.OnConversionEvent += _conversionEventsController.SendConversionEvent;
        _analytics.OnUserProperty += _userPropertiesController.SetUserProperty;
        // Runs in the background, so the service's start does not wait for the token.
        FlushPendingData(pubSubClient).HandleBackgroundException();
    }

    private async Task FlushPendingData(PubSubClient pubSubClient)
    {
        await pubSubClient.FetchToken();
        // The service may have been reset during the wait, and its queues disposed.
        if (_analytics is null)
            return;

        // The flushes are not awaited, so a slow or failing queue does not hold up the others.
        foreach (var queue in Queues)
            queue.SendPendingEvents().HandleBackgroundException();

        _userPropertiesController.TriggerFlusher();
    }
}
