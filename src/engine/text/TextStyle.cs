namespace Zestory.Engine;

/// <summary>How a label's letters look. Derive one from another with <c>with</c>.</summary>
public sealed record TextStyle
{
    public static TextStyle Default { get; } = new();

    /// <summary>The height of an em, in screen units.</summary>
    public float Size { get; init; } = 40f;

    public Color Color { get; init; } = Color.White;
    /// <summary>Takes the place of both weights of the game's typeface.</summary>
    public Font? Font { get; init; }

    public bool Bold { get; init; } = true;

    /// <summary>The outline's thickness, in em.</summary>
    public float Outline { get; init; }

    /// <summary>How far a shadow of the outline's colour drops below the letters, in em.</summary>
    public float Shadow { get; init; }

    public Color OutlineColor { get; init; } = Color.Black;

    /// <summary>From one baseline to the next, in em.</summary>
    public float LineHeight { get; init; } = 1.2f;
}
