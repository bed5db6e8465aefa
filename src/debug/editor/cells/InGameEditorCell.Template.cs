namespace Qorvel.DebugTools;

public sealed partial class InGameEditorCell : Column
{
    /// <summary>Of one row.</summary>
    public const float Height = 96f;

    public readonly InGameEditorCellRefs refs = new();

    /// <summary>The widgets stand in the row from left to right; what is below hangs under it.</summary>
    private InGameEditorCell(Func<InGameEditorCell, Node[]> widgets, Func<InGameEditorCell, Node[]>? below = null)
    {
        foreach (var widget in widgets(this))
            widget.Spawn(refs.indentedContent.Transform);
        refs.indentedContent.Spawn(refs.bgRawImage.Transform);
        Children = [refs.bgRawImage, .. below?.Invoke(this) ?? []];
        refs.favButtonImg.Spawn(refs.favButton.Transform);
        refs.favButton.Clicked += ToggleFavorite;
        refs.methodInvokeButton.Clicked += InvokeMethod;
    }

    internal static InGameEditorCell BuildNode(Color background)
    {
        var node = new InGameEditorCell(
            cell => [cell.refs.arrowImage, cell.refs.text], cell => [cell.refs.cellSubContentHolder]);
        node.refs.bgRawImage.Color = background;
        node.refs.bgRawImage.SceneObject.Add(new Button(node.ToggleChildrenVisibility));
        return node;
    }

    internal static InGameEditorCell BuildValue() =>
        new(cell => [cell.refs.favButton, cell.refs.text, cell.refs.serializationHolder]);

    internal static InGameEditorCell BuildMethod() =>
        new(cell => [cell.refs.favButton, cell.refs.text, cell.refs.methodInvokeButton], cell => [cell.refs.parameters]);

    /// <summary>The widgets of a cell. Each kind of cell shows some of them.</summary>
    public sealed class InGameEditorCellRefs
    {
        public const float indentSize = 25f;

        public static readonly Color favNotSelectedColor = new(0.45f, 0.58f, 1f, 0.8f);

        public readonly Image bgRawImage = new(DebugLook.EvenRow) { Place = Place.Size(height: Height) };
        public readonly Row indentedContent = new(DebugLook.Gap);
        public readonly Label text = new("", DebugLook.Text) { Align = Align.Left, Flex = 1f, Wrap = true, ReadsTags = false };
        public readonly Button favButton = new() { Name = "Favorite", Place = Place.Size(64f, Height) };
        public readonly Icon favButtonImg = new("Star") { Place = Place.Center(48f, 48f) };
        public readonly Button methodInvokeButton = new DebugButton("Run", null, 130f, color: DebugLook.Accent);
        public readonly Group serializationHolder = new() { Place = Place.Size(480f, DebugLook.ControlHeight) };
        public readonly Column cellSubContentHolder = new();
        public readonly Column parameters = new();

        /// <summary>Points to the right until it is turned.</summary>
        public readonly Group arrowImage = new()
        {
            Place = Place.Size(36f, 36f),
            Children = [new Icon("ArrowDown") { Angle = 90f }],
        };
    }
}
