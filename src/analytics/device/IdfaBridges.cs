namespace Qorvel.Analytics;

/// <summary>The player's answer on ad tracking; only values above 0 are answers.</summary>
public enum USER_CONSENT
{
    NativeError = -3,
    EngineError = -2,
    NotSubmitted = -1,
    NotDetermined = 0,
    Restricted = 1,
    Denied = 2,
    Authorized = 3,
}

/// <summary>The phone's advertising-id plug-in, with its two static calls; the phone passes them its current activity.</summary>
public interface IIdfaRetriever
{
    string? getGaid();

    int getUserConsent();
}

/// <summary>A desktop has no advertising id, and nobody has been asked about one.</summary>
[StandIn]
internal sealed class NoIdfaRetriever : IIdfaRetriever
{
    public string getGaid() => "";

    public int getUserConsent() => (int)USER_CONSENT.NotDetermined;
}

/// <summary>One platform's way to the advertising id and to the consent for its use.</summary>
public abstract class AbstractIdfaBridge : Component
{
    public virtual void InitNative()
    {
    }

    public abstract Task<USER_CONSENT> AskUserConsent();

    public abstract string GetIdfa();

    public abstract bool IsUserLat();

    /// <summary>Whether the text only stands in place of an id.</summary>
    public abstract bool IsDefaultIdfa(string? idfa);

    public abstract USER_CONSENT GetUserConsent();
}

/// <summary>Asks the plug-in, which shows no prompt and so answers at once.</summary>
public sealed class IdfaAndroidBridge : AbstractIdfaBridge
{
    private const string EngineError = "ENGINE_ERROR";
    private const string ZeroId = "00000000-0000-0000-0000-000000000000";

    [PerHost] private static string? idfa;
    [PerHost] private static USER_CONSENT? userConsent;

    public override Task<USER_CONSENT> AskUserConsent() => Task.FromResult(GetUserConsent());

    public override string GetIdfa() =>
        string.IsNullOrEmpty(idfa) ? idfa = Ask(static plugIn => plugIn.getGaid() ?? "", EngineError) : idfa;

    /// <summary>Asks afresh, since the player may change the system's setting at any time.</summary>
    public override bool IsUserLat() => FetchConsent() != USER_CONSENT.Authorized;

    public override bool IsDefaultIdfa(string? idfa) => idfa is null or "" or ZeroId or EngineError;

    public override USER_CONSENT GetUserConsent() => userConsent ??= FetchConsent();

    private static USER_CONSENT FetchConsent() => Ask(static plugIn => (USER_CONSENT)plugIn.getUserConsent() switch
    {
        var known and (USER_CONSENT.NativeError or USER_CONSENT.Denied or USER_CONSENT.Authorized) => known,
        _ => USER_CONSENT.NotDetermined,
    }, USER_CONSENT.EngineError);

    private static T Ask<T>(Func<IIdfaRetriever, T> question, T onFailure)
    {
        try
        {
            return question(Platform.Get<IIdfaRetriever>());
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
            return onFailure;
        }
    }
}
