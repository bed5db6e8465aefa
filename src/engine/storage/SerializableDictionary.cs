/*
 * Lets System.Text.Json handle classes derived from SerializableDictionary. The factory finds the
 * key and value types by climbing the base classes, then builds a converter closed over the
 * concrete class and those two types. That converter writes two parallel arrays, and reads either
 * those or a plain object.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Zestory.Engine;

/// <summary>A dictionary stored as {"keys": […], "values": […]}; a settings file may write a plain object.</summary>
public class SerializableDictionary<TKey, TValue> : Dictionary<TKey, TValue> where TKey : notnull;

/// <summary>Reads and writes every subclass of <see cref="SerializableDictionary{TKey, TValue}"/>.</summary>
internal sealed class SerializableDictionaryConverter : JsonConverterFactory
{
    public override bool CanConvert(Type typeToConvert) => EntryTypes(typeToConvert) is not null;

    /// <summary>
    /// CanConvert has already shown that EntryTypes is not null here. For a class Prices :
    /// SerializableDictionary&lt;string, int&gt; this creates For&lt;Prices, string, int&gt;, so
    /// reading yields a Prices and not its base.
    /// </summary>
    public override JsonConverter CreateConverter(Type typeToConvert, JsonSerializerOptions options) =>
        (JsonConverter)Activator.CreateInstance(typeof(For<,,>).MakeGenericType([typeToConvert, .. EntryTypes(typeToConvert)!]))!;

    private static Type[]? EntryTypes(Type? type) =>
        type is null ? null
        : type.IsGenericType && type.GetGenericTypeDefinition() == typeof(SerializableDictionary<,>) ? type.GetGenericArguments()
        : EntryTypes(type.BaseType);

    private sealed class For<TMap, TKey, TValue> : JsonConverter<TMap>
        where TMap : SerializableDictionary<TKey, TValue>, new() where TKey : notnull
    {
        public override TMap Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
        {
            // Takes the whole value off the reader first, since its shape decides how it is
            // deserialized.
            JsonElement stored = JsonElement.ParseValue(ref reader);
            var map = new TMap();
            // Only an array under "keys" selects the paired form; {"keys": 5} is read as a plain
            // object with one entry.
            if (stored.TryGetProperty("keys", out JsonElement keys) && keys.ValueKind == JsonValueKind.Array)
            {
                Arrays arrays = stored.Deserialize<Arrays>(options)!;
                if (arrays.keys.Length != arrays.values.Length)
                    throw new JsonException("A dictionary needs as many values as keys.");
                // Pairs by index, and a repeated key keeps its last value. A null key becomes a
                // JsonException here, where the dictionary itself would throw
                // ArgumentNullException.
                foreach ((TKey key, TValue value) in arrays.keys.Zip(arrays.values))
                    map[key ?? throw new JsonException("A dictionary's key is null.")] = value;
            }
            else
            {
                // Deserializes to the plain Dictionary because asking for TMap would lead back
                // into this converter without end.
                foreach ((TKey key, TValue value) in stored.Deserialize<Dictionary<TKey, TValue>>(options)!)
                    map[key] = value;
            }
            return map;
        }

        /// <summary>
        /// Keys and Values of an unchanged dictionary enumerate in the same order, which the
        /// pairing by index in Read relies on.
        /// </summary>
        public override void Write(Utf8JsonWriter writer, TMap value, JsonSerializerOptions options) =>
            JsonSerializer.Serialize(writer, new Arrays { keys = [.. value.Keys], values = [.. value.Values] }, options);

        private sealed class Arrays
        {
            public TKey[] keys = [];
            public TValue[] values = [];
        }
    }
}
