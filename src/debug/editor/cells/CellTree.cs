namespace Qorvel.DebugTools;

/// <summary>The inspector's tree: groups, under each its instances, under each their members.</summary>
public sealed class CellTree
{
    public readonly Dictionary<string, CellGroup> groups = [];

    public CellGroup? GetGroup(string name) => groups.GetValueOrDefault(name);

    public CellGroup GetOrCreateGroup(string name, Transform holder) =>
        GetGroup(name) ?? (groups[name] = new CellGroup(name, holder));

    /// <summary>The static nodes too.</summary>
    public IEnumerable<CellGroupInstance> GetAllInstances() => groups.Values.SelectMany(group => group.Nodes);

    /// <summary>The object's node, or for null the static one, in the named group; in any group when the name is empty.</summary>
    public CellGroupInstance? GetInstance(object? o, string groupName) => groupName == ""
        ? GetAllInstances().FirstOrDefault(node => node.instance == o)
        : GetGroup(groupName)?.GetInstanceCellFor(o);

    public InGameEditorCell? CreateGenericCellFor(
        ParentExposedRepresentation representation, object? instance, Transform holder) =>
        GetOrCreateGroup(representation.GroupName, holder).GetOrCreateInstanceCell(instance).GetOrCreateCellFor(representation);
}

/// <summary>A group's node, with a node for each instance and one that all its classes share for static members.</summary>
public sealed class CellGroup
{
    public readonly InGameEditorCell cell = InGameEditor.Instance.templateRefs.groupCellTemplate.Build();
    public readonly Dictionary<object, CellGroupInstance> groupInstances = new(ReferenceEqualityComparer.Instance);
    public CellGroupInstance? staticInstance;

    public CellGroup(string name, Transform holder)
    {
        cell.SetupGroupCell(name);
        cell.Spawn(holder);
    }

    public IEnumerable<CellGroupInstance> Nodes => groupInstances.Values.Append(staticInstance).OfType<CellGroupInstance>();

    public CellGroupInstance? GetInstanceCellFor(object? o) => o is null ? staticInstance : groupInstances.GetValueOrDefault(o);

    public CellGroupInstance GetOrCreateInstanceCell(object? o)
    {
        if (GetInstanceCellFor(o) is { } known)
            return known;
        var node = new CellGroupInstance(cell, o);
        return o is null ? staticInstance = node : groupInstances[o] = node;
    }
}
