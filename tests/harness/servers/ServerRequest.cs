using System.Text.Json.Nodes;
using Microsoft.AspNetCore.Http;

namespace Zestory.Harness;

/// <summary>A request as a <see cref="LoopbackServer"/> received it.</summary>
/// <param name="Target">The path and query, exactly as sent.</param>
/// <param name="Form">The fields of a plain or multipart form, in order.</param>
public sealed record ServerRequest(
    string Method, string Target, IReadOnlyDictionary<string, string> Headers, string Body,
    IReadOnlyDictionary<string, string> Form)
{
    public string Path => Target.Split('?')[0];

    public JsonNode Json => JsonNode.Parse(Body)!;

    public string? Header(string name) => Headers.GetValueOrDefault(name);

    internal static async Task<ServerRequest> Read(HttpRequest request, string target)
    {
        request.EnableBuffering();
        using var reader = new StreamReader(request.Body, leaveOpen: true);
        string body = await reader.ReadToEndAsync();
        request.Body.Position = 0;
        IFormCollection form = request.HasFormContentType ? await request.ReadFormAsync() : FormCollection.Empty;
        return new ServerRequest(
            request.Method,
            target,
            request.Headers.ToDictionary(entry => entry.Key, entry => $"{entry.Value}", StringComparer.OrdinalIgnoreCase),
            body,
            form.ToDictionary(field => field.Key, field => field.Value.ToString()));
    }
}
