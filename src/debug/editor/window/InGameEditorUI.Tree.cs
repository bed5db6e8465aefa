namespace Qorvel.DebugTools;

public sealed partial class InGameEditorUI
{
    private const float FallbackCellHeight = 156f;

    public CellTree tree = new();

    private readonly Column cellsHolder = new(2f);
    private ScrollView _editorScrollRect = null!;
    private Type[] classes = [];
    private float cellHeight = -1f;

    /// <summary>Builds the tree, the favourites and the commands anew, from the instances that exist now.</summary>
    public void CreateUI()
    {
        float height = InGameEditor.Instance.templateRefs.cellTemplate.Build().refs.cellContent.SizeDelta.Y;
        cellHeight = height > 0f ? height : FallbackCellHeight;
        CollapseTreeCells();
        foreach (var cell in cellsHolder.SceneObject.GetChildren().Concat(favCellsHolder.SceneObject.GetChildren()))
            Discard(cell);
        favoriteCells.Clear();
        favoriteStaticCells.Clear();
        classes = GetExposedTypes();
        CreateClassesCells();
        SetupCommands();
        UpdateFavoriteView();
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
        foreach (var type in classes)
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
                new DebugButton("All groups", ToggleAllGroupsVisibility, 240f),
                new DebugButton("All instances", ToggleAllInstancesVisibility, 270f),
            ],
        };
        return [toolbar, list];
    }
}
