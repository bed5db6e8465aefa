using BCrypt.Net;

namespace Qorvel.Online;

// The reserved fields of a form. They are added, not set: a caller that uses one of their keys gets an exception.
public abstract partial class QorApiClient
{
    private const string Platform = "android";
    private const string SaltVersion = "$2a$";
    private const int SaltLength = 29;

    /// <summary>The bcrypt salt of SIGNED calls, shared with the service.</summary>
    protected virtual string Salt => Deployment.Instance.apiSalt;

    private string TimeZoneDiff => field ??= ((Clock.Now.Hour - Clock.UtcNow.Hour + 36) % 24 - 12).ToStringInvariantCulture();

    /// <summary>Adds the proof that the call needs. Null when it may be sent, else the answer to give instead.</summary>
    private async Task<QorApiResponse<T>?> Authenticate<T>(AuthType authType, string route, Dictionary<string, string?> body)
    {
        if (authType == AuthType.PUBLIC)
            return null;
        if (authType == AuthType.SIGNED)
            return await Sign<T>(route, body);

        var key = authType == AuthType.PLAYER ? PLAYER_AUTH_TOKEN_DATA_CACHE_KEY : MEMBER_AUTH_TOKEN_DATA_CACHE_KEY;
        var token = dataCache.GetString(key);
        if (string.IsNullOrEmpty(token))
        {
            QorLog.Error($"Failed to send request to {route}, as you are not authenticated!\n"
                + "Please wait for QorLogin service to be initialized before issuing this request.");
            return QorApiResponse<T>.AuthRequiredResponse;
        }

        body.Add("token", token);
        return null;
    }

    private async Task<QorApiResponse<T>?> Sign<T>(string route, Dictionary<string, string?> body)
    {
        if (!body.TryGetValue("id", out var id))
        {
            QorLog.Error($"Failed to send signed request to {route}, as no 'id' has been found to sign the request with!");
            return QorApiResponse<T>.IdRequiredResponse;
        }

        var response = await SendRequest<TimestampData>(AuthType.PUBLIC, "timestamp");
        if (response is not { Status: ResponseStatus.SUCCESS, Data: { } time })
        {
            QorLog.Error($"Failed to send signed request to {route} because timestamp request failed with response:\n{response}");
            return QorApiResponse<T>.RetryResponse;
        }

        var timestamp = time.timestamp.ToStringInvariantCulture();
        if (Hash(id + timestamp) is not { } signature)
        {
            QorLog.Error($"Failed to send signed request to {route}, as the deployment's apiSalt is not a $2a$ bcrypt salt!");
            return QorApiResponse<T>.RetryResponse;
        }

        body.Add("signature", signature);
        body.Add("timestamp", timestamp);
        return null;
    }

    /// <summary>Null unless the salt is of the form that the service checks: "$2a$", a two-digit cost, "$" and 22 characters.</summary>
    private string? Hash(string text)
    {
        if (Salt is not { Length: SaltLength } salt || !salt.StartsWith(SaltVersion, StringComparison.Ordinal))
            return null;

        try
        {
            return BCrypt.Net.BCrypt.HashPassword(text, salt);
        }
        catch (Exception exception) when (exception is SaltParseException or ArgumentException or FormatException)
        {
            return null;
        }
    }

    private void AddCommonFields(Dictionary<string, string?> body)
    {
        body.Add("platform", Platform);
        body.Add("app_version", applicationId.Version);
        body.Add("appBuildNumber", applicationId.BuildNumber.ToStringInvariantCulture());
        body.Add("timezoneDiff", TimeZoneDiff);
    }
}
