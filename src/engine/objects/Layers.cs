namespace Zestory.Engine;

/// <summary>Layer numbers (0 to 31) sort objects for casts and cameras; a mask selects several.</summary>
public static class Layers
{
    public const int Default = 0;
    public const int All = ~0;

    public static int Mask(params ReadOnlySpan<int> layers)
    {
        int mask = 0;
        foreach (int layer in layers)
            mask |= 1 << layer;
        return mask;
    }

    public static bool Contains(int mask, int layer) => (mask & (1 << layer)) != 0;
}
