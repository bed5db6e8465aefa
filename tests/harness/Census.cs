/*
 * Walks the object graph by reflection, from the static fields of the repository's layers, and
 * counts each class instance it reaches once, under its exact type. Take does the walk and then
 * measures the heap. The properties sum those counts over related types, and GrowthSince sets one
 * census against an earlier one to show what has stayed behind. Objects held only by a local
 * variable are not found.
 */
using System.Reflection;

namespace Zestory.Harness;

/// <summary>What the running game holds on to: everything that can be reached from its static fields, counted by type.</summary>
public sealed class Census
{
    /// <summary>
    /// Reflection leaves a base class's private fields out of a derived type's, so FieldsOf climbs
    /// the bases itself, and DeclaredOnly keeps inherited fields from coming up twice.
    /// </summary>
    private const BindingFlags Declared = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly Dictionary<Type, FieldInfo[]> _fields = [];

    private readonly Dictionary<Type, int> _counts = [];

    private Census()
    {
    }

    /// <summary>Scene objects and components, destroyed ones included.</summary>
    public int Objects => Count<Node>();

    /// <summary>Every delegate that is held, by a bus, an event or a field.</summary>
    public int Listeners => Count<Delegate>();

    /// <summary>Routines, tweens and timers.</summary>
    public int Routines => Count<Routine>() + Count<Tween>() + Count<ITimer>();

    public int Textures => Count<Texture>();

    public int Meshes => Count<Mesh>();

    /// <summary>The whole managed heap after a full collection.</summary>
    public long HeapKilobytes { get; private set; }

    public static Census Take()
    {
        var census = new Census();
        census.CountWhatIsHeld();
        // Measured once the walk has returned, so that its set and stack can be collected first.
        census.HeapKilobytes = GC.GetTotalMemory(forceFullCollection: true) / 1024;
        return census;
    }

    /// <summary>The types of which there are more now, the worst first.</summary>
    public IEnumerable<(Type Type, int More)> GrowthSince(Census earlier) => _counts
        .Select(entry => (Type: entry.Key, More: entry.Value - earlier._counts.GetValueOrDefault(entry.Key)))
        .Where(entry => entry.More > 0)
        .OrderByDescending(entry => entry.More);

    public override string ToString() =>
        $"{Objects} objects, {Listeners} listeners, {Routines} routines, {Textures} textures, "
        + $"{Meshes} meshes, {HeapKilobytes} KB";

    private static bool MayHoldObjects(Type type) => type is { IsPrimitive: false, IsEnum: false, IsPointer: false };

    /// <summary>
    /// An int[] yields nothing, a string[] its elements, and any other object the values of its
    /// fields, so a list's items are reached through its inner array.
    /// </summary>
    private static IEnumerable<object?> HeldBy(object item) => item is Array array
        ? MayHoldObjects(array.GetType().GetElementType()!) ? array.Cast<object?>() : []
        : FieldsOf(item.GetType()).Select(field => field.GetValue(item));

    private static FieldInfo[] FieldsOf(Type type)
    {
        if (_fields.TryGetValue(type, out FieldInfo[]? fields))
            return fields;
        var own = type.GetFields(Declared | BindingFlags.Instance).Where(field => MayHoldObjects(field.FieldType));
        return _fields[type] = [.. own, .. type.BaseType is { } parent ? FieldsOf(parent) : []];
    }

    private void CountWhatIsHeld()
    {
        // Compared by identity: two equal records count as two, and a cycle ends at the first
        // object met again.
        var seen = new HashSet<object>(ReferenceEqualityComparer.Instance);
        // Fields of open generic types cannot be read, hence the filter. Reading a static field
        // can run its type's initialiser, so a census may itself create objects.
        var pending = new Stack<object?>(Repository.Layers
            .SelectMany(layer => layer.GetTypes())
            .Where(type => !type.ContainsGenericParameters)
            .SelectMany(type => type.GetFields(Declared | BindingFlags.Static))
            .Where(field => MayHoldObjects(field.FieldType))
            .Select(field => field.GetValue(null)));
        while (pending.TryPop(out object? item))
        {
            if (item is null or MemberInfo or Assembly or Module or Thread or ExecutionContext || !seen.Add(item))
                continue;
            // A struct arrives in a box made by the reading, so it is not counted, but what it
            // refers to is still followed.
            if (!item.GetType().IsValueType)
                _counts[item.GetType()] = _counts.GetValueOrDefault(item.GetType()) + 1;
            foreach (object? held in HeldBy(item))
                pending.Push(held);
        }
    }

    /// <summary>
    /// Subtypes count too: two Action and three EventHandler instances make Count&lt;Delegate&gt;()
    /// five.
    /// </summary>
    private int Count<T>() => _counts.Where(entry => entry.Key.IsAssignableTo(typeof(T))).Sum(entry => entry.Value);
}
