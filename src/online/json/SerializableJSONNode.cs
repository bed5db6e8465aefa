using System.Globalization;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;

namespace Qorvel.Online;

/// <summary>A JSON value that a stored record keeps as text, with the parsed node beside it.</summary>
public sealed class SerializableJSONNode : IJsonOnDeserialized
{
    [Stored] private string? _json;
    private JsonNode? _cachedJSON;

    // A text is kept bare, as it is read: with its quotes, each round of storing and loading would add a pair.
    private SerializableJSONNode(JsonNode? node) =>
        (_json, _cachedJSON) = (node is JsonValue ? node.ToString() : node?.ToJsonString(Json.Options), node);

    public static implicit operator JsonNode?(SerializableJSONNode? value) => value?._cachedJSON;

    public static implicit operator SerializableJSONNode(JsonNode? node) => new(node);

    public static SerializableJSONNode FromJSONNode(JsonNode? node) => new(node);

    public JsonNode? ToJSONNode() => _cachedJSON;

    public bool IsNull() => _cachedJSON is null;

    public override string? ToString() => _json;

    void IJsonOnDeserialized.OnDeserialized() => _cachedJSON = ParseStringResult(_json);

    private static JsonNode? ParseStringResult(string? text) => text switch
    {
        null => null,
        ['{' or '[', ..] => JsonNode.Parse(text),
        // "NaN" and "Infinity" stay texts: JSON has no way to write them back.
        _ when double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var number) && double.IsFinite(number) =>
            JsonValue.Create(number),
        _ when bool.TryParse(text, out var flag) => JsonValue.Create(flag),
        _ => JsonValue.Create(text),
    };
}
