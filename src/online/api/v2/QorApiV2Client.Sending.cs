/*
 * Turns a version 2 call into a web request and its reply into a T. The three senders differ in
 * where the fields go: into the query, a form body or a JSON body. Each gets its request from
 * CreateWebRequest, which settles the token, and ends in the generic SendRequest, which sends,
 * disposes of the request, and then parses the reply or throws.
 */
using System.Text;
using Fields = System.Collections.Generic.Dictionary<string, string?>;

namespace Qorvel.Online;

public abstract partial class QorApiV2Client
{
    private const string JsonWhiteSpace = " \t\r\n";

    private static WebRequest CreateWebRequest(AuthenticationType authType, string method, string url)
    {
        var token = authType switch
        {
            AuthenticationType.Player => PlayerSession.GetToken(),
            AuthenticationType.Member => QorvelAdminSession.GetToken(),
            _ => null,
        };
        // Refuses before anything is sent. The senders are async, so the caller meets this
        // exception on awaiting the task.
        if (authType != AuthenticationType.Public && string.IsNullOrEmpty(token))
        {
            var message = $"You are not logged in for auth type {authType}, please login first.";
            Log.Error(message);
            throw new QorApiException(message);
        }

        var request = new WebRequest(method, new Uri(url));
        request.SetHeader("Authorization", "Bearer " + token);
        return request;
    }

    /// <summary>
    /// Null when the text is not JSON, or holds no message or an empty one; the caller then falls
    /// back on the request's own error.
    /// </summary>
    private static string? ReadErrorMessage(string text)
    {
        try
        {
            return Json.Read<ErrorData>(text)?.error?.message is { Length: > 0 } message ? message : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private async Task<T?> SendQueryRequest<T>(
        string method, AuthenticationType authType, string url, Fields? body, Fields? headers, bool debug)
    {
        // The url must come without a query of its own, and keys must be fit for a url, as only
        // values are escaped. Fields page=2 and size=10 add "?page=2&size=10".
        if (body is not null)
            url += "?" + string.Join('&', body.Select(entry => $"{entry.Key}={WebForm.Escape(entry.Value)}"));
        return await SendRequest<T>(CreateWebRequest(authType, method, url), headers, debug);
    }

    private async Task<T?> SendBodyRequest<T>(
        string method, AuthenticationType authType, string url, Fields? body, Fields? headers, bool debug)
    {
        var request = CreateWebRequest(authType, method, url);
        if (body is not null)
            request.SetBody(WebForm.Encode(body), WebForm.ContentType);
        return await SendRequest<T>(request, headers, debug);
    }

    private async Task<T?> SendJsonRequest<T>(
        string method, AuthenticationType authType, string url, string? jsonBody, Fields? headers, bool debug)
    {
        var request = CreateWebRequest(authType, method, url);
        if (debug)
            Log.Info($"[QorApiV2Client] Sending json request with body : \"{jsonBody}\"");
        if (!string.IsNullOrEmpty(jsonBody))
            request.SetBody(Encoding.UTF8.GetBytes(jsonBody), JsonContentType);
        return await SendRequest<T>(request, headers, debug);
    }

    private async Task<T?> SendRequest<T>(WebRequest request, Fields? headers, bool debug)
    {
        if (headers is not null)
            request.SetHeaders(headers);

        await SendRequest(request);
        var url = request.Uri.OriginalString;
        if (IsDisposed(request))
            throw new QorApiException($"{request.Method} request to {url} has been disposed");

        // Copied out before the request is disposed of. Disposing here, ahead of parsing and
        // throwing, covers every way out below.
        var (text, error, result) = (request.Text, request.Error, request.Result);
        DisposeRequest(request);

        var prefix = $"[QorApiV2Client][{result}][{request.Method}][{url}]";
        if (debug)
            Log.Info($"{prefix} Response: {text}");
        if (result == WebResult.Success)
        {
            // A body of JSON's white space alone, a bare line end say, is as empty as no body.
            if (text.AsSpan().TrimStart(JsonWhiteSpace).IsEmpty)
                return default;
            // An array "[1,2]" is read as {"data":[1,2]} and unwrapped again. A JsonException from
            // either reader goes to the caller as it is.
            return text.StartsWith('[') ? Json.Read<RawData<T>>($"{{\"data\":{text}}}")!.data : ReadPayload<T>(text);
        }

        var message = ReadErrorMessage(text) ?? error;
        // With a protocol error the server did answer, so other requests go on; any other failure
        // gives them up too.
        if (result != WebResult.ProtocolError)
            CancelPendingRequests();
        Log.Error($"{prefix} Returned with an error: {message}");
        throw new QorApiException(message);
    }
}
