namespace Zestory.Engine;

/// <summary>Where content sits in a rectangle that is larger than it needs.</summary>
public enum Align
{
    TopLeft,
    Top,
    TopRight,
    Left,
    Center,
    Right,
    BottomLeft,
    Bottom,
    BottomRight,
}

internal static class Alignments
{
    /// <summary>The share of the spare room that lies left of and above the content.</summary>
    public static Vector2 FromTopLeft(this Align align) => new((int)align % 3 / 2f, (int)align / 3 / 2f);
}
