using System.Collections;
using System.Reflection;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Zestory.Engine;

/// <summary>
/// Makes a field that is not public a key of its record. On an auto-property, write <c>[field: Stored("key")]</c>.
/// On a class, makes a key of every property that has a setter, in camel case or as <see cref="JsonPropertyNameAttribute"/> says.
/// </summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Class, Inherited = false)]
public sealed class StoredAttribute(string? key = null) : Attribute
{
    /// <summary>The key, where it is not the field's name.</summary>
    public string? Key => key;
}

/// <summary>
/// Records as JSON by field name: public and <see cref="StoredAttribute"/> fields, base class first, unless marked
/// <see cref="JsonIgnoreAttribute"/>; properties only where the class asks. Enumerations are numbers.
/// A missing or null key keeps the field's value, and a null text or list is written empty.
/// <see cref="IJsonOnDeserialized"/> is a record's after-read step.
/// Text that does not fit raises <see cref="JsonException"/>.
/// </summary>
public static class Json
{
    private static readonly JsonSerializerOptions _compact = new()
    {
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { MapFields } },
        Converters = { new SerializableDictionaryConverter() },
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals | JsonNumberHandling.AllowReadingFromString,
    };

    private static readonly JsonSerializerOptions _indented = new(_compact) { WriteIndented = true };

    /// <summary>The same rules, for converters and for reading from a parsed document.</summary>
    public static JsonSerializerOptions Options => _compact;

    public static string Write(object? record, bool indented = false) =>
        record is null ? "" : JsonSerializer.Serialize(record, record.GetType(), indented ? _indented : _compact);

    public static T? Read<T>(string json) => JsonSerializer.Deserialize<T>(json, _compact);

    public static object? Read(string json, Type type) => JsonSerializer.Deserialize(json, type, _compact);

    /// <summary>Lays the text over a record: nested records key by key, anything else whole. A fault leaves the record untouched.</summary>
    public static void Overwrite(string json, object record)
    {
        using JsonDocument document = JsonDocument.Parse(json);
        List<Action> changes = [];
        PlanOverwrite(document.RootElement, record, changes);
        changes.ForEach(change => change());
    }

    private static void PlanOverwrite(JsonElement source, object record, List<Action> changes)
    {
        if (source.ValueKind != JsonValueKind.Object)
            throw new JsonException($"A {record.GetType().Name} must be a JSON object.");
        foreach (JsonPropertyInfo field in _compact.GetTypeInfo(record.GetType()).Properties)
        {
            if (!source.TryGetProperty(field.Name, out JsonElement value) || value.ValueKind == JsonValueKind.Null)
                continue;
            if (!field.PropertyType.IsValueType && _compact.GetTypeInfo(field.PropertyType).Kind == JsonTypeInfoKind.Object
                && field.Get!(record) is { } nested)
            {
                PlanOverwrite(value, nested, changes);
            }
            else
            {
                object? replacement = value.Deserialize(field.PropertyType, _compact);
                changes.Add(() => field.Set!(record, replacement));
            }
        }
        if (record is IJsonOnDeserialized afterRead)
            changes.Add(afterRead.OnDeserialized);
    }

    private static void MapFields(JsonTypeInfo info)
    {
        if (info.Kind == JsonTypeInfoKind.Enumerable && info.ElementType!.IsDefined(typeof(StoredAttribute)))
            info.OnDeserialized = RefuseNullRows;
        if (info.Kind != JsonTypeInfoKind.Object || Nullable.GetUnderlyingType(info.Type) is not null)
            return;
        info.Properties.Clear();
        if (!info.Type.IsAbstract)
            info.CreateObject = () => Create(info.Type);
        foreach (FieldInfo field in StoredFields(info.Type))
        {
            string name = field.GetCustomAttribute<StoredAttribute>()?.Key ?? field.Name;
            AddKey(info, name, field.FieldType, field.GetValue, field.SetValue);
        }
        foreach (PropertyInfo property in StoredProperties(info.Type))
        {
            string name = property.GetCustomAttribute<JsonPropertyNameAttribute>()?.Name
                ?? JsonNamingPolicy.CamelCase.ConvertName(property.Name);
            AddKey(info, name, property.PropertyType, property.GetValue, property.SetValue);
        }
    }

    private static void RefuseNullRows(object rows)
    {
        if (((IEnumerable)rows).Cast<object?>().Contains(null))
            throw new JsonException("A list of records holds a null.");
    }

    private static void AddKey(JsonTypeInfo info, string name, Type type, Func<object, object?> get, Action<object, object?> set)
    {
        Type admittingNull = type.IsPrimitive || type.IsEnum ? typeof(Nullable<>).MakeGenericType(type) : type;
        JsonPropertyInfo key = info.CreateJsonPropertyInfo(admittingNull, name);
        key.Get = record => get(record) ?? EmptyOf(type);
        key.Set = (record, value) => set(record, value ?? get(record));
        info.Properties.Add(key);
    }

    private static IEnumerable<PropertyInfo> StoredProperties(Type type) => !type.IsDefined(typeof(StoredAttribute)) ? [] :
        type.GetProperties()
            .Where(property => property.CanWrite && !property.IsDefined(typeof(JsonIgnoreAttribute)))
            .OrderBy(property => property.MetadataToken);

    private static IEnumerable<FieldInfo> StoredFields(Type? type) => type is null ? [] : StoredFields(type.BaseType).Concat(
        type.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly)
            .Where(field => field.IsPublic || field.IsDefined(typeof(StoredAttribute)))
            .Where(field => !field.IsDefined(typeof(JsonIgnoreAttribute)) && !field.FieldType.IsAssignableTo(typeof(Delegate)))
            .OrderBy(field => field.MetadataToken));

    private static object Create(Type type) =>
        type.IsValueType || type.GetConstructor(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic, []) is not null
            ? Activator.CreateInstance(type, nonPublic: true)!
            : System.Runtime.CompilerServices.RuntimeHelpers.GetUninitializedObject(type);

    private static object? EmptyOf(Type type) =>
        type == typeof(string) ? ""
        : type.IsArray ? Array.CreateInstanceFromArrayType(type, 0)
        : type.IsAssignableTo(typeof(IList)) ? Activator.CreateInstance(type)
        : null;
}
