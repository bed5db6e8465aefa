using System.Net;

namespace Zestory.Engine;

/// <summary>The only code that touches the HTTP stack. No client exists until a request is sent.</summary>
internal static class WebTransport
{
    private const int LargestReply = 32 << 20;

    /// <summary>Never throws: a failure is a reply too.</summary>
    public static async Task<WebReply> Exchange(WebRequest request, CancellationToken abort)
    {
        try
        {
            WebReply reply = await (request.Uri.IsFile ? ReadFile(request.Uri, abort) : ExchangeOverHttp(request, abort));
            return request.WantsImage ? reply.DecodeImage() : reply;
        }
        catch (Exception exception)
        {
            return new WebReply(WebResult.ConnectionError, exception.GetBaseException().Message);
        }
    }

    private static async Task<WebReply> ReadFile(Uri uri, CancellationToken abort) =>
        new(WebResult.Success) { Code = 200, Data = await File.ReadAllBytesAsync(uri.LocalPath, abort) };

    private static async Task<WebReply> ExchangeOverHttp(WebRequest request, CancellationToken abort)
    {
        using var message = new HttpRequestMessage(new HttpMethod(request.Method), request.Uri);
        if (request.Body is var (data, contentType))
        {
            message.Content = new ByteArrayContent(data);
            message.Content.Headers.TryAddWithoutValidation(
                "Content-Type", request.Headers.GetValueOrDefault("Content-Type", contentType));
        }

        foreach ((string name, string value) in request.Headers)
            message.Headers.TryAddWithoutValidation(name, value);

        HttpClient client = request.Uri.IsLoopback ? Clients.Local : Clients.Remote;
        using HttpResponseMessage response = await client.SendAsync(message, abort);
        int code = (int)response.StatusCode;
        WebReply outcome = code < 400
            ? new(WebResult.Success)
            : new(WebResult.ProtocolError, $"HTTP/{response.Version} {code} {response.ReasonPhrase}");
        return outcome with
        {
            Code = code,
            Reason = response.ReasonPhrase ?? "",
            Data = await response.Content.ReadAsByteArrayAsync(abort),
            Headers = response.Headers.NonValidated.Concat(response.Content.Headers.NonValidated)
                .ToDictionary(header => header.Key, header => header.Value.ToString(), StringComparer.OrdinalIgnoreCase),
        };
    }

    private static class Clients
    {
        public static readonly HttpClient Remote = Create(useProxy: true);
        public static readonly HttpClient Local = Create(useProxy: false);

        // Time limits run on the engine's clock, not here.
        private static HttpClient Create(bool useProxy) => new(new SocketsHttpHandler
        {
            UseCookies = false,
            UseProxy = useProxy,
            AutomaticDecompression = DecompressionMethods.All,
            PooledConnectionLifetime = TimeSpan.FromMinutes(5),
        })
        { Timeout = Timeout.InfiniteTimeSpan, MaxResponseContentBufferSize = LargestReply };
    }
}
