namespace Qorvel.Online;

/// <summary>Which side wins when a fetched value meets a local one and no rule names the key.</summary>
public enum OnlineDataAuthorityType
{
    CLIENT_AUTHORITY,
    SERVER_AUTHORITY,
}

/// <summary>The settings of the <see cref="DataCache"/> and its synchronisation.</summary>
public sealed class DataCacheOnlineConfig
{
    public bool offlineMode;
    public string UrlDataStorage = "";

    /// <summary>Used instead while the staff switch is on.</summary>
    public string UrlDataStorageDev = "";
    public bool fetchOnlineDataAtStart = true;

    /// <summary>Upload on every change of focus, and on quitting.</summary>
    public bool uploadDataAfterUnfocus = true;
    public int debounceWindowMs = 5000;
    public int debounceMaxDelayMs = 15000;
    public OnlineDataAuthorityType authorityType;
    public List<KeyComparerEntry> gameKeyComparers = [];

    [field: PerHost]
    public static DataCacheOnlineConfig? Instance => field ??=
        ConfigGetter.GetConfigOrCreateInEditor<DataCacheOnlineConfig>("QorvelServices/AccountProgression", "OnlineDataCache");
}
