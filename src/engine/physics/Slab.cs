namespace Zestory.Engine;

/// <summary>One axis of the test of a line against a box.</summary>
internal static class Slab
{
    /// <summary>Narrows a stretch of the line to where it runs between two bounds; false when none of it is left.</summary>
    public static bool Clip(float origin, float direction, float min, float max, ref float enter, ref float leave)
    {
        if (direction == 0f)
            return origin >= min && origin <= max;
        float first = (min - origin) / direction, second = (max - origin) / direction;
        enter = MathF.Max(enter, MathF.Min(first, second));
        leave = MathF.Min(leave, MathF.Max(first, second));
        return enter <= leave;
    }
}
