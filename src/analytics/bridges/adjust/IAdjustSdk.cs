namespace Qorvel.Analytics;

/// <summary>The operations of the attribution SDK that the bridge uses, named as the SDK names them. Main thread only.</summary>
public interface IAdjustSdk
{
    /// <summary>Adds the SDK's component, set to start by hand.</summary>
    void AttachTo(SceneObject host);

    void start(AdjustConfig config);

    bool isEnabled();

    string? getAdid();

    string? getIdfa();

    void getGoogleAdId(Action<string?> onRead);

    /// <summary>May be called before the start.</summary>
    void addSessionCallbackParameter(string key, string value);

    void removeSessionCallbackParameter(string key);

    void trackAdRevenue(AdjustAdRevenue adRevenue);

    void trackEvent(AdjustEvent adjustEvent);

    /// <summary>Ends the delayed start.</summary>
    void sendFirstPackages();
}

/// <summary>Which of the account's two sets of figures the SDK reports to.</summary>
public enum AdjustEnvironment { Sandbox, Production }

/// <summary>How much the SDK logs, in the SDK's own names; the settings hold the number.</summary>
public enum AdjustLogLevel { verbose = 1, debug, info, warn, error, assert, suppress }

/// <summary>How the attribution SDK is started.</summary>
public sealed record AdjustConfig(
    string AppToken, AdjustEnvironment Environment, bool AllowSuppressLogLevel, AdjustLogLevel LogLevel, bool SendInBackground,
    bool EventBuffering, bool LaunchDeferredDeeplink, bool AdNetworkAttribution, TimeSpan DelayStart);

/// <summary>The revenue of one advertisement, as the attribution SDK takes it.</summary>
public sealed record AdjustAdRevenue(
    string Source, double Revenue, string? Currency, string? Network, string? Unit, string? Placement);

/// <summary>A purchase or a milestone, as the attribution SDK takes it.</summary>
public sealed record AdjustEvent(string? EventToken)
{
    public string? TransactionId { get; set; }

    public (double Amount, string? Currency)? Revenue { get; set; }

    public OrderedDictionary<string, string?> CallbackParameters { get; } = [];
}

/// <summary>Runs as soon as it is started, knows no id and sends nothing.</summary>
[StandIn]
internal sealed class SilentAdjustSdk : IAdjustSdk
{
    private bool _isStarted;

    public void AttachTo(SceneObject host) { }

    public void start(AdjustConfig config) => _isStarted = true;

    public bool isEnabled() => _isStarted;

    public string getAdid() => "";

    public string getIdfa() => "";

    public void getGoogleAdId(Action<string?> onRead) => onRead("");

    public void addSessionCallbackParameter(string key, string value) { }

    public void removeSessionCallbackParameter(string key) { }

    public void trackAdRevenue(AdjustAdRevenue adRevenue) { }

    public void trackEvent(AdjustEvent adjustEvent) { }

    public void sendFirstPackages() { }
}
