using System.Text;

namespace Zestory.Engine;

/// <summary>
/// One HTTP exchange, or the reading of a file: address. It never throws for network trouble: read <see cref="Result"/>
/// when its operation is done. No cookie is ever kept or sent. Main thread only.
/// </summary>
public sealed class WebRequest(string method, Uri uri) : IDisposable
{
    private readonly Dictionary<string, string> _headers = new(StringComparer.OrdinalIgnoreCase);
    private WebRequestOperation? _operation;
    private WebReply _reply = new(WebResult.InProgress);

    public string Method => method;

    public Uri Uri => uri;

    /// <summary>For the whole exchange; 0 is no limit.</summary>
    public int TimeoutSeconds { get; set; }

    public WebResult Result => _reply.Result;

    /// <summary>What went wrong; null on success.</summary>
    public string? Error => _reply.Error;

    /// <summary>The HTTP status; 0 when no server answered.</summary>
    public int ResponseCode => _reply.Code;

    public string ReasonPhrase => _reply.Reason;

    public byte[] Data => _reply.Data;

    /// <summary>The response's body as UTF-8, without a byte-order mark.</summary>
    public string Text => Encoding.UTF8.GetString(Data).TrimStart('\uFEFF');

    internal IReadOnlyDictionary<string, string> Headers => _headers;

    internal (byte[] Data, string ContentType)? Body { get; private set; }

    internal bool WantsImage { get; private init; }

    public static WebRequest Get(Uri uri) => new("GET", uri);

    /// <summary>A download that is a <see cref="WebResult.DataProcessingError"/> unless it holds a picture.</summary>
    public static WebRequest GetImage(Uri uri) => new("GET", uri) { WantsImage = true };

    public void SetHeader(string name, string? value)
    {
        if (value.AsSpan().ContainsAny('\r', '\n'))
            throw new ArgumentException($"The value of the header {name} holds a line break.", nameof(value));
        _headers[name] = value ?? "";
    }

    public void SetHeaders(IEnumerable<KeyValuePair<string, string?>> headers)
    {
        foreach ((string name, string? value) in headers)
            SetHeader(name, value);
    }

    public void SetBody(byte[] data, string contentType) => Body = (data, contentType);

    /// <summary>The operation ends at the start of a later frame, never within the call.</summary>
    public WebRequestOperation Send() =>
        _operation is null ? _operation = new WebRequestOperation(this) : throw new InvalidOperationException("Already sent.");

    /// <summary>Null when the response lacks it. The name's case does not matter.</summary>
    public string? GetResponseHeader(string name) => _reply.Headers?.GetValueOrDefault(name);

    /// <summary>The picture that <see cref="GetImage"/> downloaded, or null.</summary>
    public Sprite? CreateSprite(string name) => _reply.Image is { } image
        ? new Sprite(name, new Vector2(image.Width, image.Height), canvas => canvas.DrawImage(image, 0, 0, WebReply.Sampling))
        : null;

    /// <summary>Aborts a request in flight, which then ends as a connection error.</summary>
    public void Dispose() => _operation?.Abort("Request aborted");

    internal void Receive(WebReply reply) => _reply = reply;
}
