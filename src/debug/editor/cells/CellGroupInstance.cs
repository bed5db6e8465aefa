/*
 * Builds the inspector node of one object, or of a group's static members when the object is null,
 * and makes the cells for exposed members. GetOrCreateCellFor asks the node's dictionary first and
 * turns to CreateGenericCellFor when it has no living cell. That method picks a template by the
 * kind of member, sets the cell up, and only then spawns it under the given parent. Method cells
 * need their parameter cells first, so CreateParameterCells runs before the method's own cell is
 * built.
 */
using System.Globalization;
using System.Reflection;

namespace Qorvel.DebugTools;

/// <summary>The node of one instance, or of a group's static members, and the making of member cells.</summary>
public sealed class CellGroupInstance
{
    public readonly InGameEditorCell cell = Templates.instanceCellTemplate.Build();
    public readonly object? instance;
    /// <summary>
    /// A value can be null for a refused method, or a cell that is no longer alive, so read it
    /// through GetCellFor.
    /// </summary>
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

    /// <summary>
    /// The result is stored even when it is null, but a null counts as no cell, so a refused method
    /// is tried again, and logs its warning again, at the next call.
    /// </summary>
    public InGameEditorCell? GetOrCreateCellFor(ParentExposedRepresentation representation) =>
        representations[representation] = GetCellFor(representation)
            ?? CreateGenericCellFor(
                representation.type, representation, instance, cell.refs.cellSubContentHolder.Transform, favorite: false);

    /// <summary>A member's cell in the tree, or its copy among the favourites. Null for a wrongly marked method.</summary>
    public static InGameEditorCell? CreateGenericCellFor(
        Type t, ParentExposedRepresentation representation, object? instance, Transform parent, bool favorite)
    {
        InGameEditorCell cell;
        switch (representation)
        {
            case ExposedFieldRepresentation field:
                cell = GetCellForType(field.field.FieldType, isParameter: false);
                cell.SetupFieldCell(t, field, instance, favorite);
                break;
            case ExposedPropertyRepresentation property:
                cell = GetCellForType(property.property.PropertyType, isParameter: false);
                cell.SetupPropertyCell(t, property, instance, favorite);
                break;
            // The guard itself builds the parameter cells. An empty list still matches and selects
            // the plain method template; only null, the refusal, falls through to the default
            // case.
            case ExposedMethodRepresentation method when CreateParameterCells(t, method, instance, favorite) is { } children:
                cell = (children.Count == 0 ? Templates.methodCellTemplate : Templates.methodParametersCellTemplate).Build();
                cell.SetupMethodCell(t, method, instance, favorite, children);
                break;
            default:
                return null;
        }

        cell.Spawn(parent);
        // A tree cell whose member is already a favourite, forced or stored, registers itself with
        // the window here. The test on favorite keeps a favourites copy from registering once
        // more.
        if (!favorite && cell.IsFavorite())
            cell.SetFavorite();
        return cell;
    }

    /// <summary>A dormant cell with the value editor for the type.</summary>
    public static InGameEditorCell GetCellForType(Type type, bool isParameter)
    {
        var cell = Templates.genericCellTemplate.Build();
        // The editor and its link back to the cell must exist before any Setup call for a value,
        // because SetupEditor skips a null editor without a word.
        cell.typeSerialization = Templates.EditorFor(type).Instantiate(cell.refs.serializationHolder.Transform);
        cell.typeSerialization.cell = cell;
        // A parameter has no representation, which the favourite key is built from, so its star is
        // hidden.
        cell.refs.favButton.SetActive(!isParameter);
        return cell;
    }

    /// <summary>
    /// Parameter types are part of the name so that overloads keep separate remembered values:
    /// Heal(int, float) on Game.Player gives "Game.Player.Heal(System.Int32, System.Single)".
    /// </summary>
    public static string CreateMethodFullName(Type t, string methodName, IEnumerable<ParameterInfo> parameters) =>
        $"{t.FullName}.{methodName}({string.Join(", ", parameters.Select(parameter => parameter.ParameterType.FullName))})";

    /// <summary>
    /// Gives 0 for int, false for bool, an empty text for string, and null for other reference
    /// types and for nullable value types.
    /// </summary>
    public static object? GetDefaultValue(Type type) =>
        type == typeof(string) ? "" : type.IsValueType ? Activator.CreateInstance(type) : null;

    private static List<InGameEditorCell>? CreateParameterCells(
        Type t, ExposedMethodRepresentation method, object? instance, bool favorite)
    {
        var args = method.exposeAttribute.Args;
        // Null Args are allowed and mean type defaults. Otherwise the lengths must be equal, which
        // keeps args[parameter.Position] below in range.
        if (method.ParameterInfos.Count > 0 && args is not null && args.Length != method.ParameterInfos.Count)
        {
            Log.Warning($"Method '{method.Name}' has not enough args in [ExposeMethod(Args)]");
            return null;
        }

        List<InGameEditorCell> cells = [];
        string fullName = CreateMethodFullName(t, method.Name, method.ParameterInfos);
        foreach (var parameter in method.ParameterInfos)
        {
            var type = parameter.ParameterType;
            // A remembered value wins over the attribute's argument, and that over the type's
            // default.
            if (!InGameEditorUI.HasPreviousValue(new(fullName, parameter.Name!, type), out object? value))
                value = args is null ? GetDefaultValue(type) : args[parameter.Position];
            // Attribute arguments need not have the parameter's exact type: an int 5 for a float
            // parameter becomes 5f here. Null is passed on as it is, and a value without a
            // conversion throws.
            if (value is not null && !type.IsInstanceOfType(value))
                value = Convert.ChangeType(value, type, CultureInfo.CurrentCulture);

            var child = GetCellForType(type, isParameter: true);
            child.SetupParameterFieldCell(t, instance, favorite, value, fullName, parameter.Name!);
            cells.Add(child);
        }

        return cells;
    }
}
