namespace Qorvel.DebugTools;

/// <summary>A row of the console: a background, a type icon, a text and the log's index.</summary>
public class LogTemplate : UiComponent
{
    protected readonly Image background = new();
    protected readonly Icon type = new() { Place = Place.Top(52f, 52f) };
    protected readonly Label description;
    protected readonly Label index = new("", DebugLook.Small) { Place = Place.BottomBand(32f) };

    /// <summary>A row of the detail view, whose icon and index stay empty.</summary>
    public LogTemplate() : this(ConsoleLook.DetailLine, 1.5f * DebugLook.Margin)
    {
    }

    protected LogTemplate(TextStyle style, float indent)
    {
        description = ConsoleLook.Verbatim(style, Place.Fill(indent, 8f, 1.5f * DebugLook.Margin, 8f), Align.Left);
        Children = [background, new Group { Place = Place.Left(indent, 88f), Children = [type, index] }, description];
    }

    public Image GetBackground() => background;

    public Image GetImageType() => type;

    public Label GetDescription() => description;

    public Label GetIndex() => index;
}
