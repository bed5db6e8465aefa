/*
 * Takes analytics calls from the game and raises the events that providers listen to. A send
 * method builds a record and gives it to the controller of its kind, which stores it, waits until
 * the service is ready and then calls the matching trigger method here. User properties take a
 * similar road, but their controller merges them into one record. AsyncInit creates the
 * controllers, so it has to run before the first send.
 */
namespace Qorvel.Analytics;

// Every send copies its parameters before it returns, so callers may give their dictionary back to the pool at once.
public sealed partial class AnalyticsService
{
    /// <summary>
    /// With no subscriber the raise does nothing and the record still counts as delivered, so a
    /// provider has to subscribe before the boot ends. A handler that throws leaves the record in
    /// the store, and it is raised again after the next start.
    /// </summary>
    public event Action<UserEvent>? OnEvent;

    public event Action<UserProperties>? OnUserProperty;

    public event Action<IapRevenueEvent>? OnIapRevenue;

    public event Action<AdRevenueEvent>? OnAdRevenue;

    public event Action<ConversionEvent>? OnConversionEvent;

    /// <summary>
    /// The task is not awaited, so the caller goes on while the record waits; a later failure goes
    /// to HandleBackgroundException instead of the caller.
    /// </summary>
    public void SendEvent(string eventName, float value = DEFAULT_VALUE, Dictionary<string, object>? parameters = null) =>
        _userEventsController.Send(UserEvent.GetOne(eventName, value, parameters)).HandleBackgroundException();

    /// <summary>Sends an event of the default value through a pooled dictionary, leaving null values out.</summary>
    public void SendEventWith(string eventName, params ReadOnlySpan<(string Key, object? Value)> parameters)
    {
        var dictionary = ParamDictPool.GetOne();
        foreach (var (key, value) in parameters)
        {
            if (value is not null)
            {
                // The indexer lets the last of two equal keys win: ("a", 1) followed by ("a", 2)
                // sends only 2.
                dictionary[key] = value;
            }
        }

        SendEvent(eventName, DEFAULT_VALUE, dictionary);
        ParamDictPool.ReturnOne(dictionary);
    }

    public void SetUserProperty(string propertyName, object? propertyValue) =>
        _userPropertiesController.Send(propertyName, propertyValue).HandleBackgroundException();

    public void SendIapEvent(string? transactionId, string? orderId, string? funnelId, string? productId, string? location,
        double unitPrice, int quantity, string? currency, float revenue, float iapLtv, bool stsAdjustRevenue,
        Dictionary<string, object>? parameters = null)
    {
        var record = IapRevenueEvent.GetOne(transactionId, orderId, funnelId, productId, location, unitPrice, quantity, currency,
            revenue, iapLtv, stsAdjustRevenue, parameters);
        _iapRevenueEventsController.Send(record).HandleBackgroundException();
    }

    public void SendAdEvent(string? mediationName, double revenue, string? currency, string? networkName,
        string? adUnitIdentifier, string? placement, Dictionary<string, object>? parameters = null)
    {
        var record = AdRevenueEvent.GetOne(mediationName, revenue, currency, networkName, adUnitIdentifier, placement,
            parameters);
        _adRevenueEventsController.Send(record).HandleBackgroundException();
    }

    public void SendConversionEvent(string? adjustEventToken, string? eventName, Dictionary<string, object>? parameters = null)
    {
        var record = ConversionEvent.GetOne(adjustEventToken, eventName, parameters);
        _conversionEventsController.Send(record).HandleBackgroundException();
    }

    public void TriggerUserEvent(UserEvent record) => OnEvent?.Invoke(record);

    public void TriggerUserProperty(UserProperties record) => OnUserProperty?.Invoke(record);

    public void TriggerIapRevenueEvent(IapRevenueEvent record) => OnIapRevenue?.Invoke(record);

    public void TriggerAdRevenueEvent(AdRevenueEvent record) => OnAdRevenue?.Invoke(record);

    public void TriggerConversionEvent(ConversionEvent record) => OnConversionEvent?.Invoke(record);
}
