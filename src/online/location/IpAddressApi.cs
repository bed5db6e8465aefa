using System.Net;
using System.Net.Sockets;

namespace Qorvel.Online;

/// <summary>The client of the echo service, which answers the caller's address as plain text.</summary>
public sealed class IpAddressApi : AbstractApiClient
{
    /// <summary>Null unless the service answered an IP address.</summary>
    public async Task<string?> GetIpAddress() => AsAddress(await TryGetText(Deployment.Instance.publicIpUrl));

    /// <summary>It ends up in a URL, so this is stricter than the parser, which takes "404" and "::1%any&amp;text".</summary>
    internal static string? AsAddress(string? text)
    {
        text = text?.Trim();
        if (!IPAddress.TryParse(text, out var address))
            return null;

        var isPlain = address.AddressFamily == AddressFamily.InterNetwork
            ? address.ToString() == text
            : text.All(character => char.IsAsciiHexDigit(character) || character is ':' or '.');
        return isPlain ? text : null;
    }
}
