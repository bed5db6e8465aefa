using SkiaSharp;

namespace Zestory.Engine;

/// <summary>How a <see cref="WebRequest"/> ended.</summary>
public enum WebResult
{
    InProgress,
    Success,

    /// <summary>No whole answer came: refused, cut short, aborted or out of time.</summary>
    ConnectionError,

    /// <summary>The server answered with a status of 400 or above.</summary>
    ProtocolError,

    /// <summary>The answer is not what the request was made for.</summary>
    DataProcessingError,
}

/// <summary>Everything that came back for a request.</summary>
internal sealed record WebReply(WebResult Result, string? Error = null)
{
    public static SKSamplingOptions Sampling => new(SKFilterMode.Linear);

    public int Code { get; init; }

    public string Reason { get; init; } = "";

    public byte[] Data { get; init; } = [];

    public Dictionary<string, string>? Headers { get; init; }

    public SKImage? Image { get; private init; }

    public WebReply DecodeImage() =>
        Result != WebResult.Success ? this
        : Data.Length > 0 && SKImage.FromEncodedData(Data) is { } image ? this with { Image = image }
        : this with { Result = WebResult.DataProcessingError, Error = "The answer is not a picture" };
}
