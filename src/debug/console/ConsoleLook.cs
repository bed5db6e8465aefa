namespace Qorvel.DebugTools;

/// <summary>The log console's own colours and text styles.</summary>
public static class ConsoleLook
{
    public static readonly Color RowLight = Color.Hex(0x212225);
    public static readonly Color RowDark = Color.Hex(0x141517);
    public static readonly Color SwitchOff = Color.Hex(0x2d2e32);
    public static readonly Color GreyIcon = Color.Hex(0x666666);
    public static readonly Color DimCount = Color.Hex(0x7d7b7b);
    public static readonly Color Info = Color.Hex(0xebebeb);
    public static readonly Color Warning = Color.Hex(0xffc700);
    public static readonly Color Error = Color.Hex(0xff013e);
    public static readonly Color Success = Color.Hex(0x00a3ff);

    public static readonly TextStyle Line = DebugLook.Text with { Size = 28f };
    public static readonly TextStyle DetailLine = DebugLook.Text with { Size = 30f, LineHeight = 1.5f };
    public static readonly TextStyle Notice = DebugLook.Strong;

    public static Color Row(bool isLight) => isLight ? RowLight : RowDark;

    internal static Patch Plate(Color color) => new(color) { BorderScale = 0.6f };

    /// <summary>A label for text from outside, which wraps and is shown as it is.</summary>
    internal static Label Verbatim(TextStyle style, Place place, Align align = Align.Center) =>
        new("", style) { Wrap = true, ReadsTags = false, ShrinkToFit = false, Align = align, Place = place };

    /// <summary>Shows as much of a text as the label's rectangle holds, and an ellipsis for the rest.</summary>
    internal static void SetTextOrItsStart(this Label label, string text)
    {
        // More than any such label holds: a huge message is never shaped whole.
        const int Longest = 320, Step = 6;
        int length = Math.Min(text.Length, Longest);
        do
        {
            label.Text = length == text.Length ? text : text[..length].TrimEnd() + "…";
            length -= Step;
        }
        while (length > 0 && label.PreferredHeight > label.Rect.Size.Y);
    }
}
