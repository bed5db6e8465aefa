namespace Qorvel.Online;

/// <summary>What a configuration file was picked as.</summary>
public enum CONFIG_TYPE
{
    NONE,
    BASELINE,
    AB_TEST,
}

/// <summary>The configuration file that the player last obtained.</summary>
[Stored]
public sealed record PickedConfig
{
    private const string CacheKey = "RemoteSettingsPickedConfig";
    private const string FileKeyPrefix = "RemoteSettingsPickedData_";

    public CONFIG_TYPE ConfigType { get; init; }

    public string BaselineId { get; init; } = "";

    public string AbTestId { get; init; } = "";

    public string AbGroupId { get; init; } = "";

    /// <summary>The key of the file's copy in the local store.</summary>
    public string LocalCacheKey { get; init; } = "";

    public string RemoteUrl { get; init; } = "";

    public string Etag { get; init; } = "";

    public ModuleConfigTuple[] ModuleConfigTuples { get; init; } = [];

    public string ConfigTypeString => ConfigType.ToString();

    public string ConfigId => ConfigType == CONFIG_TYPE.BASELINE ? BaselineId : $"{AbTestId}/{AbGroupId}";

    /// <summary>Cheap to call often: the local store keeps the record in memory.</summary>
    public static PickedConfig? Get(DataCacheLocal dataCacheLocal) => dataCacheLocal.GetObject<PickedConfig>(CacheKey);

    public static void Set(DataCacheLocal dataCacheLocal, PickedConfig config) => dataCacheLocal.SetObject(CacheKey, config);

    internal static PickedConfig Of(Baseline baseline) => new()
    {
        ConfigType = CONFIG_TYPE.BASELINE,
        BaselineId = baseline.baselineId,
        LocalCacheKey = $"{FileKeyPrefix}baseline_{baseline.baselineId}",
        RemoteUrl = baseline.url,
        ModuleConfigTuples = baseline.configs ?? [],
    };

    internal static PickedConfig Of(AbTest test, AbGroup group) => new()
    {
        ConfigType = CONFIG_TYPE.AB_TEST,
        AbTestId = test.abTestId,
        AbGroupId = group.groupId,
        LocalCacheKey = FileKeyPrefix + test.abTestId + group.groupId,
        RemoteUrl = group.url,
        ModuleConfigTuples = group.configs ?? [],
    };
}
