/*
 * Supplies the editor with exposed types, their members, the instances to use them on, and the
 * values last entered for method parameters. Types and members are searched for once per editor UI
 * and then come from its caches, while instances are looked up anew on each call. Remembered
 * parameter values are static, so they are shared between editor UIs.
 */
using System.Reflection;

namespace Qorvel.DebugTools;

public sealed partial class InGameEditorUI
{
    public const string StaticName = "STATIC";

    /// <summary>Outlives the cells, which every opening rebuilds, but not the run.</summary>
    [PerHost] private static readonly List<ExposedParameterRepresentation> exposedParameterRepresentations = [];

    /// <summary>
    /// The caches also keep identity: a member is recognised by its representation object, and a
    /// second search would create different objects for the same member.
    /// </summary>
    private readonly Dictionary<Type, ExposedFieldRepresentation[]> _exposedFields = [];
    private readonly Dictionary<Type, ExposedPropertyRepresentation[]> _exposedProperties = [];
    private readonly Dictionary<Type, ExposedMethodRepresentation[]> _exposedMethods = [];
    private Type[]? _exposedTypes;

    public Type[] GetExposedTypes() => _exposedTypes ??= InGameEditor.FindExposedClasses();

    public ExposedFieldRepresentation[] GetExposedFields(Type t) => Cached(_exposedFields, t, InGameEditor.FindExposedFields);

    public ExposedPropertyRepresentation[] GetExposedProperties(Type t) =>
        Cached(_exposedProperties, t, InGameEditor.FindExposedProperties);

    public ExposedMethodRepresentation[] GetExposedMethods(Type t) => Cached(_exposedMethods, t, InGameEditor.FindExposedMethods);

    /// <summary>The components of the type on the object and below it, depth first.</summary>
    public static List<object> GetAllInstancesOf(SceneObject root, Type t) =>
        [.. root.GetAllInChildren<Component>(includeInactive: true).Where(t.IsInstanceOfType)];

    /// <summary>The components of the type in every scene, active or not, or else the one settings asset of that type.</summary>
    public static List<object> GetInstancesOfType(Type t)
    {
        // Filtering by instance lets subclasses of the type count as well. A type that is no
        // component gives at most one object, its settings asset, and an empty list if that is not
        // loaded.
        if (t.IsAssignableTo(typeof(Component)))
            return [.. Scenes.FindAll<Component>(includeInactive: true).Where(t.IsInstanceOfType)];
        if (SettingsAccessor(t) is { } accessor)
            return accessor.GetValue(null) is { } asset ? [asset] : [];

        Log.Info($"Could not find instances of '{t.GetSimpleName()}': This type is not supported yet!");
        return [];
    }

    /// <summary>
    /// Null stands for a static member, which has no instance. A component goes by its own name, a
    /// settings asset by its type's name.
    /// </summary>
    public static string GetInstanceName(object? instance) => instance switch
    {
        null => StaticName,
        Component component => component.Name,
        _ => SettingsAccessor(instance.GetType()) is null ? "NO_NAME" : instance.GetType().GetSimpleName(),
    };

    public static bool HasPreviousValue(ExposedParameterRepresentation probe, out object? previousValue)
    {
        // The result tells a remembered null from no entry: both give a null previousValue, but
        // only the first returns true.
        var remembered = exposedParameterRepresentations.Find(entry => IsSameParameter(entry, probe));
        previousValue = remembered?.parameterValue;
        return remembered is not null;
    }

    public static void SaveMethodParameters(ExposedParameterRepresentation rep)
    {
        // Removing the old entry first keeps one entry per parameter, so HasPreviousValue finds
        // the latest value.
        exposedParameterRepresentations.RemoveAll(entry => IsSameParameter(entry, rep));
        exposedParameterRepresentations.Add(rep);
    }

    /// <summary>
    /// Fields come first, then properties, then methods; grouping in SetupCommands keeps this order
    /// within a group.
    /// </summary>
    private ParentExposedRepresentation[] GetExposedMembers(Type t) =>
        [.. GetExposedFields(t), .. GetExposedProperties(t), .. GetExposedMethods(t)];

    /// <summary>
    /// Only a missing entry triggers a search. An empty array is kept too, so a type without marked
    /// members is not searched again.
    /// </summary>
    private static T[] Cached<T>(Dictionary<Type, T[]> cache, Type t, Func<Type, T[]> find) =>
        cache.GetValueOrDefault(t) ?? (cache[t] = find(t));

    /// <summary>
    /// Leaves out parameterValue, which the record's own equality would compare, so that a new
    /// value still matches its old entry.
    /// </summary>
    private static bool IsSameParameter(ExposedParameterRepresentation a, ExposedParameterRepresentation b) =>
        (a.methodName, a.parameterName, a.parameterType) == (b.methodName, b.parameterName, b.parameterType);

    // Settings classes have no common base: each keeps its loaded asset in a static Instance.
    private static PropertyInfo? SettingsAccessor(Type t) =>
        t.GetProperty("Instance", BindingFlags.Public | BindingFlags.Static | BindingFlags.FlattenHierarchy) is { } property
        && property.PropertyType == t ? property : null;
}
