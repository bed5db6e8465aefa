namespace Qorvel.DebugTools;

public sealed partial class InGameEditorUI
{
    private CellGroup? _prevCellGroup;
    private CellGroupInstance? _prevCellGroupInstance;
    private Routine? _expansion;

    public void SetGroupVisibility(string name, bool visible) => tree.GetGroup(name)?.cell.SetChildrenVisibility(visible);

    public void ToggleGroupVisibility(string name) => tree.GetGroup(name)?.cell.ToggleChildrenVisibility();

    public void SetInstanceVisibility(CellGroupInstance? node, bool visible) => node?.cell.SetChildrenVisibility(visible);

    public void SetInstanceVisibility(object? o, bool visible, string groupName) =>
        SetInstanceVisibility(tree.GetInstance(o, groupName), visible);

    public void ToggleInstanceVisibility(CellGroupInstance? node) => node?.cell.ToggleChildrenVisibility();

    public void ToggleInstanceVisibility(object? o, string groupName) => ToggleInstanceVisibility(tree.GetInstance(o, groupName));

    public void SetAllGroupsVisibility(bool visible)
    {
        foreach (string name in tree.groups.Keys)
            SetGroupVisibility(name, visible);
    }

    public void SetAllInstancesVisibility(bool visible)
    {
        foreach (var node in tree.GetAllInstances())
            SetInstanceVisibility(node, visible);
    }

    /// <summary>Opens them all, or closes them if all are open.</summary>
    public void ToggleAllGroupsVisibility() => SetAllGroupsVisibility(!tree.groups.Values.All(group => group.cell.IsExpanded));

    /// <inheritdoc cref="ToggleAllGroupsVisibility"/>
    public void ToggleAllInstancesVisibility() =>
        SetAllInstancesVisibility(!tree.GetAllInstances().All(node => node.cell.IsExpanded));

    /// <summary>Closes the nodes that the last completion opened.</summary>
    public void CollapseTreeCells()
    {
        _expansion?.Stop();
        _prevCellGroup?.cell.SetChildrenVisibility(false);
        SetInstanceVisibility(_prevCellGroupInstance, false);
        (_prevCellGroup, _prevCellGroupInstance) = (null, null);
    }

    /// <summary>Opens the tree on the group and the instance that the command line has chosen.</summary>
    public void ExpandTreeCells()
    {
        CollapseTreeCells();
        _expansion = StartRoutine(ExpandTreeCellsRoutine());
    }

    /// <summary>Brings the group as near to the top as the tree's length allows.</summary>
    public void ScrollToCellGroup(CellGroup group) => StartRoutine(ScrollToCellGroupRoutine(group));

    private IEnumerator<Wait> ExpandTreeCellsRoutine()
    {
        yield return Wait.Seconds(0.1f);
        if (_autoCompleter.PrevInputCommand is not { } command || tree.GetGroup(command.GroupName) is not { } group)
            yield break;

        _prevCellGroup = group;
        SetGroupVisibility(command.GroupName, true);
        ScrollToCellGroup(group);
        yield return Wait.Seconds(0.5f);

        _prevCellGroupInstance = _autoCompleter.PrevInstance is { } instance ? group.GetInstanceCellFor(instance) : null;
        SetInstanceVisibility(_prevCellGroupInstance, true);
        ScrollToCellGroup(group);
    }

    // The frame's wait lets the layout make room for what has just been opened.
    private IEnumerator<Wait> ScrollToCellGroupRoutine(CellGroup group)
    {
        yield return Wait.Frame;
        if (!group.cell.IsAlive())
            yield break;
        float depth = cellsHolder.Rect.ScreenRect.Top - group.cell.Rect.ScreenRect.Top;
        _editorScrollRect.VerticalPosition = 1f - Maths.InverseLerp(0f, _editorScrollRect.Slack.Y, depth);
    }
}
