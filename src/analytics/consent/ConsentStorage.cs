namespace Qorvel.GDPR;

/// <summary>Keeps the player's consent answers, one map for each of the two popups, and says what may be used.</summary>
public sealed partial class ConsentStorage : IService, IServiceWithDependencies
{
    private const string BooleanMapKey = "consent_key_cache";
    private const string TcfV2MapKey = "consent_key_cache_TCFV2";
    private const string TcfV2StringKey = "tcf_v2_consent";
    private const string ModeKey = "previous_consent_mode_key";
    private const string FirstDisplayKey = "consent_first_install";

    private DataCacheLocal _dataCache = null!;
    private Dictionary<string, int> consentMap = [];
    private Dictionary<string, int> consentMapTcfv2 = [];

    public event Action? OnUserConsentChanged;

    /// <summary>The last run's, until the consent manager has chosen this run's popup.</summary>
    public ConsentModeType ConsentMode { get; private set; }

    internal string? tcfv2Consent { get; private set; }

    public Type[] GetDependencyClasses() => [typeof(DataCacheLocal)];

    public Task<ServiceInitializationResponse> AsyncInit()
    {
        try
        {
            _dataCache = ServicesManager.Require<DataCacheLocal>();
            consentMap = ReadMap(BooleanMapKey);
            consentMapTcfv2 = ReadMap(TcfV2MapKey);
            tcfv2Consent = _dataCache.GetString(TcfV2StringKey);
            ConsentMode = (ConsentModeType)_dataCache.GetInt(ModeKey);
            SplitOldDictionaries();
        }
        catch (Exception exception)
        {
            Log.Warning($"The stored consent could not be read, so none is assumed: {exception.Message}");
            (consentMap, consentMapTcfv2, ConsentMode) = ([], [], ConsentModeType.Boolean);
        }

        return Task.FromResult(ServiceInitializationResponse.Success);
    }

    public void ResetService()
    {
    }

    /// <summary>Whether the purpose or service is accepted or mandatory; one that was never asked about is neither.</summary>
    public bool GetConsent(string? key) =>
        GetConsentMap().GetValueOrDefault(key ?? throw new NullReferenceException("key parameter cannot be null.")) > 0;

    public bool GetConsent(ConsentKeys consentKey) => GetConsent(PurposeKeys.ElementAtOrDefault((int)consentKey));

    /// <summary>The present mode's map itself, not a copy.</summary>
    public Dictionary<string, int> GetConsentMap() => ConsentMode == ConsentModeType.TcfV2 ? consentMapTcfv2 : consentMap;

    public string GetJson() => Json.Write(new Wrapper<string, int>(GetConsentMap()));

    public bool NeedsStartPopup() => !GetFirstDisplay();

    public bool GetFirstDisplay() => _dataCache.GetBool(FirstDisplayKey);

    internal void SetConsentMode(ConsentModeType mode) => _dataCache.SetInt(ModeKey, (int)(ConsentMode = mode));

    internal void SetTcfV2Consent(string? consent) => _dataCache.SetString(TcfV2StringKey, tcfv2Consent = consent);

    /// <summary>Call it after the answer is stored: the player is not asked again.</summary>
    internal void SetFirstDisplay()
    {
        // The answer lies in a file and the flag in the preferences, so the answer must reach the disk first.
        _dataCache.Save();
        _dataCache.SetBool(FirstDisplayKey, true);
        Preferences.Save();
    }

    /// <summary>Keys that the new answers lack keep their values.</summary>
    internal void FromDictionary(IReadOnlyDictionary<string, int> newConsentMap)
    {
        GetConsentMap().Add(newConsentMap, replace: true);
        _dataCache.SetDictionary(ConsentMode == ConsentModeType.TcfV2 ? TcfV2MapKey : BooleanMapKey, GetConsentMap());
        OnUserConsentChanged?.Invoke();
    }

    /// <summary>A damaged map consents to nothing. No later answer will replace it, so an empty one does.</summary>
    private Dictionary<string, int> ReadMap(string key)
    {
        bool isStored = _dataCache.HasDataKey(key);
        var map = _dataCache.GetDictionary<string, int>(key);
        if (isStored && map is null)
            _dataCache.SetDictionary(key, map = []);
        return map ?? [];
    }

    /// <summary>Earlier versions kept the answers of both popups in one map.</summary>
    private void SplitOldDictionaries()
    {
        if (consentMap.Keys.All(PurposeKeys.Contains))
            return;

        var isPurpose = consentMap.ToLookup(answer => PurposeKeys.Contains(answer.Key));
        _dataCache.SetDictionary(BooleanMapKey, consentMap = isPurpose[true].ToDictionary());
        _dataCache.SetDictionary(TcfV2MapKey, consentMapTcfv2 = isPurpose[false].ToDictionary());
    }
}
