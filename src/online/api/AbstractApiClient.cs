using System.Text;

namespace Qorvel.Online;

/// <summary>The base of every HTTP client: builds, sends and tracks requests, and leaves their outcome to subclasses.</summary>
/// <remarks>
/// A request is live from its send until <see cref="DisposeRequest"/> or <see cref="CancelPendingRequests"/>.
/// A dictionary handed to a POST belongs to the client from then on.
/// </remarks>
public abstract class AbstractApiClient
{
    protected const string JsonContentType = "application/json";
    private const int DEFAULT_TIMEOUT = 5;
    private const int DEFAULT_CAPACITY = 16;

    private readonly List<WebRequest> _requests = new(DEFAULT_CAPACITY);
    private readonly DictionaryProvider _requestBodyCache;
    private readonly DictionaryProvider _requestHeaderCache;

    protected AbstractApiClient()
    {
        _requestBodyCache = new DictionaryProvider(_requests, DEFAULT_CAPACITY);
        _requestHeaderCache = new DictionaryProvider(_requests, DEFAULT_CAPACITY);
    }

    /// <summary>The time limit of each request, in seconds.</summary>
    public int Timeout { get; set; } = DEFAULT_TIMEOUT;

    public string Name => field ??= GetType().Name;

    /// <summary>Aborts and releases every live request; their senders see them as disposed.</summary>
    public void CancelPendingRequests()
    {
        lock (_requests)
        {
            foreach (var request in _requests)
                request.Dispose();
            _requests.Clear();
        }
    }

    /// <summary>An empty reply is no payload; any other that is not a T throws.</summary>
    protected static T? ReadPayload<T>(string text) => text.Length == 0 ? default : Json.Read<T>(text);

    protected async Task<WebRequest> SendRequest(WebRequest request)
    {
        request.TimeoutSeconds = Timeout;
        lock (_requests)
            _requests.Add(request);
        return await request.Send();
    }

    protected Task<WebRequest> SendGetRequest(Uri uri) => SendRequest(WebRequest.Get(uri));

    protected Task<WebRequest> SendGetTextureRequest(Uri uri) => SendRequest(WebRequest.GetImage(uri));

    /// <summary>Posts a form, leaving out the fields that have no value.</summary>
    protected Task<WebRequest> SendPostRequest(
        Uri uri, Dictionary<string, string?>? body = null, Dictionary<string, string?>? headers = null)
    {
        byte[]? data = null;
        if (body is not null)
        {
            data = WebForm.Encode(body.Where(entry => !string.IsNullOrEmpty(entry.Value)));
            ReturnRequestBody(body);
        }

        return SendPostRequest(uri, data, headers);
    }

    protected Task<WebRequest> SendPostRequest(Uri uri, string? jsonBody, Dictionary<string, string?>? headers = null) =>
        SendPostRequest(uri, Encoding.UTF8.GetBytes(jsonBody ?? ""), headers, JsonContentType);

    protected Task<WebRequest> SendPostRequest(
        Uri uri, byte[]? data, Dictionary<string, string?>? headers = null, string? contentType = null)
    {
        var request = new WebRequest("POST", uri);
        if (data is { Length: > 0 })
            request.SetBody(data, contentType ?? WebForm.ContentType);

        if (headers is not null)
        {
            request.SetHeaders(headers);
            ReturnRequestHeader(headers);
        }

        return SendRequest(request);
    }

    /// <summary>The body of a successful GET, or null whatever went wrong.</summary>
    protected async Task<string?> TryGetText(string url)
    {
        if (!Uri.TryCreate(url, UriKind.Absolute, out var uri))
            return null;

        var request = await SendGetRequest(uri);
        var text = !IsDisposed(request) && request.Result == WebResult.Success ? request.Text : null;
        DisposeRequest(request);
        return text;
    }

    protected void DisposeRequest(WebRequest request)
    {
        lock (_requests)
        {
            _requests.Remove(request);
            request.Dispose();
        }
    }

    protected bool IsDisposed(WebRequest request)
    {
        lock (_requests)
            return !_requests.Contains(request);
    }

    protected Dictionary<string, string?> GetRequestBody() => _requestBodyCache.GetDictionary();

    protected Dictionary<string, string?> GetRequestHeader() => _requestHeaderCache.GetDictionary();

    private void ReturnRequestBody(Dictionary<string, string?> body) => _requestBodyCache.ReturnDictionary(body);

    private void ReturnRequestHeader(Dictionary<string, string?> headers) => _requestHeaderCache.ReturnDictionary(headers);
}
