/*
 * Exposes the picked configuration to an in-game editor as read-only properties and commands. Once
 * started, the component waits for the remote settings service to finish, then takes hold of it
 * and of the local store, or destroys its own object if the service failed. Until then both fields
 * are null and the properties show placeholder values. The ids come from the stored PickedConfig,
 * while names and module lists are looked up in the service's segmentation file by FindPicked.
 */
namespace Qorvel.Online;

/// <summary>Shows staff which remote configuration this device received, and lets them force another.</summary>
[ExposeClass]
public sealed class RemoteSettingsCommands : Component
{
    private const string Nothing = "Ø";
    private const string AbGroupNotFound = "Ab Test & Ab Group not found";
    private const string BaselineNotFound = "Baseline not found";

    private RemoteSettingsService? _remoteSettings;
    private DataCacheLocal? _dataCacheLocal;

    [ExposeProperty(ReadOnly = true)]
    public string GetPickedConfigType => Picked.ConfigTypeString;

    [ExposeProperty(ReadOnly = true)]
    public string PickedConfigId => Picked.ConfigType switch
    {
        CONFIG_TYPE.AB_TEST => $"{Picked.AbTestId} / {Picked.AbGroupId}",
        CONFIG_TYPE.BASELINE => Picked.BaselineId,
        _ => Nothing,
    };

    /// <summary>
    /// NONE is tested first because NotFound would otherwise report a missing baseline when nothing
    /// was picked.
    /// </summary>
    [ExposeProperty(ReadOnly = true)]
    public string PickedConfigName => Picked.ConfigType == CONFIG_TYPE.NONE ? Nothing : FindPicked()?.Name ?? NotFound;

    [ExposeProperty(ReadOnly = true)]
    public bool IsConfigForced => ForcedConfig.IsAnySet;

    [ExposeProperty(ReadOnly = true)]
    public string RemoteSettingsSource => (_remoteSettings?.RemoteSettingsSource ?? REMOTE_FILE_SOURCE.NONE).ToString();

    /// <summary>
    /// Read anew on each access, so a refresh shows at once. The fallback is an empty record of
    /// type NONE, which spares the callers a null check.
    /// </summary>
    private PickedConfig Picked => (_dataCacheLocal is null ? null : PickedConfig.Get(_dataCacheLocal)) ?? new PickedConfig();

    private string NotFound => Picked.ConfigType == CONFIG_TYPE.AB_TEST ? AbGroupNotFound : BaselineNotFound;

    /// <summary>
    /// Logs one line per module of the picked configuration. The first two errors mean that the
    /// picked id is not in the segmentation file; the third covers both an entry without configs
    /// and no pick at all. In each of these cases the loop runs over an empty list.
    /// </summary>
    [ExposeMethod]
    public void LogConfigs()
    {
        var picked = Picked;
        var found = FindPicked();
        if (found is null && picked.ConfigType == CONFIG_TYPE.AB_TEST)
            Log.Error(AbGroupNotFound + " \"" + picked.AbTestId + "\" / \"" + picked.AbGroupId + "\"");
        else if (found is null && picked.ConfigType == CONFIG_TYPE.BASELINE)
            Log.Error(BaselineNotFound + " \"" + picked.BaselineId + "\"");
        else if (found?.Configs is null)
            Log.Error("Configs not found");

        foreach (var tuple in found?.Configs ?? [])
        {
            Log.Info($"Module : \"{tuple.moduleId}\" // Config : \"{tuple.moduleConfigId}\" "
                + $"// Revision : \"{tuple.moduleConfigRevision}\"");
        }
    }

    /// <summary>Only refreshes: whoever has read the configuration already keeps what they read.</summary>
    [ExposeMethod]
    public void ForceRefreshAndRestartGame() => _remoteSettings?.ForceRefresh().HandleBackgroundException();

    /// <summary>
    /// Opens the selector by creating its template in the scene; nothing happens if the template is
    /// not found.
    /// </summary>
    [ExposeMethod]
    public void ForceConfig() => Assets.Get<Template>(RemoteSettingsSelector.Address)?.Instantiate();

    protected override void OnStart() => StartRoutine(AttachToService());

    private IEnumerator<Wait> AttachToService()
    {
        var services = ServicesManager.Instance;
        // The service creates this component before its own AsyncInit has returned, so its status
        // can still be IN_PROGRESS here. Checking for success without waiting would destroy the
        // component too early.
        while (services.GetServiceStatus<RemoteSettingsService>() == ServiceStatus.IN_PROGRESS)
            yield return Wait.Frame;

        if (services.GetServiceStatus<RemoteSettingsService>() != ServiceStatus.SUCCESS)
        {
            Log.Warning("Destroying RemoteSettingsCommands, RemoteSettingsService failed to init!");
            SceneObject.Destroy();
            yield break;
        }

        _remoteSettings = ServicesManager.Require<RemoteSettingsService>();
        _dataCacheLocal = ServicesManager.Require<DataCacheLocal>();
        // Reached only after success, so a component whose service failed is not carried over to
        // other scenes.
        SceneObject.KeepAcrossScenes();
    }

    /// <summary>
    /// Null when nothing was picked, when there is no segmentation file yet, or when the id is not
    /// in it. The status of a test is ignored, so a player's group keeps its name here after the
    /// test stops being live.
    /// </summary>
    private (string Name, ModuleConfigTuple[]? Configs)? FindPicked() => (Picked, _remoteSettings?.SegmentationFile) switch
    {
        ({ ConfigType: CONFIG_TYPE.AB_TEST } picked, { } file)
            when file.TryGetAbGroup(picked.AbTestId, picked.AbGroupId, out var test, out var group, ignoreStatus: true) =>
            ($"{test.name} / {group.name}", group.configs),
        ({ ConfigType: CONFIG_TYPE.BASELINE } picked, { } file) when file.TryGetBaseline(picked.BaselineId, out var baseline) =>
            (baseline.Name, baseline.configs),
        _ => null,
    };
}
