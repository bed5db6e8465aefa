/*
 * Holds the two formulas that turn lifetime revenue into a conversion value from 0 to 63 and a
 * coarse worth. The base class calls ProcessConversionValue after each change of revenue, and
 * AttributionManager calls InitConversionValue once at the start. Both formulas use BinIndex on
 * configured bins and pass their result to SetNewConversionValue. The number of bins is checked
 * because it fixes the highest value a formula can reach.
 */
namespace Qorvel.Analytics;

/// <summary>Purchases fill the value's two high bits, and ad revenue its four low ones.</summary>
internal sealed class AdIapBinsController(
    AttributionManager manager, AnalyticsService analytics, DataCacheLocal dataCache, AdIapBinsConfig config)
    : AbstractConversionValueController(manager, analytics, dataCache, Checked(config))
{
    public const string Method = "ad_iap_bins";

    public override string Formula => Method;

    public override void InitConversionValue() => SetNewConversionValue(0, CoarseConversionValue.Low);

    public override void ProcessConversionValue()
    {
        // With the default bins, purchases of 7 reach bin 2, and 2 << 4 is 32; ad revenue of 0.04
        // passes 4 bins, plus 1 is 5. Together they make 37.
        var purchases = IapLtv > 0 ? BinIndex(config.iap_bins, IapLtv) << 4 : 0;
        var ads = AdLtv > 0 ? BinIndex(config.ad_bins, AdLtv) + 1 : 0;
        SetNewConversionValue(
            purchases | ads,
            IapLtv > 0 ? CoarseConversionValue.High : AdLtv > 0 ? CoarseConversionValue.Medium : CoarseConversionValue.Low);
    }

    /// <summary>
    /// Three purchase bins give at most 48 and 14 ad bins at most 15, together 63; more ad bins
    /// would spill into the purchase bits. The check runs before the base constructor, so a
    /// rejected configuration leaves no event subscriptions behind.
    /// </summary>
    private static AdIapBinsConfig Checked(AdIapBinsConfig config) => config is { iap_bins.Length: 3, ad_bins.Length: 14 }
        ? config
        : throw new ArgumentException($"The formula {Method} needs 3 purchase bins and 14 ad bins.");
}

/// <summary>The value is the bin of the player's whole revenue.</summary>
internal sealed class LtvBinsController(
    AttributionManager manager, AnalyticsService analytics, DataCacheLocal dataCache, LtvBinsConfig config)
    : AbstractConversionValueController(manager, analytics, dataCache, Checked(config))
{
    public const string Method = "ltv_bins";

    /// <summary>
    /// Sits above the start value of 1, so the first revenue update raises the value even when the
    /// total is zero.
    /// </summary>
    private const int NoRevenue = 2;
    private const float HighAbove = 1.1f;

    public override string Formula => Method;

    public override void InitConversionValue() => SetNewConversionValue(1, CoarseConversionValue.Low);

    public override void ProcessConversionValue()
    {
        var total = AdLtv + IapLtv;
        // A total that passes 5 bins gives 2 + 5 = 7. The coarse worth depends on the total alone,
        // not on the bins.
        SetNewConversionValue(
            NoRevenue + (total > 0 ? BinIndex(config.bins, total) : 0),
            total switch
            {
                > HighAbove => CoarseConversionValue.High,
                > 0 => CoarseConversionValue.Medium,
                _ => CoarseConversionValue.Low,
            });
    }

    /// <summary>
    /// 61 bins on top of the base of 2 end exactly at 63, the highest value allowed.
    /// </summary>
    private static LtvBinsConfig Checked(LtvBinsConfig config) =>
        config.bins.Count == 61 ? config : throw new ArgumentException($"The formula {Method} needs 61 bins.");
}
