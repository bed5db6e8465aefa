namespace Qorvel.Core;

/// <summary>Gives each text a colour of its own, the same at every run.</summary>
public static class ColorExtensions
{
    // Deep blues are hard to read on the dark debug panels, so the hue skips them.
    private const float SkippedHuesStart = 22f / 36;
    private const float SkippedHuesWidth = 5f / 36;

    /// <summary>Unlike the runtime's own hash, this one does not change between processes.</summary>
    public static int GetHashCode(string? text) => (text ?? "").Aggregate(0, (hash, unit) => unchecked(hash * 31 + unit));

    public static Color GetUniqueColor(this string? text, float saturation = 0.6f, float brightness = 1)
    {
        var hue = unchecked((uint)GetHashCode(text)) / (float)(1L << 32);
        if (hue >= SkippedHuesStart)
        {
            hue += SkippedHuesWidth;
        }

        return new Color(Channel(5), Channel(3), Channel(1));

        float Channel(int phase)
        {
            var sector = (phase + hue * 6) % 6;
            return brightness * (1 - saturation * Maths.Clamp01(Math.Min(sector, 4 - sector)));
        }
    }
}
