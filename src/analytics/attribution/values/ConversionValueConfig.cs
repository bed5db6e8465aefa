namespace Qorvel.Analytics;

/// <summary>The rough worth of a player, for when the platform withholds the fine value.</summary>
public enum CoarseConversionValue
{
    Low = 1,
    Medium = 2,
    High = 3,
}

/// <summary>The remote block that chooses the formula of the conversion value.</summary>
internal sealed class ConversionValueConfig
{
    public string method_chosen = "";
    public AdIapBinsConfig ad_iap_bins_parameters = new();
    public LtvBinsConfig ltv_bins_parameters = new();
}

/// <summary>The parameters of a formula. All bins ascend.</summary>
internal abstract class AbstractConfig
{
    public int version = 0;
}

internal sealed class AdIapBinsConfig : AbstractConfig
{
    public double[] ad_bins = [];
    public double[] iap_bins = [];
}

internal sealed class LtvBinsConfig : AbstractConfig
{
    public List<double> bins = [];
}

/// <summary>Reads the conversion value's block of the remote settings, once in a run.</summary>
internal static class RemoteSettingsHandler
{
    [PerHost] private static RemoteSettingsData? _data;

    public static ConversionValueConfig? GetConfig(RemoteSettingsService remoteSettings) =>
        (_data ??= remoteSettings.GetConfigOrDefaults<RemoteSettingsData>()).conversion_value;

    private sealed class RemoteSettingsData
    {
        public ConversionValueConfig? conversion_value = null;
    }
}
