namespace Qorvel.Online;

/// <summary>Where the location came from.</summary>
public enum GeoLocationDataSource
{
    DEFAULT,
    CACHE,
    SYNCED,
}

/// <summary>Keeps the best location known, and stores it so that the next start need not wait for it.</summary>
public sealed class GeoLocationController(
    AnalyticsService analytics, DataCacheLocal dataCacheLocal, IpAddressService ipAddress, GeoLocationApi api)
{
    private const string CacheKey = "cached_geo_location_data";
    private const int LastTry = 3;

    private static readonly GeoLocationData DefaultGeoLocationData = new();

    public GeoLocationData Location { get; private set; } = DefaultGeoLocationData;

    public GeoLocationDataSource LocationSource { get; private set; }

    /// <summary>Waits for the network only when no location is stored.</summary>
    public Task GetGeoLocation()
    {
        var stored = dataCacheLocal.GetObject<GeoLocationData>(CacheKey);
        if (!Location.ShouldChangeFor(stored))
            return FetchFromInternet();

        (Location, LocationSource) = (stored, GeoLocationDataSource.CACHE);
        FetchFromInternet().HandleBackgroundException();
        return Task.CompletedTask;
    }

    /// <summary>Asks until an answer names a country, or the tries run out.</summary>
    public async Task FetchFromInternet(int nbTries = 0)
    {
        GeoLocationData? answer;
        do
            answer = await api.GetGeoLocation(ipAddress.GetIpAddress());
        while (answer?.AreCriticalPropertiesSet() != true && nbTries++ < LastTry);

        if (!Location.ShouldChangeFor(answer))
            return;

        (Location, LocationSource) = (answer, GeoLocationDataSource.SYNCED);
        dataCacheLocal.SetObject(CacheKey, answer);
        analytics.SendEvent(GeoLocationAnalytics.FetchedEvent, 1);
    }
}
