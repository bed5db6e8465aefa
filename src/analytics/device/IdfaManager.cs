/*
 * Puts the platform's advertising id and tracking consent in front of a local cache. AsyncInit
 * fetches the cache, lets the bridge ask for consent, reports the outcome and attaches the id to
 * later events. GetIdfa and GetUserConsent store a good value when the bridge gives one and fall
 * back on the stored one otherwise, so both need the cache that AsyncInit sets.
 */
namespace Qorvel.Analytics;

/// <summary>Knows the advertising id and the player's consent to ad tracking, and keeps the last good value of each.</summary>
public sealed class IdfaManager : IService, IServiceWithDependencies, IServiceTimeoutOverride
{
    private const string IdfaKey = "IDFA_VALUE";
    private const string ConsentKey = "IDFA_CONSENT_ANSWERED";

    private readonly AbstractIdfaBridge _instanceIdfaManager = new IdfaAndroidBridge { Name = "~Qorvel.IDFA.IdfaBridge" };
    private DataCacheLocal _dataCacheLocal = null!;

    public IdfaManager() => _instanceIdfaManager.SceneObject.KeepAcrossScenes();

    /// <summary>No limit: a platform may put the question to the player.</summary>
    public int InitTimeoutDelay => -1;

    public Type[] GetDependencyClasses() => [typeof(AnalyticsService), typeof(DataCacheLocal)];

    public async Task<ServiceInitializationResponse> AsyncInit()
    {
        var analytics = ServicesManager.Require<AnalyticsService>();
        _dataCacheLocal = ServicesManager.Require<DataCacheLocal>();
        _instanceIdfaManager.InitNative();
        // Must be read before GetUserConsent, which writes this key once there is an answer. Until
        // then both events are sent at each start.
        var answered = _dataCacheLocal.HasDataKey(ConsentKey);
        if (!answered)
            analytics.SendEvent("idfa consent shown");

        await _instanceIdfaManager.AskUserConsent();
        var consent = GetUserConsent();
        if (!answered)
            analytics.SendEventWith("idfa consent response", ("consent", consent));

        analytics.SetUserProperty("idfa consent", consent);
        analytics.SetUserProperty("idfa", GetIdfa());
        // The id is asked for with each record, so an id that turns up later still reaches the
        // events.
        analytics.AddEventContextSetter(
            nameof(IdfaManager), record => record.Parameters.AddParameter("idfa", GetIdfa(), MODE.KEEP_NEW));
        return ServiceInitializationResponse.Success;
    }

    public void ResetService()
    {
    }

    public string GetIdfa()
    {
        var idfa = _instanceIdfaManager.GetIdfa();
        // A placeholder is not stored, so it cannot overwrite a real id. It is returned only when
        // no id was stored before.
        if (IsDefaultIdfa(idfa))
            return _dataCacheLocal.GetString(IdfaKey) ?? idfa;

        _dataCacheLocal.SetString(IdfaKey, idfa);
        return idfa;
    }

    /// <summary>Whether ad tracking is limited, as it is until the player has allowed it.</summary>
    public bool IsUserLat() => _instanceIdfaManager.IsUserLat();

    public bool IsDefaultIdfa(string? idfa) => _instanceIdfaManager.IsDefaultIdfa(idfa);

    public USER_CONSENT GetUserConsent()
    {
        var consent = _instanceIdfaManager.GetUserConsent();
        // Zero and the negative values are no answers: EngineError (-2) after a stored 3 still
        // gives Authorized.
        if (consent <= USER_CONSENT.NotDetermined)
            return (USER_CONSENT)_dataCacheLocal.GetInt(ConsentKey);

        _dataCacheLocal.SetInt(ConsentKey, (int)consent);
        return consent;
    }
}
