/*
 * Adapts the shared recycling in ScrollListRecyclingSystem to a vertical or a horizontal list.
 * Each class names the direction in which later items lie, measures rectangles along it, and turns
 * the sign of the scroll velocity into a call to Recycle for the far or the near end; zero
 * velocity shifts nothing.
 */
namespace Qorvel.Client;

/// <summary>Rows that run down the screen.</summary>
public sealed class VerticalScrollListRecyclingSystem : ScrollListRecyclingSystem
{
    protected override Vector2 Along => -Vector2.UnitY;

    protected override Vector2 Across => Vector2.UnitX;

    public override Vector2 OnValueChangedListener(Vector2 velocity) =>
        velocity.Y > 0f ? RecycleTopToBottom() : velocity.Y < 0f ? RecycleBottomToTop() : Vector2.Zero;

    /// <summary>
    /// Negated and swapped, so that values grow down the list: a rectangle from y 100 to 300 gives
    /// (-300, -100).
    /// </summary>
    protected override (float Start, float End) SpanOf(UiRect rect) => (-rect.MaxY(), -rect.MinY());

    private Vector2 RecycleTopToBottom() => Recycle(toFarEnd: true);

    private Vector2 RecycleBottomToTop() => Recycle(toFarEnd: false);
}

/// <summary>Columns that run to the right.</summary>
public sealed class HorizontalScrollListRecyclingSystem : ScrollListRecyclingSystem
{
    protected override Vector2 Along => Vector2.UnitX;

    protected override Vector2 Across => -Vector2.UnitY;

    public override Vector2 OnValueChangedListener(Vector2 velocity) =>
        velocity.X < 0f ? RecycleLeftToRight() : velocity.X > 0f ? RecycleRightToLeft() : Vector2.Zero;

    protected override (float Start, float End) SpanOf(UiRect rect) => (rect.MinX(), rect.MaxX());

    private Vector2 RecycleLeftToRight() => Recycle(toFarEnd: true);

    private Vector2 RecycleRightToLeft() => Recycle(toFarEnd: false);
}
