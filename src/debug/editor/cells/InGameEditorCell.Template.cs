/*
 * Assembles the visual tree of a cell in three layouts: a collapsible node, a row with a value
 * editor, and a method row with a run button. Each Build method creates its own refs, then hands
 * the private constructor the widgets for the row and the containers that hang below it. The
 * constructor nests them and wires the clicks. Texts, values and indents come later from the Setup
 * methods.
 */
namespace Qorvel.DebugTools;

public sealed partial class InGameEditorCell : Column
{
    private const float Height = 96f;

    public readonly InGameEditorCellRefs refs;

    /// <summary>The widgets stand in the row from left to right; what is below hangs under it.</summary>
    private InGameEditorCell(InGameEditorCellRefs refs, Node[] widgets, params Node[] below)
    {
        // Assigned first, as the click handlers and the setup code reach the widgets through this
        // field.
        this.refs = refs;
        foreach (var widget in widgets)
            widget.Spawn(refs.indentedContent.Transform);
        // The row content sits inside the background image, so hiding what hangs below leaves the
        // row itself in place.
        refs.indentedContent.Spawn(refs.cellContent);
        Children = [refs.bgRawImage, .. below];
        refs.favButtonImg.Spawn(refs.favButton.Transform);
        // Wired for each layout alike, although a layout attaches only some of these buttons; a
        // button left out of the tree cannot be clicked.
        refs.button.Clicked += ToggleChildrenVisibility;
        refs.favButton.Clicked += ToggleFavorite;
        refs.methodInvokeButton.Clicked += InvokeMethod;
    }

    internal static InGameEditorCell BuildNode()
    {
        var refs = new InGameEditorCellRefs();
        // The button goes on the background's own object and not among the widgets, so a click on
        // the row folds or unfolds the node.
        refs.bgRawImage.SceneObject.Add(refs.button);
        return new InGameEditorCell(refs, [refs.arrowImage, refs.text], refs.cellSubContentHolder);
    }

    /// <summary>
    /// Nothing hangs below this row. The empty serializationHolder is filled by GetCellForType with
    /// the editor for the value's type.
    /// </summary>
    internal static InGameEditorCell BuildValue()
    {
        var refs = new InGameEditorCellRefs();
        return new InGameEditorCell(refs, [refs.favButton, refs.text, refs.serializationHolder]);
    }

    /// <summary>
    /// Parameter cells go into refs.parameters, which SetupMethodCell fills; it stays empty for a
    /// method without parameters.
    /// </summary>
    internal static InGameEditorCell BuildMethod()
    {
        var refs = new InGameEditorCellRefs();
        return new InGameEditorCell(refs, [refs.favButton, refs.text, refs.methodInvokeButton], refs.parameters);
    }

    /// <summary>The widgets and colours of a cell. Each kind of cell shows some of them.</summary>
    public sealed class InGameEditorCellRefs
    {
        public readonly Color groupColor = DebugLook.Raised;
        public readonly Color instanceColor = DebugLook.Bar;
        /// <summary>
        /// OnEnable gives member rows this colour at even sibling positions and oddColor at odd
        /// ones; a method's parameter rows take the colour of their method.
        /// </summary>
        public readonly Color evenColor = DebugLook.EvenRow;
        public readonly Color oddColor = DebugLook.OddRow;
        public readonly float indentSize = 25f;
        public readonly Sprite favSelectedImg = DebugSprites.Star;
        public readonly Sprite favNotSelectedImg = DebugSprites.HollowStar;

        public readonly Image bgRawImage = new(DebugLook.EvenRow) { Place = Place.Size(height: Height) };
        public readonly Row indentedContent = new(DebugLook.Gap);
        public readonly Label text = new("", DebugLook.Text) { Align = Align.Left, Flex = 1f, Wrap = true, ReadsTags = false };
        public readonly Button button = new();
        public readonly Button favButton = new() { Name = "Favorite", Place = Place.Size(64f, Height) };
        public readonly Icon favButtonImg = new() { Place = Place.Center(46f, 46f) };
        public readonly Button methodInvokeButton = new DebugButton("Run", null, 130f, color: DebugLook.Accent);
        public readonly Group serializationHolder = new() { Place = Place.Size(480f, DebugLook.ControlHeight) };
        /// <summary>
        /// Its active flag is the node's only record of being expanded: IsExpanded reads it and
        /// SetChildrenVisibility writes it.
        /// </summary>
        public readonly Column cellSubContentHolder = new();
        public readonly Column parameters = new();

        /// <summary>Points to the right until it is turned.</summary>
        public readonly Group arrowImage = new()
        {
            Place = Place.Size(36f, 36f),
            Children = [new Icon("ArrowDown") { Angle = 90f }],
        };

        /// <summary>The cell's own row, without what hangs under it.</summary>
        public UiRect cellContent => bgRawImage.Rect;
    }
}
