/*
 * Binds the shared store-and-deliver logic of AEventsController to four kinds of record. The base
 * class stores a record, waits for the service and calls TriggerEvent, which passes it to the
 * service's event for that kind. An exception from there keeps the record stored.
 */
namespace Qorvel.Analytics;

internal sealed class UserEventsController(AnalyticsService analytics, DataCacheLocal dataCache, string dataCacheKey)
    : AEventsController<UserEvent>(analytics, dataCache, dataCacheKey)
{
    /// <summary>
    /// The base constructor can already reach this call for stored records, so it must not rely on
    /// anything set in a constructor body here.
    /// </summary>
    protected override void TriggerEvent(UserEvent record) => Analytics.TriggerUserEvent(record);
}

internal sealed class IapRevenueEventsController(AnalyticsService analytics, DataCacheLocal dataCache, string dataCacheKey)
    : AEventsController<IapRevenueEvent>(analytics, dataCache, dataCacheKey)
{
    protected override void TriggerEvent(IapRevenueEvent record) => Analytics.TriggerIapRevenueEvent(record);
}

internal sealed class AdRevenueEventsController(AnalyticsService analytics, DataCacheLocal dataCache, string dataCacheKey)
    : AEventsController<AdRevenueEvent>(analytics, dataCache, dataCacheKey)
{
    protected override void TriggerEvent(AdRevenueEvent record) => Analytics.TriggerAdRevenueEvent(record);
}

internal sealed class ConversionEventsController(AnalyticsService analytics, DataCacheLocal dataCache, string dataCacheKey)
    : AEventsController<ConversionEvent>(analytics, dataCache, dataCacheKey)
{
    protected override void TriggerEvent(ConversionEvent record) => Analytics.TriggerConversionEvent(record);
}
