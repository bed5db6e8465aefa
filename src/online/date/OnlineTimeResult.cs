namespace Qorvel.Online;

/// <summary>Where the online date service's dates come from.</summary>
public enum ONLINE_DATE_SOURCE
{
    /// <summary>This run fetched the server's date.</summary>
    SYNCED,

    /// <summary>The device's clock, corrected by the difference that an earlier run stored.</summary>
    EMULATED,

    /// <summary>The device's clock as it is.</summary>
    LOCAL_FALLBACK,
}

/// <summary>How a synchronisation ended, and the difference to the device's clock that is in effect.</summary>
public readonly record struct OnlineTimeResult(OnlineTimeResult.Result resultCode, TimeSpan timespan)
{
    /// <summary>SUCCESS whenever a difference is known, even one from an earlier run.</summary>
    public enum Result
    {
        SUCCESS,
        FAILED,
    }
}
