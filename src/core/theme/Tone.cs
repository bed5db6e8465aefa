/*
 * Pairs the colours that slabs, bars, coins and pins are drawn with. The fixed tones take their
 * face from Palette and carry a lip chosen by hand, while Of works the lip out by darkening the
 * face by 0.25. Being a record, two tones with the same face and lip are equal.
 */
namespace Qorvel.Theme;

/// <summary>The two colours of a slab: its face and its darker lower lip.</summary>
public sealed record Tone(Color Face, Color Lip)
{
    /// <summary>
    /// A new face in Palette does not move the lip written here, so the two have to be changed
    /// together to keep the lip darker.
    /// </summary>
    public static readonly Tone Cream = new(Palette.Cream, Color.Hex(0xe8d3ac));
    public static readonly Tone White = new(Palette.White, Color.Hex(0xe6ddd0));
    public static readonly Tone Green = new(Palette.Green, Color.Hex(0x3f9f35));
    public static readonly Tone Gold = new(Palette.Gold, Color.Hex(0xe8921a));
    public static readonly Tone Orange = new(Palette.Orange, Color.Hex(0xd96423));
    public static readonly Tone Red = new(Palette.Red, Color.Hex(0xbd332f));
    public static readonly Tone Pink = new(Palette.Pink, Color.Hex(0xd2427a));
    public static readonly Tone Purple = new(Palette.Purple, Color.Hex(0x7f4fcb));
    public static readonly Tone Blue = new(Palette.Blue, Color.Hex(0x2a7ecb));
    public static readonly Tone Teal = new(Palette.Teal, Color.Hex(0x1f9188));
    public static readonly Tone Navy = new(Palette.Navy, Color.Hex(0x1a4369));
    public static readonly Tone Grey = new(Palette.Grey, Color.Hex(0x8f857c));
    /// <summary>
    /// From here on the faces are Palette's pale grounds.
    /// </summary>
    public static readonly Tone Sky = new(Palette.Sky, Color.Hex(0x4596d8));
    public static readonly Tone Peach = new(Palette.Peach, Color.Hex(0xe5872f));
    public static readonly Tone Lilac = new(Palette.Lilac, Color.Hex(0x9a62d9));
    public static readonly Tone Lemon = new(Palette.Lemon, Color.Hex(0xf0a722));
    public static readonly Tone Mint = new(Palette.Mint, Color.Hex(0x7cbb5a));

    /// <summary>A tone for a colour that comes from data.</summary>
    public static Tone Of(Color face) => new(face, face.Darker(0.25f));
}
