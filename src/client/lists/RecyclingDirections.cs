namespace Qorvel.Client;

/// <summary>Rows that run down the screen.</summary>
public sealed class VerticalScrollListRecyclingSystem : ScrollListRecyclingSystem
{
    protected override Vector2 Along => -Vector2.UnitY;

    protected override Vector2 Across => Vector2.UnitX;

    protected override (float Start, float End) SpanOf(UiRect rect) => (-rect.MaxY(), -rect.MinY());
}

/// <summary>Columns that run to the right.</summary>
public sealed class HorizontalScrollListRecyclingSystem : ScrollListRecyclingSystem
{
    protected override Vector2 Along => Vector2.UnitX;

    protected override Vector2 Across => -Vector2.UnitY;

    protected override (float Start, float End) SpanOf(UiRect rect) => (rect.MinX(), rect.MaxX());
}
