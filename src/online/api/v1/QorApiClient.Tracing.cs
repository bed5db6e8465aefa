/*
 * Reports each request to analytics and the log in two steps around the send. BeginTrace announces
 * the request and returns an id, which the caller hands back to EndTrace so that both events carry
 * the same one. EndTrace then tells the caller whether there is a reply to read.
 */
namespace Qorvel.Online;

// What analytics and the log hear of each request.
public abstract partial class QorApiClient
{
    private AnalyticsLevels? _currentAnalyticsLevel;

    /// <summary>
    /// Asks DefaultAnalyticsLevel once and keeps the answer, so an override whose value changes
    /// later is not heard.
    /// </summary>
    public AnalyticsLevels CurrentAnalyticsLevel => _currentAnalyticsLevel ??= DefaultAnalyticsLevel;

    protected virtual AnalyticsLevels DefaultAnalyticsLevel => AnalyticsLevels.None;

    protected void SendAnalyticsEvent(AnalyticsLevels flag, Uri uri, string? requestId, string? errorMessage = null)
    {
        if (!CurrentAnalyticsLevel.HasFlagNonAlloc(flag))
            return;

        // Only these three levels have an event name; another that passes the check above is
        // logged and not sent.
        var name = flag switch
        {
            AnalyticsLevels.Sending => "api_request_send",
            AnalyticsLevels.Success => "api_request_success",
            AnalyticsLevels.Failure => "api_request_fail",
            _ => null,
        };
        if (name is null)
        {
            QorLog.Error($"Failed to send analytics event for {uri.AbsoluteUri}!\nAnalytics level {flag} is not supported!");
            return;
        }

        analytics.SendEventWith(name,
            ("request_id", requestId), ("api_name", Name), ("api_url", uri.AbsoluteUri), ("error_message", errorMessage));
    }

    private static void LogFailure(Uri uri, string? error) =>
        QorLog.Error($"Response from {uri} returned with an error:\n{error}");

    /// <summary>Answers the request id, which exists only while the client is traced.</summary>
    private string? BeginTrace(Uri uri)
    {
        var requestId = CurrentAnalyticsLevel == AnalyticsLevels.None ? null : Guid.NewGuid().ToString();
        SendAnalyticsEvent(AnalyticsLevels.Sending, uri, requestId);
        return requestId;
    }

    /// <summary>Whether the server answered at all. If not, the client's other requests are given up too.</summary>
    private bool EndTrace(WebRequest request, Uri uri, string? requestId)
    {
        // Tested first, so that neither Result nor Error is read from a disposed request.
        var disposed = IsDisposed(request);
        if (!disposed && request.Result == WebResult.Success)
        {
            SendAnalyticsEvent(AnalyticsLevels.Success, uri, requestId);
            return true;
        }

        var error = disposed ? "Request has been disposed" : request.Error;
        SendAnalyticsEvent(AnalyticsLevels.Failure, uri, requestId, error);
        // An error status is still an answer: analytics counts a failure, but the caller gets
        // true, may read the reply and must dispose of the request.
        if (!disposed && request.Result == WebResult.ProtocolError)
            return true;

        LogFailure(uri, error);
        CancelPendingRequests();
        return false;
    }
}
