/*
 * Copies the location into analytics when initialised, then adds the controller's current country
 * to events through a context setter.
 */
namespace Qorvel.Online;

/// <summary>Reports the location to analytics: once as user properties, and as context on every event.</summary>
public sealed class GeoLocationAnalytics(AnalyticsService analytics, GeoLocationController controller)
{
    internal const string FetchedEvent = "fetched_location_data";

    public void Initialize()
    {
        // These properties are set once from the location known now; a location fetched later
        // reaches analytics through the event context.
        var location = controller.Location;
        analytics.SetUserProperty("country", location.CountryName);
        analytics.SetUserProperty("country_code", location.CountryCode);
        analytics.SetUserProperty("continent", location.ContinentName);
        analytics.SetUserProperty("region", location.Region);
        analytics.SetUserProperty("city", location.City);
        // Registered before the event below is sent, so that the setter is already in place for
        // it.
        analytics.AddEventContextSetter(nameof(GeoLocationService), SetEventContext);
        analytics.SendEvent(FetchedEvent, 1);
    }

    public void SetEventContext(AnalyticsObject analyticsObject)
    {
        analyticsObject.SetContext("country_code", controller.Location.CountryCode);
        analyticsObject.SetContext("country_source", controller.LocationSource.ToString());
    }
}
