using System.Reflection;

namespace Qorvel.DebugTools;

public sealed partial class InGameEditorUI
{
    public const string StaticName = "STATIC";

    /// <summary>Outlives the cells, which every opening rebuilds, but not the run.</summary>
    [PerHost] private static readonly List<ExposedParameterRepresentation> exposedParameterRepresentations = [];

    private readonly Dictionary<Type, ParentExposedRepresentation[]> _exposedMembers = [];
    private Type[]? _exposedTypes;

    public Type[] GetExposedTypes() => _exposedTypes ??= InGameEditor.FindExposedClasses();

    /// <summary>Fields, then properties, then methods.</summary>
    public ParentExposedRepresentation[] GetExposedMembers(Type t)
    {
        if (_exposedMembers.TryGetValue(t, out var known))
            return known;
        return _exposedMembers[t] =
        [
            .. InGameEditor.FindExposedFields(t),
            .. InGameEditor.FindExposedProperties(t),
            .. InGameEditor.FindExposedMethods(t),
        ];
    }

    /// <summary>The components of the type in every scene, active or not, or else the one settings asset of that type.</summary>
    public static List<object> GetInstancesOfType(Type t)
    {
        if (t.IsAssignableTo(typeof(Component)))
            return [.. Scenes.FindAll<Component>(includeInactive: true).Where(t.IsInstanceOfType)];
        if (SettingsAccessor(t) is { } accessor)
            return accessor.GetValue(null) is { } asset ? [asset] : [];

        Log.Info($"Could not find instances of '{t.GetSimpleName()}': This type is not supported yet!");
        return [];
    }

    public static string GetInstanceName(object? instance) => instance switch
    {
        null => StaticName,
        Component component => component.Name,
        _ => SettingsAccessor(instance.GetType()) is null ? "NO_NAME" : instance.GetType().GetSimpleName(),
    };

    public static bool HasPreviousValue(ExposedParameterRepresentation probe, out object? previousValue)
    {
        var remembered = exposedParameterRepresentations.Find(entry => IsSameParameter(entry, probe));
        previousValue = remembered?.parameterValue;
        return remembered is not null;
    }

    public static void SaveMethodParameters(ExposedParameterRepresentation rep)
    {
        exposedParameterRepresentations.RemoveAll(entry => IsSameParameter(entry, rep));
        exposedParameterRepresentations.Add(rep);
    }

    private static bool IsSameParameter(ExposedParameterRepresentation a, ExposedParameterRepresentation b) =>
        (a.methodName, a.parameterName, a.parameterType) == (b.methodName, b.parameterName, b.parameterType);

    // Settings classes have no common base: each keeps its loaded asset in a static Instance.
    private static PropertyInfo? SettingsAccessor(Type t) =>
        t.GetProperty("Instance", BindingFlags.Public | BindingFlags.Static | BindingFlags.FlattenHierarchy) is { } property
        && property.PropertyType == t ? property : null;
}
