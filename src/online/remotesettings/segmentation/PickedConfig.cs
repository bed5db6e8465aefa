/*
 * Records which configuration file the player has: a baseline or one group of an A/B test, where
 * it is downloaded from and under which key its copy is kept. The Of methods build a record from a
 * segmentation entry, and Get and Set keep a single record in the local store, so each Set
 * replaces the one before.
 */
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
public sealed record PickedConfig()
{
    /// <summary>
    /// These texts are part of keys in the players' stores; changing one makes what was saved under
    /// it unreachable.
    /// </summary>
    private const string CacheKey = "RemoteSettingsPickedConfig";
    private const string FileKeyPrefix = "RemoteSettingsPickedData_";
    private const string BaselineFileKeyPrefix = "RemoteSettingsPickedData_baseline_";

    public PickedConfig(
        CONFIG_TYPE configType, string baselineId, string abTestId, string abGroupId, string localCacheKey, string remoteUrl,
        string etag, ModuleConfigTuple[]? moduleConfigTuples)
        : this()
    {
        (ConfigType, BaselineId, AbTestId, AbGroupId) = (configType, baselineId, abTestId, abGroupId);
        (LocalCacheKey, RemoteUrl, Etag, ModuleConfigTuples) = (localCacheKey, remoteUrl, etag, moduleConfigTuples ?? []);
    }

    /// <summary>
    /// Tells which ids are meaningful: a baseline leaves both test ids empty, and a test leaves
    /// BaselineId empty.
    /// </summary>
    public CONFIG_TYPE ConfigType { get; init; }

    public string BaselineId { get; init; } = "";

    public string AbTestId { get; init; } = "";

    public string AbGroupId { get; init; } = "";

    /// <summary>The key of the file's copy in the local store.</summary>
    public string LocalCacheKey { get; init; } = "";

    public string RemoteUrl { get; init; } = "";

    public string Etag { get; init; } = "";

    /// <summary>
    /// Record equality compares this array by reference, so two records with equal entries in
    /// separate arrays are not equal.
    /// </summary>
    public ModuleConfigTuple[] ModuleConfigTuples { get; init; } = [];

    public string ConfigTypeString => ConfigType.ToString();

    public string ConfigId => ConfigType == CONFIG_TYPE.BASELINE ? BaselineId : $"{AbTestId}/{AbGroupId}";

    /// <summary>Cheap to call often: the local store keeps the record in memory.</summary>
    public static PickedConfig? Get(DataCacheLocal dataCacheLocal) => dataCacheLocal.GetObject<PickedConfig>(CacheKey);

    public static void Set(DataCacheLocal dataCacheLocal, PickedConfig config) => dataCacheLocal.SetObject(CacheKey, config);

    internal static PickedConfig Of(Baseline baseline) => new(
        CONFIG_TYPE.BASELINE, baseline.baselineId, abTestId: "", abGroupId: "",
        BaselineFileKeyPrefix + baseline.baselineId, baseline.url, etag: "", baseline.configs);

    /// <summary>
    /// The file key joins prefix, test id and group id: test "t1" with group "b" gives
    /// "RemoteSettingsPickedData_t1b". Each group thus has its own stored copy. The ETag starts out
    /// empty.
    /// </summary>
    internal static PickedConfig Of(AbTest test, AbGroup group) => new(
        CONFIG_TYPE.AB_TEST, baselineId: "", test.abTestId, group.groupId,
        FileKeyPrefix + test.abTestId + group.groupId, group.url, etag: "", group.configs);
}
