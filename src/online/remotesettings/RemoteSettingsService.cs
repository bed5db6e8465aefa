namespace Qorvel.Online;

/// <summary>Decides once per start which remote configuration this player gets, and hands it to whoever asks.</summary>
public sealed class RemoteSettingsService : IService, IServiceWithDependencies, IServiceTimeoutOverride
{
    private RemoteSettingsController _remoteSettingsController = null!;
    private RemoteSettingsCommands? _commands;

    /// <summary>No limit: each of the two downloads has its own.</summary>
    public int InitTimeoutDelay => -1;

    public IReadOnlyList<string> InitIssues => _remoteSettingsController.InitIssues;

    public SegmentationFile? SegmentationFile => _remoteSettingsController.SegmentationFile;

    public REMOTE_FILE_SOURCE RemoteSettingsSource => _remoteSettingsController.RemoteSettingsSource;

    public Type[] GetDependencyClasses() =>
    [
        typeof(AnalyticsService), typeof(DataCacheLocal), typeof(DataCache), typeof(GeoLocationService),
        typeof(OnlineDateService),
    ];

    public async Task<ServiceInitializationResponse> AsyncInit()
    {
        _remoteSettingsController = new RemoteSettingsController(
            ServicesManager.Require<AnalyticsService>(),
            ServicesManager.Require<DataCacheLocal>(),
            ServicesManager.Require<DataCache>(),
            ServicesManager.Require<GeoLocationService>(),
            ServicesManager.Require<OnlineDateService>());

        var response = await _remoteSettingsController.Init();
        if (response.Status == ServiceStatus.SUCCESS && InGameEditor.IsAvailable)
            _commands = SceneObject.Create(nameof(RemoteSettingsCommands)).Add<RemoteSettingsCommands>();
        return response;
    }

    public void ResetService()
    {
        if (_commands.IsAlive())
            _commands.SceneObject.Destroy();
        _commands = null;
    }

    /// <summary>Parses the configuration anew into a record, which need declare only the keys it wants.</summary>
    public T GetConfig<T>() => _remoteSettingsController.GetConfig<T>();

    public object GetConfig(Type type) => _remoteSettingsController.GetConfig(type);

    /// <summary>Lays the configuration over an object: fields that it does not name keep their values.</summary>
    public void GetConfigOverwrite(object toOverwrite) => _remoteSettingsController.GetConfigOverwrite(toOverwrite);

    public Task ForceRefresh() => _remoteSettingsController.ForceRefresh();

    public Task ForceBaselineAndRefresh(string baselineId)
    {
        RemoteSettingsController.ForceBaseline(baselineId);
        return ForceRefresh();
    }

    public Task ForceAbGroupAndRefresh(string abTestId, string abGroupId)
    {
        RemoteSettingsController.ForceAbGroup(abTestId, abGroupId);
        return ForceRefresh();
    }

    public Task ClearForcedAndRefresh()
    {
        RemoteSettingsController.ClearForced();
        return ForceRefresh();
    }
}
