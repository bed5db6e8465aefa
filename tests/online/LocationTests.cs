/*
 * Follows the two steps of finding a player's country: one server echoes the public IP address,
 * and a second is asked for the location of that address. The result is stored, so a later start
 * can use it at once and refresh it afterwards. The tests let servers hang and then recover, or
 * give odd answers, and compare both the country and the source it is credited to.
 */
namespace Qorvel.Online.Tests;

public class LocationTests : OnlineTest
{
    private GeoLocationService Geo => Host.Service<GeoLocationService>();

    private (string, GeoLocationDataSource) Country => (Geo.GeoLocationData.CountryCode, Geo.GetGeoLocationDataSource());

    [Theory]
    [InlineData("203.0.113.7\n", "203.0.113.7")]
    [InlineData("2001:db8::1", "2001:db8::1")]
    [InlineData("404", "0.0.0.0")]
    [InlineData("1.2.3.4&key=x", "0.0.0.0")]
    [InlineData("::1%x&key=x", "0.0.0.0")]
    public void Only_an_ip_address_reaches_the_geolocation_query(string echoed, string sent)
    {
        Backend.Ip.Handler = _ => Reply.Text(echoed);
        Boot<GeoLocationService>();
        Assert.Equal("/json?ip=" + sent, Assert.Single(Backend.Geo.Requests).Target);
    }

    [Fact]
    public void A_later_start_uses_the_stored_location_and_refreshes_it_behind_the_boot()
    {
        Boot<GeoLocationService>();
        Backend.Geo.Handler = _ => Reply.Json("""{"geoplugin_countryCode":"DE","geoplugin_city":null,"geoplugin_inEU":null}""");
        // With both servers hanging, a start that waited for either could not finish at frame 0.
        Backend.Geo.Fault = Backend.Ip.Fault = ServerFault.Hanging;
        Host.Restart();
        Assert.Equal((0, ("FR", GeoLocationDataSource.CACHE)), (Clock.FrameCount, Country));

        // Lifting the fault lets the held requests be answered, so the refresh lands one step
        // later.
        Backend.Geo.Fault = Backend.Ip.Fault = ServerFault.None;
        Host.Step();
        Assert.Equal(("DE", "SYNCED"), (EventContext()["country_code"], EventContext()["country_source"]));

        RegainFocus();
        Host.Step();
        // The counts span both runs: each start asks both servers once, and the return of focus
        // asks only for the IP address.
        Assert.Equal((3, 2), (Backend.Ip.Requests.Count, Backend.Geo.Requests.Count));
    }

    [Fact]
    public void A_hanging_service_does_not_fail_the_start_and_may_still_answer()
    {
        Backend.Geo.Fault = ServerFault.Hanging;
        Boot<GeoLocationService>();
        Assert.Equal(("unknown", GeoLocationDataSource.DEFAULT), Country);

        Backend.Geo.Fault = ServerFault.None;
        Host.Step();

        Assert.Equal(("FR", GeoLocationDataSource.SYNCED), Country);
    }

    /// <summary>
    /// Three answers without a country are each followed by another request; the fourth is accepted
    /// with what it has.
    /// </summary>
    [Fact]
    public void The_fourth_answer_without_a_country_is_taken()
    {
        Backend.Geo.Handler = _ => Reply.Json(new { geoplugin_city = "Atlantis" });
        Boot<GeoLocationService>();
        Assert.Equal((4, "Atlantis"), (Backend.Geo.Requests.Count, Geo.GeoLocationData.City));
    }

    /// <summary>
    /// A country outweighs a city alone. A city with the EU flag, or a region code alone, is enough
    /// to replace it, even though the country is then lost.
    /// </summary>
    [Theory]
    [InlineData("""{"geoplugin_city":"Lyon"}""", false)]
    [InlineData("""{"geoplugin_city":"Lyon","geoplugin_inEU":1}""", true)]
    [InlineData("""{"geoplugin_regionCode":"69"}""", true)]
    public void A_known_country_is_given_up_only_for_details_that_weigh_as_much(string newer, bool changes) =>
        Assert.Equal(changes, new GeoLocationData { CountryCode = "FR" }.ShouldChangeFor(Json.Read<GeoLocationData>(newer)));
}
