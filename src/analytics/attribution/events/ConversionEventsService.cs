/*
 * Reports progress in levels, days and named counters to the analytics service as conversion
 * events. AsyncInit must run before any trigger, since it fetches the configuration and services,
 * and it reports the days since install itself. Counters go through TriggerThresholdEvent, which
 * keeps the highest value seen under a key in the local cache and sends only the milestones passed
 * since. Custom events are looked up by name and bypass that cache.
 */
namespace Qorvel.Analytics;

/// <summary>Turns the player's milestones into conversion events; a threshold fires once for each install.</summary>
public sealed class ConversionEventsService : IService, IServiceWithDependencies
{
    private ConversionEventsConfig _config = null!;
    private AnalyticsService _analytics = null!;
    private DataCacheLocal _dataCache = null!;

    public Type[] GetDependencyClasses() => [typeof(AnalyticsService), typeof(DataCacheLocal), typeof(SessionTrackerService)];

    public Task<ServiceInitializationResponse> AsyncInit()
    {
        _config = ConversionEventsConfig.Instance ?? new();
        _analytics = ServicesManager.Require<AnalyticsService>();
        _dataCache = ServicesManager.Require<DataCacheLocal>();
        TriggerDayReached(ServicesManager.Require<SessionTrackerService>().GetDaysSinceInstall());
        return Task.FromResult(ServiceInitializationResponse.Success);
    }

    public void ResetService()
    {
    }

    public void TriggerLevelReached(int level) =>
        TriggerThresholdEvent(level, "Adjust_levelReachedKey", _config.LevelsReached, "level reached");

    /// <summary>Fires every time it is asked: custom events keep no counter.</summary>
    public void TriggerCustomByName(string? eventName)
    {
        if (!string.IsNullOrEmpty(eventName))
            _config.CustomEvents.Find(custom => custom.Name == eventName)?.Trigger(_analytics);
    }

    public void TriggerCustomerThresholdEvent(string context, int value)
    {
        // The context is part of the cache key, so a renamed context starts its counter afresh.
        if (_config.CustomThresholdEventsMap.TryGetValue(context, out var group))
            TriggerThresholdEvent(value, "ConversionEvents." + context, group.Events, context);
        else
            QorLog.Error($"Tried to trigger a custom threshold event with context {context} but it was not found in the config");
    }

    private void TriggerDayReached(int days) =>
        TriggerThresholdEvent(days, "Adjust_dayReachedKey", _config.DaysReached, "Days retention");

    private void TriggerThresholdEvent(int newValue, string key, List<ThresholdConversionEvent> events, string context)
    {
        var last = _dataCache.GetInt(key);
        if (last >= newValue)
            return;

        // Stored before anything is sent, so an exception in sending cannot make the same
        // milestones fire again.
        _dataCache.SetInt(key, newValue);
        // A jump fires every threshold it passes, lowest first: from 3 to 10, thresholds 5 and 10
        // fire but 3 does not. Of several milestones with the same threshold, only one is sent.
        var passed = events.Where(milestone => milestone.Threshold > last && milestone.Threshold <= newValue);
        foreach (var milestone in passed.DistinctBy(milestone => milestone.Threshold).OrderBy(milestone => milestone.Threshold))
            milestone.Trigger(_analytics, context);
    }
}
