/*
 * Runs member lookups through one walk: Lineage yields a type and then its bases up to object,
 * Members gathers what each level reports, and First stops at the nearest level that has the name.
 * The field and property listings pair the members found with their current values. The setters
 * find their target through First and pass the value through ConvertTo before writing. Resolving a
 * type from its name is separate from the walk and keeps the only state, a cache guarded by a
 * lock.
 */
using System.Globalization;
using System.Reflection;

namespace Qorvel.Core;

/// <summary>Reads and writes members by name, looking through the base classes too.</summary>
/// <remarks>The operations on objects are not extensions, which would crowd the members of every type.</remarks>
public static class IntrospectionExtensions
{
    private const BindingFlags Public = BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public;
    /// <summary>
    /// Reflection on a derived type does not report the private or static members of its bases
    /// under these flags, so they are found only because each level is asked in turn.
    /// </summary>
    private const BindingFlags All = Public | BindingFlags.NonPublic;

    /// <summary>
    /// Touched only while GetTypeFromString holds the lock on it. A null value records a name that
    /// matched no type.
    /// </summary>
    [PerHost] private static readonly Dictionary<string, Type?> TYPES_CACHE = [];

    /// <summary>A member that several levels of the class report is listed once for each.</summary>
    public static List<ClassFieldsData> GetAllFields(object? obj, BindingFlags flags = All, string[]? fieldsToIgnore = null) =>
        [.. Members(obj, type => type.GetFields(flags), fieldsToIgnore)
            .Select(field => new ClassFieldsData(field.Name, field.GetValue(obj), field.FieldType))];

    /// <summary>
    /// Public is only the default here; flags given by the caller replace it and may admit
    /// non-public fields.
    /// </summary>
    public static List<ClassFieldsData> GetPublicFields(object? obj, BindingFlags flags = Public,
        string[]? fieldsToIgnore = null) => GetAllFields(obj, flags, fieldsToIgnore);

    /// <summary>Leaves out indexers and properties without a getter, which have no value to show.</summary>
    public static List<ClassFieldsData> GetAllProperties(object? obj, BindingFlags flags = All,
        string[]? propertiesToIgnore = null) =>
        [.. Members(obj, type => type.GetProperties(flags), propertiesToIgnore)
            .Where(property => property.CanRead && !property.PropertyType.IsByRefLike && property.GetIndexParameters() is [])
            .Select(property => new ClassFieldsData(property.Name, property.GetValue(obj), property.PropertyType))];

    public static List<ClassFieldsData> GetPublicProperties(object? obj, BindingFlags flags = Public,
        string[]? propertiesToIgnore = null) => GetAllProperties(obj, flags, propertiesToIgnore);

    public static List<MethodInfo> GetAllMethods(object? obj, BindingFlags flags = All, string[]? methodsToIgnore = null) =>
        [.. Members(obj, type => type.GetMethods(flags), methodsToIgnore)];

    public static List<MethodInfo> GetPublicMethods(object? obj, BindingFlags flags = Public, string[]? methodsToIgnore = null) =>
        GetAllMethods(obj, flags, methodsToIgnore);

    public static FieldInfo? GetSpecificField(object obj, string name, BindingFlags flags = All) =>
        First(obj.GetType(), type => type.GetField(name, flags));

    public static PropertyInfo? GetSpecificProperty(object obj, string name, BindingFlags flags = All) =>
        First(obj.GetType(), type => type.GetProperty(name, flags));

    /// <summary>
    /// No parameter types are given, so overloads of the name make GetMethod throw
    /// AmbiguousMatchException.
    /// </summary>
    public static MethodInfo? GetSpecificMethod(Type type, string name, BindingFlags flags = All) =>
        First(type, level => level.GetMethod(name, flags));

    public static MethodInfo? GetSpecificMethod(object obj, string name, BindingFlags flags = All) =>
        GetSpecificMethod(obj.GetType(), name, flags);

    /// <summary>
    /// The value is type-tested, not converted: an int field holding 5, read as long, gives 0, just
    /// as a missing field does.
    /// </summary>
    public static T? GetFieldValue<T>(object obj, string name, BindingFlags flags = All) =>
        GetSpecificField(obj, name, flags)?.GetValue(obj) is T value ? value : default;

    public static T? GetPropertyValue<T>(object obj, string name, BindingFlags flags = All) =>
        GetSpecificProperty(obj, name, flags)?.GetValue(obj) is T value ? value : default;

    /// <summary>Converts the value to the field's type; false when there is no such field.</summary>
    public static bool SetFieldValue<T>(object obj, string name, T value, BindingFlags flags = All)
    {
        var field = GetSpecificField(obj, name, flags);
        // Without a field the conversion is skipped too, so an unconvertible value throws only
        // when the field exists.
        field?.SetValue(obj, ConvertTo(field.FieldType, value));
        return field is not null;
    }

    /// <summary>Converts the value to the property's type; false when there is no such property.</summary>
    public static bool SetPropertyValue<T>(object obj, string name, T value, BindingFlags flags = All)
    {
        var property = GetSpecificProperty(obj, name, flags);
        property?.SetValue(obj, ConvertTo(property.PropertyType, value));
        return property is not null;
    }

    /// <summary>Takes a full or an assembly-qualified name; null when no type has it.</summary>
    public static Type? GetTypeFromString(string? typeName)
    {
        if (string.IsNullOrEmpty(typeName))
        {
            return null;
        }

        lock (TYPES_CACHE)
        {
            if (!TYPES_CACHE.TryGetValue(typeName, out var type))
            {
                // Given a name without its assembly, Type.GetType searches only the calling
                // assembly and the core library, hence the pass over the loaded assemblies. A miss
                // is stored as well, so that name is not searched again.
                TYPES_CACHE[typeName] = type = Type.GetType(typeName) ?? AppDomain.CurrentDomain.GetAssemblies()
                    .Select(assembly => assembly.GetType(typeName)).FirstOrDefault(found => found is not null);
            }

            return type;
        }
    }

    /// <summary>
    /// The first test rules out the open definition List&lt;&gt;, which IsFormOf alone would
    /// accept; List&lt;int&gt; passes.
    /// </summary>
    public static bool IsList(this Type type) => type.IsConstructedGenericType && TypesGetter.IsFormOf(type, typeof(List<>));

    public static bool IsEngineObject(this Type type) => type.IsAssignableTo(typeof(Node));

    private static object? ConvertTo(Type type, object? value)
    {
        // Convert.ChangeType cannot target a Nullable, so its underlying type is used: the text
        // "1.5" for a float? becomes 1.5 in any culture. Null and values that are not IConvertible
        // go through unchanged.
        var target = Nullable.GetUnderlyingType(type) ?? type;
        return value is IConvertible && !target.IsInstanceOfType(value)
            ? Convert.ChangeType(value, target, CultureInfo.InvariantCulture)
            : value;
    }

    /// <summary>
    /// The empty result for null ends the recursion and also makes the listings of a null object
    /// empty.
    /// </summary>
    private static IEnumerable<Type> Lineage(Type? type) => type is null ? [] : Lineage(type.BaseType).Prepend(type);

    private static IEnumerable<T> Members<T>(object? obj, Func<Type, T[]> list, string[]? ignored) where T : MemberInfo =>
        Lineage(obj?.GetType()).SelectMany(list).Where(member => ignored?.Contains(member.Name) != true);

    private static T? First<T>(Type type, Func<Type, T?> find) where T : MemberInfo =>
        Lineage(type).Select(find).FirstOrDefault(member => member is not null);
}
