namespace Qorvel.Online;

/// <summary>The client of the outside service that places an IP address.</summary>
public sealed class GeoLocationApi : AbstractApiClient
{
    public bool IsConfigured => Deployment.Instance.geolocationUrl.Length > 0;

    /// <summary>Null whatever went wrong.</summary>
    public async Task<GeoLocationData?> GetGeoLocation(string ipAddress)
    {
        if (!IsConfigured || await TryGetText(Deployment.Instance.geolocationUrl + ipAddress) is not { } text)
            return null;

        try
        {
            return Json.Read<GeoLocationData>(text);
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
