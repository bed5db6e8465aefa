namespace Qorvel.Analytics;

/// <summary>The operations of the attribution SDK that the bridge uses. Main thread only.</summary>
public interface IAdjustSdk
{
    /// <summary>Adds the SDK's component, set to start by hand.</summary>
    void AttachTo(SceneObject host);

    void Start(AdjustConfig config);

    bool IsEnabled();

    string? GetAdid();

    string? GetIdfa();

    void GetGoogleAdId(Action<string?> onRead);

    /// <summary>May be called before the start.</summary>
    void AddSessionCallbackParameter(string key, string value);

    void RemoveSessionCallbackParameter(string key);

    void TrackAdRevenue(AdjustAdRevenue adRevenue);

    void TrackEvent(AdjustEvent adjustEvent);

    /// <summary>Ends the delayed start.</summary>
    void SendFirstPackages();
}

/// <summary>Which of the account's two sets of figures the SDK reports to.</summary>
public enum AdjustEnvironment { Sandbox, Production }

/// <summary>How much the SDK logs.</summary>
public enum AdjustLogLevel { Verbose = 1, Debug, Info, Warn, Error, Assert, Suppress }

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

    public void Start(AdjustConfig config) => _isStarted = true;

    public bool IsEnabled() => _isStarted;

    public string GetAdid() => "";

    public string GetIdfa() => "";

    public void GetGoogleAdId(Action<string?> onRead) => onRead("");

    public void AddSessionCallbackParameter(string key, string value) { }

    public void RemoveSessionCallbackParameter(string key) { }

    public void TrackAdRevenue(AdjustAdRevenue adRevenue) { }

    public void TrackEvent(AdjustEvent adjustEvent) { }

    public void SendFirstPackages() { }
}
