using System.Buffers.Text;
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Qorvel.Analytics;

/// <summary>The JWT bearer grant (RFC 7523): signs an assertion with the account's key and trades it for a token.</summary>
/// <remarks>No key, assertion or token may reach the log.</remarks>
internal static class GoogleJsonWebToken
{
    private const int LifetimeSeconds = 3300;

    [PerHost] private static X509Certificate2? _certificate;

    /// <summary>Why the last attempt gave no token; null after one that did.</summary>
    [PerHost] private static string? _lastError;

    [field: PerHost] private static BasicApiClient BasicApiClient => field ??= new();

    private static TokenMetaData EmptyTokenMetaData => default;

    private static string G_API_TOKEN_AUTH_URL => Deployment.Instance.tokenUrl;

    private static string PUB_SUB_AUTH_URL => Deployment.Instance.tokenScope;

    private static string CLIENT_EMAIL => Deployment.Instance.clientEmail;

    private static string PRIVATE_KEY_NAME => Deployment.Instance.keyContainerPath;

    private static string PRIVATE_KEY_SECRET => Deployment.Instance.keyContainerPassword;

    private static Uri GoogleApiAuthUri => new(G_API_TOKEN_AUTH_URL);

    private static Uri KeyContainerUri => new(Path.GetFullPath(PRIVATE_KEY_NAME, App.ContentFolder));

    /// <summary>Answers an empty token for any failure that another attempt may cure.</summary>
    /// <exception cref="CryptographicException">The key container cannot be opened, or its key cannot sign.</exception>
    public static async Task<TokenMetaData> GetAccessToken(long tsSecondsUtc)
    {
        if (!PubSubClient.IsNetworkReachable)
        {
            LogFirstTokenFetchFailure("Network not reachable");
            return EmptyTokenMetaData;
        }

        await GetCertificate();
        if (_certificate is null || await FetchAccessToken(GetJwt(tsSecondsUtc)) is not { Length: > 0 } token)
            return EmptyTokenMetaData;

        _lastError = null;
        return new TokenMetaData(token, tsSecondsUtc + LifetimeSeconds);
    }

    private static async Task GetCertificate()
    {
        if (_certificate is not null)
            return;

        using var request = await WebRequest.Get(KeyContainerUri).Send();
        if (request.Result == WebResult.Success)
            _certificate ??= X509CertificateLoader.LoadPkcs12(request.Data, PRIVATE_KEY_SECRET);
        else
            LogFirstTokenFetchFailure("Couldn't reach the private key for the Qoralytics PubSub Certificate");
    }

    private static string GetJwt(long tsSecondsUtc)
    {
        var header = new JsonObject { ["typ"] = "JWT", ["alg"] = "RS256" };
        var claims = new JsonObject
        {
            ["iss"] = CLIENT_EMAIL,
            ["scope"] = PUB_SUB_AUTH_URL,
            ["aud"] = G_API_TOKEN_AUTH_URL,
            ["iat"] = tsSecondsUtc,
            ["exp"] = tsSecondsUtc + LifetimeSeconds,
        };
        var signingInput = $"{Encode(header)}.{Encode(claims)}";
        using var key = _certificate?.GetRSAPrivateKey() ?? throw new CryptographicException("The key container has no RSA key.");
        var signature = key.SignData(Encoding.UTF8.GetBytes(signingInput), HashAlgorithmName.SHA256, RSASignaturePadding.Pkcs1);
        return $"{signingInput}.{Base64UrlEncode(signature)}";

        static string Encode(JsonObject part) => Base64UrlEncode(Encoding.UTF8.GetBytes(part.ToJsonString(Json.Options)));
    }

    private static async Task<string?> FetchAccessToken(string jwt)
    {
        var body = BasicApiClient.GetRequestBody();
        body["grant_type"] = "urn:ietf:params:oauth:grant-type:jwt-bearer";
        body["assertion"] = jwt;
        var request = await BasicApiClient.SendPostRequest(GoogleApiAuthUri, body);
        var (result, error, text) = (request.Result, request.Error, request.Text);
        BasicApiClient.DisposeRequest(request);
        if (result != WebResult.Success)
        {
            LogFirstTokenFetchFailure($"Unsuccessful response from the server : {error} / ${text}");
            return null;
        }

        try
        {
            return Json.Read<AccessTokenResponse>(text)?.access_token;
        }
        catch (JsonException)
        {
            // A captive portal's page, say: the next attempt may get through.
            LogFirstTokenFetchFailure("Unreadable response from the server");
            return null;
        }
    }

    private static string Base64UrlEncode(byte[] input) => Base64Url.EncodeToString(input);

    // Only kept: an offline player would fill the log, and a refusal may quote the assertion.
    private static void LogFirstTokenFetchFailure(string error) => _lastError = error;

    private sealed class AccessTokenResponse
    {
        public string access_token = "";
    }
}
