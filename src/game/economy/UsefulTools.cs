namespace Game.Economy;

/// <summary>Small sums that several views share.</summary>
public static class UsefulTools
{
    /// <summary>Maps a value from the first range onto the second, without clamping.</summary>
    public static float Remap(float value, float from1, float to1, float from2, float to2) =>
        (value - from1) / (to1 - from1) * (to2 - from2) + from2;

    /// <summary>The centre of a sprite in its texture's coordinates.</summary>
    public static Vector2 GetUvCoords(Sprite sprite) => sprite.Region.Uv(0.5f, 0.5f);
}
