namespace Qorvel.Analytics;

/// <summary>What came of one publish call: a local failure concerns that message, a global one every message.</summary>
internal enum PUB_SUB_RESPONSE
{
    SUCCESS = 0,
    LOCAL_RETRYABLE_FAILURE = 1,
    GLOBAL_RETRYABLE_FAILURE = 2,
    LOCAL_FATAL_FAILURE = 3,
}

/// <summary>Publishes to a topic with an access token, which it renews before it runs out.</summary>
internal sealed class PubSubClient
{
    private const int RetryMs = 3000;
    private const int AttemptLimitMs = 10000;

    private readonly ADateService _dateService;
    private readonly ExponentialBackOffAsync _fetchTokenBackOff;
    private readonly BasicApiClient _basicApiClient = new();
    private TokenMetaData _tokenMetaData;

    /// <summary>Stays set after a key that cannot be used has ended the loop, so that no other is started.</summary>
    private bool _retrievingToken;

    public PubSubClient(ADateService dateService)
    {
        _dateService = dateService;
        _fetchTokenBackOff = new(
            (_, _) => RetrieveToken(), RetryMs, RetryMs, multiplier: 1, AttemptLimitMs, QoralyticsController.LogEmitter);
    }

    public static bool IsNetworkReachable => Platform.Get<IDeviceInfo>().Reachability != NetworkReachability.NotReachable;

    /// <summary>Tries until a token comes.</summary>
    public Task FetchToken() => _fetchTokenBackOff.Start();

    public async Task<PUB_SUB_RESPONSE> PushMessage(string jsonData, Uri uriEndpoint)
    {
        if (!IsTokenValid() || !IsNetworkReachable)
            return PUB_SUB_RESPONSE.GLOBAL_RETRYABLE_FAILURE;

        var headers = _basicApiClient.GetRequestHeader();
        headers["Authorization"] = "Bearer " + _tokenMetaData.AccessToken;
        var request = await _basicApiClient.SendPostRequest(uriEndpoint, jsonData, headers);
        var (result, code, error) = (request.Result, request.ResponseCode, request.Error);
        _basicApiClient.DisposeRequest(request);
        if (result == WebResult.Success)
            return PUB_SUB_RESPONSE.SUCCESS;

        QorLog.Error($"Failed to send message to Pub/Sub. [{result}][{code}] {error} // {jsonData}");
        return PUB_SUB_RESPONSE.LOCAL_RETRYABLE_FAILURE;
    }

    private bool IsTokenValid()
    {
        if (!_tokenMetaData.NeedsRefresh(_dateService.TimestampSecondsUtc))
            return true;

        if (!_retrievingToken)
            FetchToken().HandleBackgroundException();

        return false;
    }

    private async Task<AsyncResult> RetrieveToken()
    {
        _retrievingToken = true;
        _tokenMetaData = await GoogleJsonWebToken.GetAccessToken(_dateService.TimestampSecondsUtc);
        _retrievingToken = string.IsNullOrEmpty(_tokenMetaData.AccessToken);
        return _retrievingToken ? AsyncResult.FAILED_RETRYABLE : AsyncResult.SUCCEEDED;
    }
}

/// <summary>The device's own clock, for the message that is sent before any date service has started.</summary>
internal sealed class DummyDateTimeService : ADateService
{
    public override Task UpdateRealTime()
    {
        AnchorOnDeviceClock();
        return Task.CompletedTask;
    }
}
