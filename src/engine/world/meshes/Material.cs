namespace Zestory.Engine;

/// <summary>The colours that fill a mesh's <see cref="PaintSlot"/>s, so that one mesh serves many styles.</summary>
public sealed record Material(Color Primary, Color Secondary, Color Accent)
{
    public static Material Plain { get; } = new(Color.White, Color.White, Color.White);
}
