namespace Qorvel.DebugTools;

/// <summary>A row of the console: a background, a type icon, a text and the log's index.</summary>
public sealed class LogTemplate : UiComponent
{
    private Image background = new();
    private Image type = new Icon { Place = Place.Top(52f, 52f) };
    private Label description;
    private Label index = new("", DebugLook.Small) { Place = Place.BottomBand(32f) };

    /// <summary>The icon and the index stand in the indent; a row of the detail view leaves them empty.</summary>
    public LogTemplate(TextStyle style, float indent)
    {
        description = ConsoleLook.Verbatim(style, Place.Fill(indent, 8f, 1.5f * DebugLook.Margin, 8f), Align.Left);
        Children = [background, new Group { Place = Place.Left(indent, 88f), Children = [type, index] }, description];
    }

    public Image GetBackground() => background;

    public void SetBackground(Image value) => background = value;

    public Image GetImageType() => type;

    public void SetImageType(Image value) => type = value;

    public Label GetDescription() => description;

    public void SetDescription(Label value) => description = value;

    public Label GetIndex() => index;

    public void SetIndex(Label value) => index = value;
}
