using System.Collections.Concurrent;
using System.Reflection;

namespace Zestory.Engine;

/// <summary>
/// Marks a static field as state of the running host. When the host ends, a writable field goes back to its type's default
/// (so give it no initialiser) and a readonly one has its <c>Clear()</c> called.
/// </summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class PerHostAttribute : Attribute;

/// <summary>Ends the state that is marked <see cref="PerHostAttribute"/>.</summary>
public static class PerHostState
{
    private static readonly ConcurrentDictionary<Assembly, FieldInfo[]> _fields = new();
    private static readonly ConcurrentDictionary<Type, FieldInfo[]> _genericFields = new();

    /// <summary>No scan finds the constructed forms of a generic class, so each announces itself from its static constructor.</summary>
    public static void Include(Type constructedType) => _genericFields.TryAdd(constructedType, [.. MarkedFields(constructedType)]);

    internal static void Reset(IEnumerable<Assembly> assemblies)
    {
        IEnumerable<FieldInfo> fields = assemblies.SelectMany(assembly => _fields.GetOrAdd(assembly, Scan));
        foreach (FieldInfo field in fields.Concat(_genericFields.Values.SelectMany(generic => generic)))
        {
            if (!field.IsInitOnly)
                field.SetValue(null, null);
            else if (field.GetValue(null) is Array array)
                Array.Clear(array);
            else
                field.FieldType.GetMethod("Clear", Type.EmptyTypes)!.Invoke(field.GetValue(null), null);
        }
    }

    private static FieldInfo[] Scan(Assembly assembly) =>
        [.. assembly.GetTypes().Where(type => !type.ContainsGenericParameters).SelectMany(MarkedFields)];

    private static IEnumerable<FieldInfo> MarkedFields(Type type) =>
        type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly)
            .Where(field => field.IsDefined(typeof(PerHostAttribute)));
}
