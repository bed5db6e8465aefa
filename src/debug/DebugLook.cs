namespace Qorvel.DebugTools;

/// <summary>The staff tools' look: plain and dark, so that nobody takes them for a part of the game.</summary>
public static class DebugLook
{
    public const float Margin = 24f;
    public const float Gap = 12f;
    public const float ControlHeight = 76f;

    public static readonly Color Background = Color.Hex(0x1b1e26);
    public static readonly Color Bar = Color.Hex(0x11131a);
    public static readonly Color EvenRow = Color.Hex(0x21252f);
    public static readonly Color OddRow = Color.Hex(0x272c38);
    public static readonly Color Raised = Color.Hex(0x333a4a);
    public static readonly Color Control = Color.Hex(0x465066);
    public static readonly Color Accent = Color.Hex(0x2f7fd6);
    public static readonly Color Bright = Color.Hex(0xeef1f7);
    public static readonly Color Muted = Color.Hex(0xa5adbf);
    public static readonly Color Favorite = Color.Hex(0xffc700);

    public static readonly TextStyle Text = new() { Size = 32f, Color = Bright, Bold = false };
    public static readonly TextStyle Strong = Text with { Bold = true };
    public static readonly TextStyle Title = Strong with { Size = 38f };
    public static readonly TextStyle Small = Text with { Size = 28f, Color = Muted };

    /// <summary>For text fields and drop-downs, which stand on a white plate.</summary>
    public static readonly TextStyle Entry = Text with { Color = Bar };

    /// <summary>A scroll panel whose bar shows on the dark ground.</summary>
    public static ScrollPanel Scrolling(UiComponent content)
    {
        var panel = new ScrollPanel(content);
        panel.Bar.GetInChildren<Image>()!.Color = Muted.WithAlpha(0.5f);
        return panel;
    }
}

/// <summary>A flat button of the staff tools, with a text or an icon.</summary>
public sealed class DebugButton : Button
{
    /// <summary>A width of 0 makes it square.</summary>
    public DebugButton(string text, Action? onClick, float width = 0f, string? icon = null, Color? color = null) : base(onClick)
    {
        Place = Place.Size(width > 0f ? width : DebugLook.ControlHeight, DebugLook.ControlHeight);
        Children =
        [
            Plate = new Patch(color ?? DebugLook.Control) { BorderScale = 0.6f },
            Label = new Label(text, DebugLook.Strong) { Place = Place.Fill((DebugLook.Gap, 0f)) },
            Icon = new Icon(icon is null ? null : Sprites.Get(icon)) { Place = Place.Fill(14f) },
        ];
    }

    public Image Plate { get; }
    public Label Label { get; }
    public Icon Icon { get; }
}
