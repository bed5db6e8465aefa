namespace Zestory.Engine;

/// <summary>Shows a mesh, toon-shaded and outlined, at its object's place.</summary>
public sealed class MeshRenderer(Mesh? mesh = null) : Renderer
{
    public Mesh? Mesh { get; set; } = mesh;

    public Material Material { get; set; } = Material.Plain;

    /// <summary>
    /// Marks scenery. All of it is merged into one picture, which is kept until the camera or any of it changes; so it costs
    /// nothing while it rests and a whole redrawing when it does not.
    /// </summary>
    public bool IsStill { get; init; }
}
