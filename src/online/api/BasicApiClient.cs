/*
 * Opens the protected request calls of AbstractApiClient to outside callers by hiding them with
 * public members that only forward.
 */
namespace Qorvel.Online;

/// <summary>A plain client for code that judges the responses itself, and then releases them with DisposeRequest.</summary>
public class BasicApiClient : AbstractApiClient
{
    public new Dictionary<string, string?> GetRequestBody() => base.GetRequestBody();

    public new Dictionary<string, string?> GetRequestHeader() => base.GetRequestHeader();

    public new Task<WebRequest> SendGetRequest(Uri uri) => base.SendGetRequest(uri);

    /// <summary>
    /// Both dictionaries are emptied and pooled before the send, so borrow new ones for each post.
    /// </summary>
    public new Task<WebRequest> SendPostRequest(
        Uri uri, Dictionary<string, string?>? body = null, Dictionary<string, string?>? headers = null) =>
        base.SendPostRequest(uri, body, headers);

    /// <summary>
    /// Null or empty text sends no body and sets no JSON content type.
    /// </summary>
    public new Task<WebRequest> SendPostRequest(Uri uri, string? jsonBody, Dictionary<string, string?>? headers = null) =>
        base.SendPostRequest(uri, jsonBody, headers);

    public new void DisposeRequest(WebRequest request) => base.DisposeRequest(request);
}
