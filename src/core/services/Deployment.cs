namespace Qorvel.Core;

/// <summary>Addresses and secrets that belong to no other asset. An empty one means "not configured": stay offline.</summary>
public sealed class Deployment
{
    public string apiSalt = "";
    public string passPhrase = "";
    public string publicIpUrl = "";
    public string geolocationUrl = "";
    public string consentUrl = "";
    public string pubSubUrl = "";
    public string tokenUrl = "";
    public string tokenScope = "";
    public string clientEmail = "";
    public string keyContainerPath = "";
    public string keyContainerPassword = "";
    public string teamChatUrl = "";
    public string supportAddress = "";
    public string storeUrl = "";

    [field: PerHost]
    public static Deployment Instance =>
        field ??= ConfigGetter.GetConfigOrCreateInEditor<Deployment>("QorvelServices/Core", "Deployment") ?? new Deployment();
}
