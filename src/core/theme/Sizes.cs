namespace Qorvel.Theme;

/// <summary>The measures that screens share, in screen units.</summary>
public static class Sizes
{
    /// <summary>Between the screen's edge and what stands on it.</summary>
    public const float Margin = 36f;

    public const float Gap = 24f;
    public const float SmallGap = 12f;
    public const float Outline = 6f;

    /// <summary>The height of a slab's lower lip; what stands on a slab is centred above it.</summary>
    public const float Lip = 14f;

    public const float ButtonWidth = 440f;
    public const float ButtonHeight = 140f;
    public const float IconButton = 116f;
    public const float ControlHeight = 84f;
    public const float BarHeight = 50f;
    public const float PopupWidth = 920f;

    /// <summary>Clears a popup's ribbon and rim.</summary>
    public static readonly Insets PopupPadding = new(56f, 120f, 56f, 64f);
}
