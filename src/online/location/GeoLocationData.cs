/*
 * Holds a location as read from the service's JSON answer, and is also what the controller caches.
 * The properties can be set only at initialisation, so one default instance can be shared, and a
 * new answer replaces the whole object instead of changing it.
 */
namespace Qorvel.Online;

/// <summary>One answer of the geolocation service. What it did not say reads "unknown", or -1.</summary>
public sealed partial class GeoLocationData
{
    /// <summary>
    /// IsKnown compares with this text, and cached locations can contain it; after a change, old
    /// caches would seem to hold known values.
    /// </summary>
    private const string Unknown = "unknown";

    [field: Stored("geoplugin_request")]
    public string Request { get; init; } = Unknown;

    /// <summary>
    /// Has no vote in the comparison: a location is accepted by its country code and completeness,
    /// not by this number.
    /// </summary>
    [field: Stored("geoplugin_status")]
    public int Status { get; init; } = -1;

    [field: Stored("geoplugin_delay")]
    public string Delay { get; init; } = Unknown;

    [field: Stored("geoplugin_credit")]
    public string Credit { get; init; } = Unknown;

    [field: Stored("geoplugin_city")]
    public string City { get; init; } = Unknown;

    /// <summary>
    /// Compared separately from RegionName, and the one of the two that analytics receives.
    /// </summary>
    [field: Stored("geoplugin_region")]
    public string Region { get; init; } = Unknown;

    [field: Stored("geoplugin_regionCode")]
    public string RegionCode { get; init; } = Unknown;

    [field: Stored("geoplugin_regionName")]
    public string RegionName { get; init; } = Unknown;

    [field: Stored("geoplugin_areaCode")]
    public string AreaCode { get; init; } = Unknown;

    [field: Stored("geoplugin_dmaCode")]
    public string DmaCode { get; init; } = Unknown;

    /// <summary>
    /// The field that matters most: fetching is repeated until it is known, and an answer that has
    /// it replaces the location held.
    /// </summary>
    [field: Stored("geoplugin_countryCode")]
    public string CountryCode { get; init; } = Unknown;

    [field: Stored("geoplugin_countryName")]
    public string CountryName { get; init; } = Unknown;

    /// <summary>
    /// A number, not a bool, so that -1 can say that the answer left it out.
    /// </summary>
    [field: Stored("geoplugin_inEU")]
    public int InEU { get; init; } = -1;

    [field: Stored("geoplugin_euVATrate")]
    public int EuVATrate { get; init; } = -1;

    [field: Stored("geoplugin_continentCode")]
    public string ContinentCode { get; init; } = Unknown;

    [field: Stored("geoplugin_continentName")]
    public string ContinentName { get; init; } = Unknown;

    /// <summary>
    /// Kept as text, so a missing coordinate can read "unknown"; code that calculates with it must
    /// parse it first.
    /// </summary>
    [field: Stored("geoplugin_latitude")]
    public string Latitude { get; init; } = Unknown;

    [field: Stored("geoplugin_longitude")]
    public string Longitude { get; init; } = Unknown;

    [field: Stored("geoplugin_locationAccuracyRadius")]
    public string LocationAccuracyRadius { get; init; } = Unknown;

    [field: Stored("geoplugin_timezone")]
    public string Timezone { get; init; } = Unknown;

    [field: Stored("geoplugin_currencyCode")]
    public string CurrencyCode { get; init; } = Unknown;

    [field: Stored("geoplugin_currencySymbol")]
    public string CurrencySymbol { get; init; } = Unknown;

    [field: Stored("geoplugin_currencySymbol_UTF8")]
    public string CurrencySymbol_UTF8 { get; init; } = Unknown;

    [field: Stored("geoplugin_currencyConverter")]
    public float CurrencyConverter { get; init; } = -1;
}
