namespace Qorvel.Core;

public static partial class TransformUtils
{
    /// <summary>Scales the rectangle's size by one factor, to fit within the given size or to cover it.</summary>
    public static void Rescale(this UiRect rect, int width, int height, RESCALE_MODE rescaleMode = RESCALE_MODE.FIT) =>
        rect.SizeDelta = Rescaled(rect.SizeDelta, width, height, rescaleMode);

    internal static Vector2 Rescaled(Vector2 size, int width, int height, RESCALE_MODE rescaleMode)
    {
        var ratios = new Vector2(width, height) / size;
        var factor = rescaleMode == RESCALE_MODE.FIT ? Math.Min(ratios.X, ratios.Y) : Math.Max(ratios.X, ratios.Y);
        return float.IsFinite(factor) ? size * factor : size;
    }
}
