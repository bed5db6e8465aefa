/*
 * Runs the date on the device's clock, anchoring without correction at start, on each return of
 * focus and on request. A setter registered with AnalyticsService, which is therefore declared as
 * a dependency, adds the UTC and local dates to events.
 */
namespace Qorvel.Online;

/// <summary>The date by the device's clock, read at start and whenever the game regains focus.</summary>
public sealed class LocalDateService : ADateService, IService, IServiceWithDependencies
{
    private const string ANALYTICS_ATTRIBUTE_DATE = "date";
    private const string ANALYTICS_ATTRIBUTE_LOCAL_DATE = "local_date";

    public Type[] GetDependencyClasses() => [typeof(AnalyticsService)];

    public async Task<ServiceInitializationResponse> AsyncInit()
    {
        await UpdateRealTime();
        App.FocusChanged += OnFocusChanged;
        ServicesManager.Require<AnalyticsService>().AddEventContextSetter(nameof(LocalDateService), SetEventContext);
        return ServiceInitializationResponse.Success;
    }

    /// <summary>
    /// Without this, the event would go on calling an instance that has been reset.
    /// </summary>
    public void ResetService() => App.FocusChanged -= OnFocusChanged;

    public override Task UpdateRealTime()
    {
        AnchorOnDeviceClock();
        return Task.CompletedTask;
    }

    private void OnFocusChanged(bool hasFocus)
    {
        if (hasFocus)
            UpdateRealTime().HandleBackgroundException();
    }

    private void SetEventContext(AnalyticsObject analyticsObject)
    {
        // Dates the event's own moment, not this call: with the anchor at second 100, an event
        // from second 97 is dated 3 seconds before it. Debugging offsets are left out.
        var moment = analyticsObject.RealTimeSinceStartup;
        analyticsObject.SetContext(ANALYTICS_ATTRIBUTE_DATE, FormatForAnalytics(GetUtcDateAtSecondsSinceStartup(moment)));
        analyticsObject.SetContext(ANALYTICS_ATTRIBUTE_LOCAL_DATE, FormatForAnalytics(GetDateAtSecondsSinceStartup(moment)));
    }
}
