namespace Qorvel.Online;

/// <summary>The client of the version 1 form API. Network and server trouble becomes a status, never an exception.</summary>
public abstract partial class QorApiClient(
    AnalyticsService analytics, ApplicationIdService applicationId, DataCacheLocal dataCache) : AbstractApiClient
{
    private const string PLAYER_AUTH_TOKEN_DATA_CACHE_KEY = PlayerSession.PLAYER_TOKEN;
    private const string MEMBER_AUTH_TOKEN_DATA_CACHE_KEY = "MemberAuthToken";

    private readonly Dictionary<string, Dictionary<AuthType, Uri>> _uriByRouteCache = new(32, StringComparer.OrdinalIgnoreCase);

    /// <summary>False without a base address: every call then answers CANCELLED and sends nothing.</summary>
    public bool IsConfigured => !string.IsNullOrEmpty(BaseUrl);

    /// <summary>The service's address, without a trailing slash.</summary>
    protected abstract string BaseUrl { get; }

    private string EntityId => field ??= applicationId.EntityId is { Length: > 0 } entityId ? entityId : "api";

    private string BaseUrlWithEntityId => field ??= Url.Join(BaseUrl, EntityId);

    /// <summary>Posts the body, which belongs to the client from now on. Null when the server's reply is empty.</summary>
    protected async Task<QorApiResponse<T>?> SendRequest<T>(
        AuthType authType, string route, Dictionary<string, string?>? body = null)
    {
        if (!IsConfigured)
            return QorApiResponse<T>.CancelledResponse;

        body ??= GetRequestBody();
        var uri = GetUriFromCache(authType, route, body);
        if (await Authenticate<T>(authType, route, body) is { } refusal)
            return refusal;

        AddCommonFields(body);
        var requestId = BeginTrace(uri);
        var request = await SendPostRequest(uri, body);
        if (!EndTrace(request, uri, requestId))
            return QorApiResponse<T>.RetryResponse;

        // A server that answers with an error status may still explain itself in an envelope.
        if (request.Result == WebResult.ProtocolError)
            LogFailure(uri, request.Error);

        var response = ReadEnvelope<T>(request, route);
        DisposeRequest(request);
        return response;
    }

    protected async Task<QorApiResponse<Sprite>> GetTexture(Uri uri)
    {
        var requestId = BeginTrace(uri);
        var request = await SendGetTextureRequest(uri);
        if (!EndTrace(request, uri, requestId))
            return QorApiResponse<Sprite>.RetryResponse;

        var response = QorApiResponse<Sprite>.ReloadResponse;
        if (request.CreateSprite(request.GetResponseHeader("ETag")?.Trim('"') ?? "") is { } sprite)
            response = new QorApiResponse<Sprite>(sprite);
        else
            QorLog.Error($"Failed to download sprite from {uri}!\nerror: {request.Error}\n");

        DisposeRequest(request);
        return response;
    }

    private static QorApiResponse<T>? ReadEnvelope<T>(WebRequest request, string route)
    {
        QorApiResponse<T>? response;
        try
        {
            response = ReadPayload<QorApiResponse<T>>(request.Text);
        }
        catch (JsonException exception)
        {
            // A broken reply can still hold a token, and so can the parser's message, which quotes what it stopped at.
            QorLog.Error($"Failed to parse response from {route}!\n"
                + $"responseContent: {request.Text.Length} characters, withheld\n"
                + $"Unreadable at line {exception.LineNumber}, byte {exception.BytePositionInLine}");
            return QorApiResponse<T>.RetryResponse;
        }

        if (request.Result != WebResult.Success)
        {
            foreach (var error in response?.Errors ?? [])
            {
                if (error is { httpStatus: 0 })
                    error.httpStatus = request.ResponseCode;
            }
        }

        return response;
    }

    private Uri GetUriFromCache(AuthType authType, string route, Dictionary<string, string?> body)
    {
        if (body.TryGetValue("entityId", out var entityId))
            return BuildUri(authType, route, entityId);

        lock (_uriByRouteCache)
        {
            if (!_uriByRouteCache.TryGetValue(route, out var uris))
                _uriByRouteCache[route] = uris = new(authType.GetEnumCount(), AuthTypeComparer.Default);
            if (!uris.TryGetValue(authType, out var uri))
                uris[authType] = uri = BuildUri(authType, route, entityId: null);
            return uri;
        }
    }

    private Uri BuildUri(AuthType authType, string route, string? entityId)
    {
        var root = string.IsNullOrEmpty(entityId) ? BaseUrlWithEntityId : Url.Join(BaseUrl, entityId);
        return new Uri(Url.Join(root, authType.ToStringForUrl(), route));
    }
}
