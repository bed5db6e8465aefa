using System.Text.Json.Nodes;

namespace Qorvel.Online;

/// <summary>Turns plain values into JSON nodes.</summary>
public static class JsonNodeConverter
{
    /// <summary>Null for a type that has no row here. Every number becomes a double.</summary>
    /// <remarks>A record gives a copy of its object, so that the node can join any tree, as often as it is asked for.</remarks>
    public static JsonNode? FromObject(object? value) => value switch
    {
        JSONBasedClass record => record.ToJSON().DeepClone(),
        JsonNode node => node,
        int number => JsonValue.Create((double)number),
        float number => JsonValue.Create((double)number),
        double number => JsonValue.Create(number),
        long number => JsonValue.Create((double)number),
        string text => JsonValue.Create(text),
        bool flag => JsonValue.Create(flag),
        _ => null,
    };
}
