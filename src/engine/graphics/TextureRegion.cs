namespace Zestory.Engine;

/// <summary>Where a picture lies in a texture. V runs down the rows, so a picture's top has the smaller V.</summary>
public readonly record struct TextureRegion(Texture Texture, PixelRect Area)
{
    /// <summary>
    /// The texture coordinates of a point of the picture, (0, 0) being its lower left and (1, 1) its upper right.
    /// </summary>
    public Vector2 Uv(float x, float y) =>
        new((Area.X + x * Area.Width) / Texture.Width, (Area.Y + (1f - y) * Area.Height) / Texture.Height);
}
