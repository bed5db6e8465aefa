/*
 * Builds the game's text styles as chains of copies: each "with" takes over every value of its
 * parent except those it lists. A change to Outlined therefore reaches the buttons, titles,
 * displays and coloured styles, and a change to Strong reaches the headings, body, captions and
 * notes. Static fields are filled from top to bottom, so a parent has to stand above its copies.
 * Screens use the fields directly, while Named finds a few of them by text.
 */
namespace Qorvel.Theme;

/// <summary>The game's text styles: white with an ink outline for coloured grounds, plain ink for cream ones.</summary>
public static class TextStyles
{
    public static readonly TextStyle Outlined =
        new() { Size = 42f, Outline = 0.125f, Shadow = 0.05f, OutlineColor = Palette.Ink };
    /// <summary>
    /// The outline value goes up as the size goes down: 0.14 at 32, 0.125 at 42 and 0.085 at 110.
    /// </summary>
    public static readonly TextStyle OutlinedSmall = Outlined with { Size = 32f, Outline = 0.14f };
    public static readonly TextStyle OutlinedTiny = OutlinedSmall with { Size = 28f };
    public static readonly TextStyle OutlinedLarge = Outlined with { Size = 48f };

    /// <summary>A name on a card or a plate, which may take two lines.</summary>
    public static readonly TextStyle CardName = Outlined with { Size = 36f, LineHeight = 1.05f };

    public static readonly TextStyle Button = Outlined with { Size = 56f, Outline = 0.11f };
    /// <summary>
    /// The shadow of 0.06 set here passes on to TitleLarge and the three Display styles.
    /// </summary>
    public static readonly TextStyle Title = Outlined with { Size = 70f, Outline = 0.105f, Shadow = 0.06f };
    public static readonly TextStyle TitleLarge = Title with { Size = 80f };
    public static readonly TextStyle Display = Title with { Size = 110f, Outline = 0.085f };
    public static readonly TextStyle DisplaySmall = Display with { Size = 96f };
    public static readonly TextStyle DisplayLarge = Display with { Size = 136f };

    public static readonly TextStyle GoldWithOutline = Button with { Color = Palette.Lemon };
    /// <summary>
    /// Named answers only with this style and the red one; for any other name it throws.
    /// </summary>
    public static readonly TextStyle GreenWithOutline = Button with { Color = Color.Hex(0x8ee85f) };
    public static readonly TextStyle RedWithOutline = Button with { Color = Color.Hex(0xff6a5c) };

    public static readonly TextStyle Strong = new() { Size = 40f, Color = Palette.Ink };
    public static readonly TextStyle StrongTiny = Strong with { Size = 28f };
    public static readonly TextStyle StrongSmall = Strong with { Size = 34f };
    public static readonly TextStyle StrongLarge = Strong with { Size = 46f };
    public static readonly TextStyle Heading = Strong with { Size = 54f };
    /// <summary>
    /// Size 40 and the ink colour still come from Strong.
    /// </summary>
    public static readonly TextStyle Body = Strong with { Bold = false, LineHeight = 1.3f };
    public static readonly TextStyle Caption = Strong with { Size = 30f, Color = Palette.SoftInk };
    /// <summary>
    /// Copied from Caption, not Strong, so it keeps the soft ink.
    /// </summary>
    public static readonly TextStyle Note = Caption with { Size = 36f };

    /// <summary>The style that the sheet keeps under a name.</summary>
    public static TextStyle Named(string name) => name switch
    {
        "Green with Outline" => GreenWithOutline,
        "Red with Outline" => RedWithOutline,
        _ => throw new ArgumentException($"There is no text style \"{name}\".", nameof(name)),
    };
}
