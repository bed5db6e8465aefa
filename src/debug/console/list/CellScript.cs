namespace Qorvel.DebugTools;

/// <summary>A reusable row of the log list; a tap opens its log.</summary>
public sealed class CellScript : LogTemplate, IPointerClickHandler
{
    private readonly Action<LogTemplate> _open;

    public CellScript(Action<LogTemplate> open) : base(ConsoleLook.Line, indent: 116f)
    {
        _open = open;
        Place = Place.Size(Screen.Width, 128f);
    }

    /// <summary>Leaves the image as it is for an unknown type.</summary>
    public static void UpdateLogType(Image image, LogType logType) => (image.Sprite, image.Color) = logType switch
    {
        LogType.Log => (ConsoleSprites.Info, ConsoleLook.Info),
        LogType.Warning => (ConsoleSprites.Warning, ConsoleLook.Warning),
        LogType.Error or LogType.Assert or LogType.Exception => (ConsoleSprites.Error, ConsoleLook.Error),
        _ => (image.Sprite, image.Color),
    };

    public void ConfigureLogCell(LogTemplateInfo info)
    {
        background.Color = ConsoleLook.Row(info.backgroundActive);
        UpdateLogType(type, info.logType switch
        {
            nameof(LogType.Warning) => LogType.Warning,
            nameof(LogType.Error) or nameof(LogType.Assert) or nameof(LogType.Exception) => LogType.Error,
            _ => LogType.Log,
        });
        description.SetTextOrItsStart(info.description);
        index.Text = info.id;
    }

    public void OnPointerClick(PointerEvent pointer) => _open(this);
}
