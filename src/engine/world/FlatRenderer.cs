namespace Zestory.Engine;

/// <summary>A renderer of textured quads. These are drawn after the meshes: by sorting order, then from far to near.</summary>
public abstract class FlatRenderer : Renderer
{
    public int SortingOrder { get; set; }

    /// <summary>Shows over everything in the world, as a bubble or a bar should; otherwise meshes in front hide it.</summary>
    public bool OnTop { get; set; }

    internal abstract void Draw(WorldQuads quads, in Viewpoint viewpoint);
}
