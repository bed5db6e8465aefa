/*
 * Picks the settings of the conversion value and builds the controller that applies them.
 * AttributionManager calls GetConfig first, which falls back to built-in bins when the remote
 * settings have no such block, and passes the result to GetController. The method's name in the
 * settings decides which controller is made.
 */
namespace Qorvel.Analytics;

/// <summary>Chooses the formula of the conversion value.</summary>
internal static class ConversionValueControllerRouter
{
    /// <summary>
    /// The bin counts, 3 and 14, are those that AdIapBinsController demands. Version -1 is sent
    /// with the value's events and tells these defaults from remote settings with another version.
    /// </summary>
    public static ConversionValueConfig GetDefaultConfig() => new()
    {
        method_chosen = AdIapBinsController.Method,
        ad_iap_bins_parameters = new()
        {
            version = -1,
            iap_bins = [0, 3, 20],
            ad_bins = [0, 0.015, 0.02, 0.03, 0.05, 0.08, 0.11, 0.17, 0.22, 0.29, 0.38, 0.49, 0.63, 0.82],
        },
    };

    public static ConversionValueConfig GetConfig(RemoteSettingsService remoteSettings) =>
        RemoteSettingsHandler.GetConfig(remoteSettings) ?? GetDefaultConfig();

    /// <summary>Null for a method that this version does not know.</summary>
    public static AbstractConversionValueController? GetController(
        AttributionManager manager, AnalyticsService analytics, DataCacheLocal dataCache, ConversionValueConfig? config)
    {
        // Without a method the whole configuration is replaced, including any bins that came with
        // it.
        if (string.IsNullOrEmpty(config?.method_chosen))
            config = GetDefaultConfig();

        try
        {
            return config.method_chosen switch
            {
                AdIapBinsController.Method =>
                    new AdIapBinsController(manager, analytics, dataCache, config.ad_iap_bins_parameters),
                LtvBinsController.Method => new LtvBinsController(manager, analytics, dataCache, config.ltv_bins_parameters),
                _ => null,
            };
        }
        catch (ArgumentException exception)
        {
            QorLog.Error(exception.Message);
            return new AdIapBinsController(manager, analytics, dataCache, config.ad_iap_bins_parameters);
        }
    }
}
