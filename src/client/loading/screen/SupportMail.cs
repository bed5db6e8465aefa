using System.Net;
using System.Text;

namespace Qorvel.Client;

/// <summary>The pre-filled mail with which a player reports a start that hangs or fails.</summary>
internal static class SupportMail
{
    /// <summary>False when no support address is configured.</summary>
    public static bool TryOpen()
    {
        string address = Deployment.Instance.supportAddress;
        string subject = "Loading issue on " + App.ProductName;
        return address.Length > 0 && Shell.OpenLink($"mailto:{address}?subject={EscapeUrl(subject)}&body={EscapeUrl(Body())}");
    }

    public static T? IfReady<T>() where T : class =>
        ServicesManager.Instance.IsReady<T>() ? ServicesManager.Require<T>() : null;

    // Mail programs do not read a plus as a space.
    private static string EscapeUrl(string url) => WebUtility.UrlEncode(url).Replace("+", "%20");

    private static string Body()
    {
        IdentityManager? identity = IfReady<IdentityManager>();
        var body = new StringBuilder($"\n{new string('-', 67)}\nAdd any additional infos above the line\n\nLoading issue:");
        Add("\n\tApp Version: ", VersionNumberView.VersionText);
        Add("\n\tPlatform: ", App.PlatformName);
        Add("\n\tUser Id: ", identity?.UserId);
        Add("\n\tDevice Id: ", identity?.DeviceIdentifier);
        Add("\n\tAuthentication Id: ", IfReady<QorLogin>()?.GetAuthID());
        Add("\n\nError found:\n\n", ServicesInitializer.GetInitializationError());
        return body.ToString();

        void Add(string heading, string? value)
        {
            if (!string.IsNullOrEmpty(value))
                body.Append(heading).Append(value);
        }
    }
}
