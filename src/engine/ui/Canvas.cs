namespace Zestory.Engine;

/// <summary>
/// The root of a tree that is drawn and takes the pointer. A higher order lies in front; a negative one lies behind the 3D world.
/// Inside another canvas it lifts its tree to its own order, out of any mask.
/// </summary>
public class Canvas(int sortingOrder = 0) : UiComponent
{
    public int SortingOrder { get; set; } = sortingOrder;

    /// <summary>Whether it is, or lies within, a world canvas.</summary>
    public bool IsInWorld => GetInParents<WorldCanvas>() is not null;

    internal (int Layer, int Order) Depth => (IsInWorld ? 0 : SortingOrder < 0 ? -1 : 1, SortingOrder);

    protected override void OnEnable() => Ui.Add(this);

    protected override void OnDisable() => Ui.Remove(this);
}

/// <summary>
/// A canvas pinned to its object's point in the 3D world: upright, over the world and under the screen's canvases.
/// What it holds is measured in screen units, so ask a child for its <see cref="UiRect.ScreenRect"/>, not its position.
/// </summary>
public class WorldCanvas : Canvas
{
    public WorldCanvas(float width = 0f, float height = 0f, int sortingOrder = 0) : base(sortingOrder) =>
        (Place, Rect.HangsInWorld) = (Place.Center(width, height), true);
}
