/*
 * Follows ad and purchase revenue through the analytics service's events and keeps both totals in
 * the local cache across runs. Each event goes through Update, which stores the totals and then
 * calls the formula's ProcessConversionValue; that bins them and passes the result to
 * AttributionManager. Dispose ends the subscriptions, and AttributionManager calls it on reset.
 */
namespace Qorvel.Analytics;

/// <summary>Keeps the player's two lifetime values and, whenever one changes, works out the conversion value.</summary>
internal abstract class AbstractConversionValueController : IDisposable
{
    private const string AdKey = "CV_ltvAd";
    private const string IapKey = "CV_ltvIAP";

    /// <summary>What is left of a purchase after the store's cut.</summary>
    private const float NetShare = 0.7f;

    private readonly AttributionManager _manager;
    private readonly AnalyticsService _analytics;
    private readonly DataCacheLocal _dataCache;

    protected AbstractConversionValueController(
        AttributionManager manager, AnalyticsService analytics, DataCacheLocal dataCache, AbstractConfig config)
    {
        (_manager, _analytics, _dataCache) = (manager, analytics, dataCache);
        Version = config.version.ToStringInvariantCulture();
        // The totals are restored before subscribing, so the first event builds on the stored
        // ones.
        AdLtv = dataCache.GetFloat(AdKey);
        IapLtv = dataCache.GetFloat(IapKey);
        analytics.OnAdRevenue += OnAdRevenue;
        analytics.OnIapRevenue += OnIapRevenue;
    }

    public string Version { get; }

    public abstract string Formula { get; }

    public float AdLtv { get; set; }

    public float IapLtv { get; set; }

    public void Dispose()
    {
        _analytics.OnAdRevenue -= OnAdRevenue;
        _analytics.OnIapRevenue -= OnIapRevenue;
    }

    public abstract void ProcessConversionValue();

    public abstract void InitConversionValue();

    /// <summary>
    /// Counts the leading bins that are not above the value, so the bins must ascend and a value on
    /// a bound belongs to the higher bin. With bins 0, 3 and 20, 2.5 gives 1, 3 gives 2 and 25
    /// gives 3.
    /// </summary>
    protected static int BinIndex(IEnumerable<double> bins, double value) => bins.TakeWhile(bin => bin <= value).Count();

    /// <summary>
    /// Not awaited: the caller goes on before the platform has answered.
    /// </summary>
    protected void SetNewConversionValue(int value, CoarseConversionValue coarse) =>
        _manager.SetConversionValue(value, coarse).HandleBackgroundException();

    private void OnAdRevenue(AdRevenueEvent record) => Update(AdLtv + (float)record.Revenue, IapLtv);

    /// <summary>
    /// The event carries the lifetime total, so it replaces the old value where ad revenue adds to
    /// it: a total of 10 is kept as 7.
    /// </summary>
    private void OnIapRevenue(IapRevenueEvent record) => Update(AdLtv, record.IapLtv * NetShare);

    private void Update(float adLtv, float iapLtv)
    {
        _dataCache.SetFloat(AdKey, AdLtv = adLtv);
        _dataCache.SetFloat(IapKey, IapLtv = iapLtv);
        ProcessConversionValue();
    }
}
