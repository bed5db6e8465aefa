namespace Qorvel.Theme;

/// <summary>The game's colours. Slabs and panels take a <see cref="Tone"/> instead.</summary>
public static class Palette
{
    public static readonly Color Ink = Color.Hex(0x4a2a1c);
    public static readonly Color SoftInk = Color.Hex(0x8a6650);
    public static readonly Color Cream = Color.Hex(0xfff6e4);
    public static readonly Color Sand = Color.Hex(0xf1dfbd);
    public static readonly Color White = Color.White;
    public static readonly Color Green = Color.Hex(0x6fd04b);
    public static readonly Color Gold = Color.Hex(0xffc531);
    public static readonly Color Orange = Color.Hex(0xff9140);
    public static readonly Color Red = Color.Hex(0xf2564a);
    public static readonly Color Pink = Color.Hex(0xff6f9c);
    public static readonly Color Purple = Color.Hex(0xae7bf2);
    public static readonly Color Blue = Color.Hex(0x46aef5);
    public static readonly Color Teal = Color.Hex(0x35c2b0);
    public static readonly Color Navy = Color.Hex(0x245a88);
    public static readonly Color Grey = Color.Hex(0xbdb4ab);

    // Pale grounds for cards and portraits.
    public static readonly Color Sky = Color.Hex(0x8fd3ff);
    public static readonly Color Peach = Color.Hex(0xffbd73);
    public static readonly Color Lilac = Color.Hex(0xd2a6ff);
    public static readonly Color Lemon = Color.Hex(0xffe27a);
    public static readonly Color Mint = Color.Hex(0xc2e8a2);

    /// <summary>The empty part of a bar.</summary>
    public static readonly Color Trough = Color.Hex(0x6b4532);

    /// <summary>Darkens whatever it lies on: the ground of a counter or of a caption.</summary>
    public static readonly Color Shade = Ink.WithAlpha(0.38f);

    /// <summary>Lightens whatever it lies on.</summary>
    public static readonly Color Sheen = White.WithAlpha(0.35f);

    /// <summary>What covers the screen behind a popup.</summary>
    public static readonly Color Dim = Color.Hex(0x1f120c, 0.72f);

    /// <summary>Multiplied with a picture that is locked or out of reach.</summary>
    public static readonly Color Faded = White.WithAlpha(0.4f);

    /// <summary>Multiplied with a picture to leave only its silhouette.</summary>
    public static readonly Color Silhouette = Color.Black.WithAlpha(0.35f);

    // Backdrops, from top to bottom.
    public static readonly Gradient Lagoon = new(Color.Hex(0x48c6d4), Color.Hex(0x2a76b4));
    public static readonly Gradient Sunset = new(Color.Hex(0xffa25c), Color.Hex(0xe6553f));
    public static readonly Gradient Meadow = new(Color.Hex(0x9adb68), Color.Hex(0x39a070));
    public static readonly Gradient Dusk = new(Color.Hex(0x9a6ee6), Color.Hex(0x47348f));
}
