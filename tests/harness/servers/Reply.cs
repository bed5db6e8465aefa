using System.Text;
using System.Text.Json;
using Microsoft.AspNetCore.Http;

namespace Zestory.Harness;

/// <summary>What a <see cref="LoopbackServer"/> answers.</summary>
public sealed record Reply(int Status, byte[] Body, string ContentType = "text/plain")
{
    public static Reply NotFound => Text("Not found", 404);

    public Dictionary<string, string> Headers { get; init; } = [];

    /// <summary>Promises more than the body, and closes the connection after it.</summary>
    public bool IsCutShort { get; init; }

    public static Reply Text(string text, int status = 200) => new(status, Encoding.UTF8.GetBytes(text));

    /// <summary>A string is sent as it is; anything else, such as an anonymous object, is serialised by its properties.</summary>
    public static Reply Json(object body, int status = 200) =>
        Text(body as string ?? JsonSerializer.Serialize(body), status) with { ContentType = "application/json" };

    public Reply WithHeader(string name, string value) => this with { Headers = new(Headers) { [name] = value } };

    internal async Task WriteTo(HttpResponse response)
    {
        response.StatusCode = Status;
        foreach ((string name, string value) in Headers)
            response.Headers[name] = value;
        if (Body.Length == 0 && !IsCutShort)
            return;

        response.ContentType = ContentType;
        response.ContentLength = Body.Length + (IsCutShort ? 1 : 0);
        await response.Body.WriteAsync(Body);
    }
}
