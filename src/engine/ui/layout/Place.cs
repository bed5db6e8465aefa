namespace Zestory.Engine;

/// <summary>
/// Where a UI element goes in its parent. <c>Place.TopLeft(200, 80, x: 30, y: -30)</c> puts the element's top left corner 30
/// units in from the parent's; y is always up. A size of 0 leaves a label or a layout to take the size of its content.
/// The pivot is the middle, so that things scale and turn in place, except along an axis of size 0.
/// </summary>
public readonly record struct Place(Vector2 AnchorMin, Vector2 AnchorMax, Vector2 Pivot, Vector2 Position, Vector2 SizeDelta)
{
    public static Place Center(float width, float height, float x = 0f, float y = 0f) => At(0.5f, 0.5f, width, height, x, y);

    public static Place Top(float width, float height, float x = 0f, float y = 0f) => At(0.5f, 1f, width, height, x, y);

    public static Place Bottom(float width, float height, float x = 0f, float y = 0f) => At(0.5f, 0f, width, height, x, y);

    public static Place Left(float width, float height, float x = 0f, float y = 0f) => At(0f, 0.5f, width, height, x, y);

    public static Place Right(float width, float height, float x = 0f, float y = 0f) => At(1f, 0.5f, width, height, x, y);

    public static Place TopLeft(float width, float height, float x = 0f, float y = 0f) => At(0f, 1f, width, height, x, y);

    public static Place TopRight(float width, float height, float x = 0f, float y = 0f) => At(1f, 1f, width, height, x, y);

    public static Place BottomLeft(float width, float height, float x = 0f, float y = 0f) => At(0f, 0f, width, height, x, y);

    public static Place BottomRight(float width, float height, float x = 0f, float y = 0f) => At(1f, 0f, width, height, x, y);

    /// <summary>For the child of a row, column or grid, which decides the position.</summary>
    public static Place Size(float width = 0f, float height = 0f) => Center(width, height);

    /// <summary>The whole parent, less a margin. This is where an element is until it is placed.</summary>
    public static Place Fill(Insets margin = default) => new(
        Vector2.Zero, Vector2.One, new Vector2(0.5f), new Vector2(margin.Left - margin.Right, margin.Bottom - margin.Top) / 2f,
        -margin.Size);

    public static Place Fill(float left = 0f, float top = 0f, float right = 0f, float bottom = 0f) =>
        Fill(new Insets(left, top, right, bottom));

    /// <summary>The whole parent.</summary>
    public static Place Fill() => Fill(default(Insets));

    /// <summary>The whole parent, less the same margin on every side.</summary>
    public static Place Fill(float margin) => Fill((Insets)margin);

    /// <summary>Across the parent's top, less a margin at both ends.</summary>
    public static Place TopBand(float height, float y = 0f, float margin = 0f) => Top(0f, height, 0f, y).Across(margin);

    public static Place MiddleBand(float height, float y = 0f, float margin = 0f) => Center(0f, height, 0f, y).Across(margin);

    public static Place BottomBand(float height, float y = 0f, float margin = 0f) => Bottom(0f, height, 0f, y).Across(margin);

    /// <summary>Down the parent's left side, less a margin at both ends.</summary>
    public static Place LeftBand(float width, float x = 0f, float margin = 0f) => Left(width, 0f, x).Down(margin);

    public static Place RightBand(float width, float x = 0f, float margin = 0f) => Right(width, 0f, x).Down(margin);

    /// <summary>At any point of the parent, (0, 0) being its lower left and (1, 1) its upper right.</summary>
    public static Place At(float anchorX, float anchorY, float width, float height, float x = 0f, float y = 0f)
    {
        var anchor = new Vector2(anchorX, anchorY);
        return new Place(anchor, anchor, anchor, new Vector2(x, y), new Vector2(width, height))
            .PivotedAt(width == 0f ? anchorX : 0.5f, height == 0f ? anchorY : 0.5f);
    }

    /// <summary>The same place with another point to scale, turn and grow from.</summary>
    public Place PivotedAt(float x, float y) =>
        this with { Pivot = new Vector2(x, y), Position = Position + (new Vector2(x, y) - Pivot) * SizeDelta };

    private Place Across(float margin) => this with
    {
        AnchorMin = AnchorMin with { X = 0f },
        AnchorMax = AnchorMax with { X = 1f },
        SizeDelta = SizeDelta with { X = -2f * margin },
    };

    private Place Down(float margin) => this with
    {
        AnchorMin = AnchorMin with { Y = 0f },
        AnchorMax = AnchorMax with { Y = 1f },
        SizeDelta = SizeDelta with { Y = -2f * margin },
    };
}
