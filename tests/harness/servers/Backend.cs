using System.Globalization;
using System.Text.Json.Nodes;

namespace Zestory.Harness;

/// <summary>Every server that the online services talk to, in good health, and the settings that point a host at them.</summary>
public sealed class Backend : IDisposable
{
    public const string LoginSettings = "QorvelServices/AccountProgression/QorLogin";
    public const string DataSettings = "QorvelServices/AccountProgression/OnlineDataCache";
    public const string RemoteSettings = "QorvelServices/LiveOps/RemoteSettings";
    public const string DateSettings = "QorvelServices/Core/OnlineDate";
    public const string DeploymentSettings = "QorvelServices/Core/Deployment";
    public const string PublicIp = "203.0.113.7";

    public Backend()
    {
        Date = new LoopbackServer(_ => Reply.Text("").WithHeader("Date", Now.ToString("R", CultureInfo.InvariantCulture)));
        Files.PutBaseline("{}");
        PointAt(server => server.Url);
    }

    public LoginServer Login { get; } = new();

    public PlayersDataServer Data { get; } = new();

    public FileServer Files { get; } = new();

    public LoopbackServer Ip { get; } = new(_ => Reply.Text(PublicIp + "\n"));

    public LoopbackServer Geo { get; } =
        new(_ => Reply.Json(new { geoplugin_countryCode = "FR", geoplugin_countryName = "France" }));

    public LoopbackServer Date { get; }

    /// <summary>What the date server says. It stands still, at first where a test host's clock starts.</summary>
    public DateTimeOffset Now { get; set; } = new SteppedTime().GetUtcNow();

    /// <summary>For <see cref="TestHostOptions.Settings"/>; changes apply from the host's next start.</summary>
    public Dictionary<string, string> Settings { get; } = [];

    public IReadOnlyList<LoopbackServer> Servers => [Login, Data, Files, Ip, Geo, Date];

    /// <summary>Sets one key of a settings asset, keeping the others.</summary>
    public void Set(string asset, string key, JsonNode value)
    {
        JsonNode overlay = JsonNode.Parse(Settings.GetValueOrDefault(asset, "{}"))!;
        overlay[key] = value;
        Settings[asset] = overlay.ToJsonString();
    }

    public void PointAt(Func<LoopbackServer, string> addressOf)
    {
        Set(LoginSettings, "_baseUrl", addressOf(Login));
        Set(DataSettings, "offlineMode", false);
        Set(DataSettings, "UrlDataStorage", addressOf(Data));
        Set(RemoteSettings, "baseUrl", addressOf(Files) + "/");
        Set(DateSettings, "onlineCheckUrl", addressOf(Date));
        Set(DeploymentSettings, "apiSalt", LoginServer.Salt);
        Set(DeploymentSettings, "publicIpUrl", addressOf(Ip));
        Set(DeploymentSettings, "geolocationUrl", addressOf(Geo) + "/json?ip=");
    }

    public void Dispose()
    {
        foreach (LoopbackServer server in Servers)
            server.Dispose();
    }
}
