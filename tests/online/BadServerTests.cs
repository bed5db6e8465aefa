/*
 * Starts the game's online services against a backend whose servers share one fault, and checks
 * that a start still ends in usable values. Spoil applies the fault, either before the first boot
 * or while the host is closed between two runs. The returning player has a healthy run first, so
 * stored values can stand in for the failed answers; the new player has nothing stored and gets
 * the fallbacks.
 */
namespace Qorvel.Online.Tests;

public class BadServerTests : OnlineTest
{
    /// <summary>
    /// No server can act this one out: Spoil turns it into an address that refuses connections. The
    /// cast of -1 keeps it apart from the values that Enum.GetValues lists.
    /// </summary>
    private const ServerFault Refused = (ServerFault)(-1);

    public static TheoryData<ServerFault> Faults => [Refused, .. Enum.GetValues<ServerFault>().Except([ServerFault.None])];

    [Theory, MemberData(nameof(Faults))]
    public void A_returning_player_starts_and_loses_nothing(ServerFault fault)
    {
        Backend.Files.PutBaseline(new { greeting = "remote" });
        Boot(Options, typeof(RemoteSettingsService), typeof(UserId));
        var account = Host.Service<QorLogin>().GetAuthID();

        // The fault is applied while the host is closed, so the first run has already stored what
        // this run must fall back on.
        Host.Restart(TimeSpan.FromDays(3), () => Spoil(fault));

        Assert.Equal("remote", Host.Service<RemoteSettingsService>().GetConfig<Greeting>().greeting);
        Assert.Equal(LoginServer.TokenOf(account), Host.Service<QorLogin>().GetAuthToken());
        Assert.Equal(Backend.PublicIp, Host.Service<IpAddressService>().GetIpAddress());
        Assert.Equal("FR", Host.Service<GeoLocationService>().GeoLocationData.CountryCode);
        Assert.False(Host.Service<DataCache>().WasAbleToFetchData);

        Host.Service<DataCache>().SetInt("coins", 5, saveOnline: true);
        Host.Run(30);
        Host.Restart(whileClosed: () => Spoil(ServerFault.None));
        Host.Run(6);

        Assert.Equal(5, Host.Service<DataCache>().GetInt("coins"));
        // A 200 with no body says the upload went through, so the key is not sent again.
        Assert.Equal("5", fault == ServerFault.Empty ? Backend.Data.Uploads[^1]["coins"] : Backend.Data.Items["coins"]);
        Assert.Equal(REMOTE_FILE_SOURCE.DATA_CACHE_UNCHANGED, Host.Service<RemoteSettingsService>().RemoteSettingsSource);
    }

    [Theory, MemberData(nameof(Faults))]
    public void A_new_player_who_needs_no_player_data_starts_on_the_fallbacks(ServerFault fault)
    {
        Spoil(fault);
        // Without offlineMode a first start fails when its player data cannot be fetched, and Boot
        // insists on success.
        Backend.Set(Backend.DataSettings, "offlineMode", true);

        var settings = Boot<RemoteSettingsService>();

        Assert.Equal(REMOTE_FILE_SOURCE.SETTINGS_ASSET, settings.RemoteSettingsSource);
        Assert.False(Host.Service<QorLogin>().IsAuthenticated());
        Assert.Equal("0.0.0.0", Host.Service<IpAddressService>().GetIpAddress());
        Assert.Equal("unknown", Host.Service<GeoLocationService>().GeoLocationData.CountryCode);
    }

    private void Spoil(ServerFault fault)
    {
        Backend.PointAt(server => fault == Refused ? LoopbackServer.RefusingUrl : server.Url);
        foreach (var server in Backend.Servers)
            server.Fault = fault == Refused ? ServerFault.None : fault;
    }
}
