/*
 * Offers one public method for each verb and kind of body, and leaves the work to three private
 * senders. GET and DELETE put their fields in the query, POST, PUT and PATCH send them as a form,
 * and the Json methods send text that the caller has already serialized. With debug set, the reply
 * is logged in full.
 */
using Fields = System.Collections.Generic.Dictionary<string, string?>;

namespace Qorvel.Online;

/// <summary>The client of the version 2 REST services. A failed call throws; an empty reply answers null.</summary>
/// <remarks>The body and header dictionaries stay the caller's.</remarks>
public abstract partial class QorApiV2Client : AbstractApiClient
{
    /// <summary>
    /// Null fields leave the url as it is.
    /// </summary>
    public Task<T?> SendGetRequest<T>(
        AuthenticationType authType, string url, Fields? body = null, Fields? headers = null, bool debug = false) =>
        SendQueryRequest<T>("GET", authType, url, body, headers, debug);

    public Task<T?> SendDeleteRequest<T>(
        AuthenticationType authType, string url, Fields? body, Fields? headers = null, bool debug = false) =>
        SendQueryRequest<T>("DELETE", authType, url, body, headers, debug);

    /// <summary>
    /// Null fields send no body, while an empty dictionary still sets the form content type.
    /// </summary>
    public Task<T?> SendPostRequest<T>(
        AuthenticationType authType, string url, Fields? body, Fields? headers = null, bool debug = false) =>
        SendBodyRequest<T>("POST", authType, url, body, headers, debug);

    public Task<T?> SendPutRequest<T>(
        AuthenticationType authType, string url, Fields? body, Fields? headers = null, bool debug = false) =>
        SendBodyRequest<T>("PUT", authType, url, body, headers, debug);

    public Task<T?> SendPatchRequest<T>(
        AuthenticationType authType, string url, Fields? body, Fields? headers = null, bool debug = false) =>
        SendBodyRequest<T>("PATCH", authType, url, body, headers, debug);

    /// <summary>
    /// The text is sent as UTF-8 without being checked; null or "" sends no body. Here debug logs
    /// the body as well as the reply.
    /// </summary>
    public Task<T?> SendJsonPostRequest<T>(
        AuthenticationType authType, string url, string? jsonBody, Fields? headers = null, bool debug = false) =>
        SendJsonRequest<T>("POST", authType, url, jsonBody, headers, debug);

    public Task<T?> SendJsonPutRequest<T>(
        AuthenticationType authType, string url, string? jsonBody, Fields? headers = null, bool debug = false) =>
        SendJsonRequest<T>("PUT", authType, url, jsonBody, headers, debug);

    public Task<T?> SendJsonPatchRequest<T>(
        AuthenticationType authType, string url, string? jsonBody, Fields? headers = null, bool debug = false) =>
        SendJsonRequest<T>("PATCH", authType, url, jsonBody, headers, debug);
}
