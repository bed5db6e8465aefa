using System.Diagnostics.CodeAnalysis;

namespace Qorvel.Online;

/// <summary>What the audience filters know of a player.</summary>
public sealed class Segment
{
    private const string SEGMENT_CACHE_KEY = "RemoteSettingsSegment";

    [PerHost]
    private static Segment? _current;

    [field: Stored("environment")]
    public string Environment { get; init; } = "";

    [field: Stored("platform")]
    public string Platform { get; init; } = "";

    [field: Stored("appVersion")]
    public string AppVersion { get; init; } = "";

    [field: Stored("countryCode")]
    public string CountryCode { get; init; } = "";

    public bool IsNewUser { get; init; }

    /// <summary>Worked out on first use and kept for the run.</summary>
    public static Segment GetCurrent(GeoLocationService? geoLocationService) => _current ??= new Segment
    {
        Environment = SegmentFilter.Environment.PROD,
        Platform = SegmentFilter.Platform.ANDROID,
        AppVersion = App.Version,
        CountryCode = geoLocationService?.GeoLocationData.CountryCode ?? "WW",
        IsNewUser = !Preferences.HasKey(SEGMENT_CACHE_KEY),
    };

    /// <summary>True the first time it is asked under each version of the application.</summary>
    public static bool IsCurrentSegmentNew(DataCacheLocal dataCacheLocal, GeoLocationService? geoLocationService)
    {
        var current = GetCurrent(geoLocationService);
        if (current.IsSame(dataCacheLocal.GetObject<Segment>(SEGMENT_CACHE_KEY)))
            return false;

        dataCacheLocal.SetObject(SEGMENT_CACHE_KEY, current);
        return true;
    }

    public bool IsSame([NotNullWhen(true)] Segment? otherSegment) => otherSegment?.AppVersion == AppVersion;
}
