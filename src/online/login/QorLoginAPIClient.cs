namespace Qorvel.Online;

/// <summary>The routes of the login service.</summary>
public sealed class QorLoginAPIClient(AnalyticsService analytics, ApplicationIdService applicationId, DataCacheLocal dataCache)
    : QorApiClient(analytics, applicationId, dataCache)
{
    protected override string BaseUrl { get; } = QorLoginSettings.Instance.OrFail().BaseUrl;

    public async Task<QorAuthResponse> Auth(string authID)
    {
        var body = GetRequestBody();
        body["id"] = authID;
        return new QorAuthResponse(await SendRequest<AuthResponse>(AuthType.SIGNED, "player/login", body));
    }

    public Task<QorApiResponse<AuthResponse>?> Alias(string alias)
    {
        var body = GetRequestBody();
        body["alias"] = alias;
        return SendRequest<AuthResponse>(AuthType.PLAYER, "alias/setup", body);
    }

    public Task<QorApiResponse<TimestampResponse>?> GetTS() => SendRequest<TimestampResponse>(AuthType.PUBLIC, "timestamp");
}

/// <summary>An account and the token that proves it.</summary>
[Stored]
public sealed class AuthResponse
{
    public string Id { get; init; } = "";

    public string Token { get; init; } = "";

    /// <summary>Fit for a log: it leaves the token out.</summary>
    public override string ToString() => "id: " + Id;
}

/// <summary>The login service's time.</summary>
[Stored]
public sealed class TimestampResponse
{
    public long Timestamp { get; init; }
}
