using System.Globalization;
using System.Reflection;

namespace Qorvel.DebugTools;

/// <summary>The node of one instance, or of a group's static members, and the making of member cells.</summary>
public sealed class CellGroupInstance
{
    public readonly InGameEditorCell cell = Templates.instanceCellTemplate.Build();
    public readonly object? instance;
    public readonly Dictionary<ParentExposedRepresentation, InGameEditorCell?> representations = [];

    public CellGroupInstance(InGameEditorCell groupCell, object? instance)
    {
        this.instance = instance;
        cell.SetupInstanceCell(groupCell.groupName, instance, InGameEditorUI.GetInstanceName(instance));
        cell.Spawn(groupCell.refs.cellSubContentHolder.Transform);
    }

    private static InGameEditor.TemplateRefs Templates => InGameEditor.Instance.templateRefs;

    public InGameEditorCell? GetCellFor(ParentExposedRepresentation representation) =>
        representations.GetValueOrDefault(representation) is var known && known.IsAlive() ? known : null;

    public InGameEditorCell? GetOrCreateCellFor(ParentExposedRepresentation representation) =>
        representations[representation] = GetCellFor(representation)
            ?? CreateGenericCellFor(representation, instance, cell.refs.cellSubContentHolder.Transform, favorite: false);

    /// <summary>A member's cell in the tree, or its copy among the favourites. Null for a wrongly marked method.</summary>
    public static InGameEditorCell? CreateGenericCellFor(
        ParentExposedRepresentation representation, object? instance, Transform parent, bool favorite)
    {
        var cell = representation is ExposedMethodRepresentation method
            ? CreateMethodCell(method, instance, favorite)
            : GetCellForType(representation.ValueTypes[0], isParameter: false);
        if (cell is null)
            return null;

        cell.SetupMemberCell(representation, instance, favorite);
        cell.Spawn(parent);
        if (!favorite && cell.IsFavorite())
            cell.SetFavorite();
        return cell;
    }

    /// <summary>A dormant cell with the value editor for the type.</summary>
    public static InGameEditorCell GetCellForType(Type type, bool isParameter)
    {
        var cell = Templates.genericCellTemplate.Build();
        cell.typeSerialization = Templates.EditorFor(type).Instantiate(cell.refs.serializationHolder.Transform);
        cell.typeSerialization.cell = cell;
        cell.refs.favButton.SetActive(!isParameter);
        return cell;
    }

    public static string CreateMethodFullName(Type t, string methodName, IEnumerable<ParameterInfo> parameters) =>
        $"{t.FullName}.{methodName}({string.Join(", ", parameters.Select(parameter => parameter.ParameterType.FullName))})";

    public static object? GetDefaultValue(Type type) =>
        type == typeof(string) ? "" : type.IsValueType ? Activator.CreateInstance(type) : null;

    private static InGameEditorCell? CreateMethodCell(ExposedMethodRepresentation method, object? instance, bool favorite)
    {
        if (method.ParameterInfos.Length == 0)
            return Templates.methodCellTemplate.Build();

        var args = method.exposeAttribute.Args;
        if (args is not null && args.Length != method.ParameterInfos.Length)
        {
            Log.Warning($"Method '{method.Name}' has not enough args in [ExposeMethod(Args)]");
            return null;
        }

        var cell = Templates.methodParametersCellTemplate.Build();
        string fullName = CreateMethodFullName(method.type, method.Name, method.ParameterInfos);
        foreach (var parameter in method.ParameterInfos)
        {
            var type = parameter.ParameterType;
            if (!InGameEditorUI.HasPreviousValue(new(fullName, parameter.Name!, type), out object? value))
                value = args is null ? GetDefaultValue(type) : args[parameter.Position];
            if (value is not null && !type.IsInstanceOfType(value))
                value = Convert.ChangeType(value, type, CultureInfo.CurrentCulture);

            var child = GetCellForType(type, isParameter: true);
            child.SetupParameterFieldCell(instance, favorite, value, fullName, parameter.Name!);
            cell.childrenCells.Add(child.Spawn(cell.refs.parameters.Transform));
        }

        return cell;
    }
}
