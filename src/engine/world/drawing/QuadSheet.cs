namespace Zestory.Engine;

/// <summary>A picture's place in the world: its middle and its two whole edges.</summary>
internal readonly record struct QuadSheet(Vector3 Center, Vector3 Right, Vector3 Up, TextureRegion Region)
{
    /// <summary>(0, 0) is the lower left corner and (1, 1) the upper right.</summary>
    public Vector3 PointAt(float x, float y) => Center + Right * (x - 0.5f) + Up * (y - 0.5f);

    public QuadSheet Scaled(float scale) => this with { Right = Right * scale, Up = Up * scale };
}
