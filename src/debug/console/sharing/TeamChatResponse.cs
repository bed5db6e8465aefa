using System.Net;
using System.Text.Json;

namespace Qorvel.DebugTools;

/// <summary>What the team chat answered. Reading a body that is no JSON record throws a <see cref="JsonException"/>.</summary>
public sealed record TeamChatResponse(HttpStatusCode StatusCode, string ReasonPhrase, string Body)
{
    /// <summary>Goes by the HTTP status alone.</summary>
    public bool Failed => (int)StatusCode is < 200 or > 299;

    public string Status => $"status code: {StatusCode}, reason phrase: {ReasonPhrase}";

    public bool IsOk() => !Failed && Read<JsonSlackConverter>().ok;

    public bool IsRefusedWith(string errorCode) => !Failed && !IsOk() && Read<JsonSlackConverterFailure>().error == errorCode;

    /// <summary>Why a response that is not ok is not.</summary>
    public string Error() => Failed ? Status : $"{Read<JsonSlackConverterFailure>().error} {Status}";

    /// <summary>The stamp of the message that was posted.</summary>
    public string Stamp() => Read<JsonSlackConverterSuccess>().ts ?? "";

    private T Read<T>() => Json.Read<T>(Body) ?? throw new JsonException("The reply is null.");
}

/// <summary>What every reply of the team chat holds.</summary>
public class JsonSlackConverter
{
    public bool ok;
}

/// <summary>The reply to a call that was refused.</summary>
public sealed class JsonSlackConverterFailure : JsonSlackConverter
{
    public string? error;
}

/// <summary>The reply to a message that was posted.</summary>
public sealed class JsonSlackConverterSuccess : JsonSlackConverter
{
    public string? ts;
}
