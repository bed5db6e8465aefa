/*
 * Holds the last conversion value that the platform accepted and passes higher ones on to it.
 * AsyncInit restores the stored value and, on a platform that takes values and within a day of
 * install, creates the controller whose formula turns revenue into values. The controller calls
 * back into SetConversionValue, which asks the platform, stores its answer and reports the change
 * to analytics. ResetService disposes of the controller, so that revenue events no longer reach
 * it.
 */
namespace Qorvel.Analytics;

/// <summary>Reports a player's first-day revenue to the platform as a conversion value, which only ever grows.</summary>
public sealed class AttributionManager : IService, IServiceWithDependencies
{
    internal const int NoValue = -1;
    internal const int HighestValue = 63;

    private const string LastValueKey = "CONVERSION_VALUE_LAST_VALUE";
    private const string Unknown = "N/D";

    private AnalyticsService? _analytics;
    private DataCacheLocal? _dataCache;
    private INativeAttribution? _nativeAttribution;
    private AbstractConversionValueController? _conversionValueController;
    /// <summary>
    /// Starts below zero, so that even a first value of 0 counts as higher and gets sent.
    /// </summary>
    private int _conversionValue = NoValue;

    public Type[] GetDependencyClasses() =>
        [typeof(AnalyticsService), typeof(DataCacheLocal), typeof(RemoteSettingsService), typeof(SessionTrackerService)];

    public Task<ServiceInitializationResponse> AsyncInit()
    {
        _analytics = ServicesManager.Require<AnalyticsService>();
        _dataCache = ServicesManager.Require<DataCacheLocal>();
        _conversionValue = _dataCache.GetInt(LastValueKey, NoValue);
        // The lambda reads the field for each event, so events carry the value of that moment and
        // not the one restored here.
        _analytics.AddEventContextSetter(nameof(AttributionManager), record =>
            record.Parameters.AddParameter("conversion_value", _conversionValue, MODE.KEEP_NEW));

        _nativeAttribution = Platform.Get<INativeAttribution>();
        var sinceInstall = ServicesManager.Require<SessionTrackerService>().GetMillisecondsTimeSinceInstall();
        // After the first day no controller is made, so revenue no longer moves the value, though
        // events still carry the stored one.
        if (_nativeAttribution.IsAffected && sinceInstall <= TimeSpan.MillisecondsPerDay)
        {
            var config = ConversionValueControllerRouter.GetConfig(ServicesManager.Require<RemoteSettingsService>());
            // The platform must be initialised first, because InitConversionValue already sends a
            // value.
            _nativeAttribution.Init(_analytics);
            _conversionValueController = ConversionValueControllerRouter.GetController(this, _analytics, _dataCache, config);
            _conversionValueController?.InitConversionValue();
        }

        return Task.FromResult(ServiceInitializationResponse.Success);
    }

    public void ResetService()
    {
        _analytics = null;
        _dataCache = null;
        _conversionValueController?.Dispose();
        _conversionValueController = null;
    }

    public int GetConversionValue() => _conversionValue;

    public async Task SetConversionValue(int value, CoarseConversionValue coarse)
    {
        // Values that are not higher are dropped here, before the clamp. A start value of 0 is
        // therefore sent as 1 on a new install, and ignored once 1 is stored.
        if (_nativeAttribution is not { IsAffected: true } || _conversionValue >= value)
            return;

        var accepted = await _nativeAttribution.SetConversionValue(Math.Clamp(value, 1, HighestValue), (int)coarse);
        // Nothing is recorded if the platform refused, if the value is already known, or if the
        // service was reset during the wait. The second case also covers a caller that joined a
        // pending request in iOSAttribution: it gets the same answer as the first caller, who has
        // recorded it.
        if (accepted == NoValue || accepted == _conversionValue || _analytics is null)
            return;

        // Keeps the platform's answer, which may differ from the value asked for.
        _conversionValue = accepted;
        _dataCache?.SetInt(LastValueKey, accepted);
        var version = _conversionValueController?.Version ?? Unknown;
        var formula = _conversionValueController?.Formula ?? Unknown;
        _analytics.SetUserProperty("conversion value", accepted);
        _analytics.SetUserProperty("coarse conversion value", coarse);
        _analytics.SetUserProperty("conv value version", version);
        _analytics.SetUserProperty("conv value formula", formula);
        _analytics.SendEventWith(
            "conversion value update",
            ("conversion_value", accepted), ("formula", formula), ("version", version), ("coarse", coarse));
    }

    /// <summary>Runs the formula on these lifetime values, which are not stored.</summary>
    public void TriggerConversionValue(float adLtv, float iapLtv)
    {
        // Without a controller, as after the first day, the call does nothing.
        if (_conversionValueController is not { } controller)
            return;

        (controller.AdLtv, controller.IapLtv) = (adLtv, iapLtv);
        controller.ProcessConversionValue();
    }
}
