namespace Qorvel.Online;

/// <summary>Knows roughly where the player is, above all in which country.</summary>
public sealed class GeoLocationService : IService, IServiceWithDependencies
{
    /// <summary>How much of the boot's time limit the start may spend waiting for a location.</summary>
    private const double ShareOfTimeLimit = 0.8;

    private GeoLocationController _controller = null!;

    public GeoLocationData GeoLocationData => _controller.Location;

    public Type[] GetDependencyClasses() => [typeof(AnalyticsService), typeof(DataCacheLocal), typeof(IpAddressService)];

    public async Task<ServiceInitializationResponse> AsyncInit()
    {
        var analytics = ServicesManager.Require<AnalyticsService>();
        var store = ServicesManager.Require<DataCacheLocal>();
        _controller = new GeoLocationController(
            analytics, store, ServicesManager.Require<IpAddressService>(), new GeoLocationApi());
        await WithinBootTimeLimit(_controller.GetGeoLocation());

        new GeoLocationAnalytics(analytics, _controller).Initialize();
        App.FocusChanged += OnFocusChanged;
        return ServiceInitializationResponse.Success;
    }

    public void ResetService() => App.FocusChanged -= OnFocusChanged;

    public async Task<GeoLocationData> RefreshGeoLocation()
    {
        await _controller.FetchFromInternet();
        return _controller.Location;
    }

    public GeoLocationData GetGeoLocationData() => _controller.Location;

    public GeoLocationDataSource GetGeoLocationDataSource() => _controller.LocationSource;

    /// <summary>Four slow tries would outlast the limit and take remote settings down too, so they go on unawaited.</summary>
    private static Task WithinBootTimeLimit(Task fetch)
    {
        if (fetch.IsCompleted || ServicesInitializerSettings.Instance is not { serviceInitTimeout: >= 0 and var limit })
            return fetch;

        fetch.HandleBackgroundException();
        return fetch.EndsWithin(TimeSpan.FromSeconds(limit * ShareOfTimeLimit));
    }

    private void OnFocusChanged(bool hasFocus)
    {
        if (hasFocus && _controller.LocationSource != GeoLocationDataSource.SYNCED)
            _controller.FetchFromInternet().HandleBackgroundException();
    }
}
