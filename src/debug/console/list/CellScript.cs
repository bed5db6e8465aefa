/*
 * Fills a recycled list row with the data of the log it currently stands for, and opens that log
 * on a tap. The scroller's SetCell calls ConfigureLogCell; the index written there is what
 * ShowLogDetails later reads from the row.
 */
namespace Qorvel.DebugTools;

/// <summary>Makes a row a reusable cell of the log list; a tap opens its log.</summary>
public sealed class CellScript(LogSystem console, LogTemplate row) : Component, IPointerClickHandler
{
    /// <summary>
    /// Looked up once, so a part replaced later through the row's setters is not seen here.
    /// </summary>
    private readonly Image background = row.GetBackground();
    private readonly Image typeLabel = row.GetImageType();
    private readonly Label descriptionLabel = row.GetDescription();
    private readonly Label idLabel = row.GetIndex();

    /// <summary>Leaves the image as it is for an unknown type.</summary>
    public void UpdateLogType(Image image, LogType logType) => (image.Sprite, image.Color) = logType switch
    {
        LogType.Log => (console.templateRefs.infoLogsAsset, ConsoleLook.Info),
        LogType.Warning => (console.templateRefs.warningLogsAsset, ConsoleLook.Warning),
        LogType.Error or LogType.Assert or LogType.Exception => (console.templateRefs.errorLogsAsset, ConsoleLook.Error),
        _ => (image.Sprite, image.Color),
    };

    public void ConfigureLogCell(LogTemplateInfo info)
    {
        background.Color = ConsoleLook.Row(info.backgroundActive);
        // An exception's name becomes Error, and an unknown name falls back to Log, so a reused
        // cell doesn't keep its former icon.
        UpdateLogType(typeLabel, LogSystem.GroupOf(info.logType) ?? LogType.Log);
        descriptionLabel.SetTextOrItsStart(info.description);
        idLabel.Text = info.id;
    }

    public void OnPointerClick(PointerEvent pointer) => console.ShowLogDetails(row);
}
