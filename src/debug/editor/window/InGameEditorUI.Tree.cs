namespace Qorvel.DebugTools;

public sealed partial class InGameEditorUI
{
    public CellTree tree = new();

    private readonly Column cellsHolder = new(2f);
    private ScrollView _editorScrollRect = null!;
    private CellGroup? _prevCellGroup;
    private CellGroupInstance? _prevCellGroupInstance;
    private Routine? _expansion;

    /// <summary>Builds the tree, the favourites and the commands anew, from the instances that exist now.</summary>
    public void CreateUI()
    {
        CollapseTreeCells();
        foreach (var cell in cellsHolder.SceneObject.GetChildren().Concat(favCellsHolder.SceneObject.GetChildren()))
            Discard(cell);
        favoriteCells.Clear();
        CreateClassesCells();
        SetupCommands();
        UpdateFavoriteView();
    }

    public void SetAllGroupsVisibility(bool visible)
    {
        foreach (var group in tree.groups.Values)
            group.cell.SetChildrenVisibility(visible);
    }

    public void SetAllInstancesVisibility(bool visible)
    {
        foreach (var node in tree.GetAllInstances())
            node.cell.SetChildrenVisibility(visible);
    }

    /// <summary>Closes the nodes that the last completion opened.</summary>
    public void CollapseTreeCells()
    {
        _expansion?.Stop();
        _prevCellGroup?.cell.SetChildrenVisibility(false);
        _prevCellGroupInstance?.cell.SetChildrenVisibility(false);
        (_prevCellGroup, _prevCellGroupInstance) = (null, null);
    }

    /// <summary>Opens the tree on the group and the instance that the command line has chosen.</summary>
    public void ExpandTreeCells()
    {
        CollapseTreeCells();
        _expansion = StartRoutine(ExpandTreeCellsRoutine());
    }

    /// <summary>Brings the group as near to the top as the tree's length allows.</summary>
    public void ScrollToCellGroup(CellGroup group)
    {
        Ui.LayOut();
        float depth = cellsHolder.Rect.ScreenRect.Top - group.cell.Rect.ScreenRect.Top;
        _editorScrollRect.VerticalPosition = 1f - Maths.InverseLerp(0f, _editorScrollRect.Slack.Y, depth);
    }

    // Destruction waits for the end of the frame; until then the cell must be out of the layout.
    private static void Discard(Node cell)
    {
        cell.SetActive(false);
        cell.SceneObject.Destroy();
    }

    private void CreateClassesCells()
    {
        tree = new CellTree();
        foreach (var type in GetExposedTypes())
        {
            var instances = GetInstancesOfType(type);
            foreach (var member in GetExposedMembers(type))
            {
                foreach (object instance in instances)
                    tree.CreateGenericCellFor(member, member.isStatic ? null : instance, cellsHolder.Transform);
            }
        }

        if (tree.groups.Count == 0)
            tree.GetOrCreateGroup("NOTHING TO DISPLAY", cellsHolder.Transform).cell.refs.arrowImage.SetActive(false);
    }

    private IEnumerator<Wait> ExpandTreeCellsRoutine()
    {
        yield return Wait.Seconds(0.1f);
        if (_autoCompleter.PrevInputCommand is not { } command || tree.GetGroup(command.GroupName) is not { } group)
            yield break;

        _prevCellGroup = group;
        group.cell.SetChildrenVisibility(true);
        ScrollToCellGroup(group);
        yield return Wait.Seconds(0.5f);

        _prevCellGroupInstance = _autoCompleter.PrevInstance is { } instance ? group.GetInstanceCellFor(instance) : null;
        _prevCellGroupInstance?.cell.SetChildrenVisibility(true);
        ScrollToCellGroup(group);
    }

    private void SetAllVisibility(bool visible)
    {
        SetAllGroupsVisibility(visible);
        SetAllInstancesVisibility(visible);
    }

    private Node[] BuildInspector()
    {
        var list = DebugLook.Scrolling(cellsHolder);
        list.Place = Place.Fill(top: ToolbarHeight);
        _editorScrollRect = list.View;
        var toolbar = new Row(DebugLook.Gap)
        {
            Place = Place.TopBand(ToolbarHeight, margin: DebugLook.Margin),
            Align = Align.Left,
            Children =
            [
                new DebugButton("Expand all", () => SetAllVisibility(true), 240f),
                new DebugButton("Collapse all", () => SetAllVisibility(false), 240f),
            ],
        };
        return [toolbar, list];
    }
}
