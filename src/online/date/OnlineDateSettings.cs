namespace Qorvel.Online;

/// <summary>The settings of the <see cref="OnlineDateService"/>.</summary>
public sealed class OnlineDateSettings
{
    /// <summary>Makes a synchronisation wait, fail or succeed whatever the server would say.</summary>
    public enum DebugStateEnum
    {
        NONE,
        WAITING_FOR_CLOCK,
        FAILURE,
        SUCCESS,
    }

    /// <summary>Whether the service synchronises by itself, at start and on regaining focus.</summary>
    public enum ServiceUpdateStateEnum
    {
        AUTOMATIC,
        MANUAL,
    }

    [field: PerHost]
    public static OnlineDateSettings? Instance => field ??=
        ConfigGetter.GetConfigOrCreateInEditor<OnlineDateSettings>("QorvelServices/Core", "OnlineDate");

    /// <summary>Any web server that answers with a Date header.</summary>
    [field: Stored("onlineCheckUrl")]
    public string OnlineCheckUrl { get; private set; } = "";

    [field: Stored("_debugState")]
    public DebugStateEnum DebugState { get; private set; }

    [field: Stored("_serviceUpdateState")]
    public ServiceUpdateStateEnum ServiceUpdateState { get; private set; }

    /// <summary>Attempts after the first.</summary>
    [field: Stored("_onlineCheckRetryCount")]
    public int OnlineCheckRetryCount { get; private set; } = 3;

    /// <summary>In milliseconds.</summary>
    [field: Stored("_delayBetweenRetries")]
    public int DelayBetweenRetries { get; private set; } = 200;

    /// <summary>In seconds; a request's limit is its whole part.</summary>
    [field: Stored("_updateClockTimeout")]
    public float UpdateClockTimeout { get; private set; } = 2;

    /// <summary>Fail rather than trust a device's clock that has never been compared with the server's.</summary>
    [field: Stored("_forceOnlineSyncOnFirstSession")]
    public bool ForceOnlineSyncOnFirstSession { get; private set; }
}
