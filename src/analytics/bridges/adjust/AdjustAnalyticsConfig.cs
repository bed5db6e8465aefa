namespace Qorvel.Analytics;

/// <summary>The attribution account's tokens, and how its SDK is run.</summary>
public sealed class AdjustAnalyticsConfig
{
    public bool ForProduction;
    public AdjustLogLevel logLevel = AdjustLogLevel.verbose;
    public string AdjustAppTokenIOS = "";
    public string AdjustIAPEventTokenIOS = "";
    public string AdjustAppTokenAndroid = "";
    public string AdjustIAPEventTokenAndroid = "";

    [field: PerHost]
    public static AdjustAnalyticsConfig? Instance =>
        field ??= ConfigGetter.GetConfigOrCreateInEditor<AdjustAnalyticsConfig>("QorvelServices/Analytics", "Adjust");

    public AdjustEnvironment Environment => ForProduction ? AdjustEnvironment.Production : AdjustEnvironment.Sandbox;

    public AdjustLogLevel LogLevel => logLevel;

    public string AppToken => AdjustAppTokenAndroid;

    public string IAPEventToken => AdjustIAPEventTokenAndroid;

    /// <summary>The start is delayed so that the first packages can carry the final user id.</summary>
    internal AdjustConfig ToSdkConfig() => new(
        AppToken, Environment, AllowSuppressLogLevel: LogLevel == AdjustLogLevel.suppress, LogLevel, SendInBackground: true,
        EventBuffering: true, LaunchDeferredDeeplink: true, AdNetworkAttribution: false, DelayStart: TimeSpan.FromSeconds(10));
}
