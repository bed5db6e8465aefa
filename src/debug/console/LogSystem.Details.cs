/*
 * Swaps the console's list for a view of one log, a row per line, and back. ShowLogDetails fills
 * logDetailList and logDetailToCopy, CopyToClipboard reads that text, and CloseLogDetails empties
 * both. The closing step also runs first on every opening, and when the displayed logs are erased,
 * so rows of two logs don't mix.
 */
using System.Globalization;

namespace Qorvel.DebugTools;

public sealed partial class LogSystem
{
    private const float CopiedNoticeSeconds = 2f;
    private const float DetailRowPadding = 120f;
    private const float LastDetailRowExtra = 20f;

    private readonly List<LogTemplate> logDetailList = [];
    private int _logDetailId;
    private bool _isLogDetail;
    private string logDetailToCopy = "";

    /// <summary>Shows the log of a row of the list, line by line.</summary>
    public void ShowLogDetails(LogTemplate row)
    {
        CloseLogDetails();
        _isLogDetail = true;
        // The index label links a row to its entry: CellScript writes the entry's index there, and
        // a label that holds no whole number makes this parse throw.
        _logDetailId = int.Parse(row.GetIndex().Text, CultureInfo.InvariantCulture);
        logDetailToCopy = logsList.GetLogList(_logDetailId).GetLogTemplateContainer().longDescription;

        consoleRefs.recyclableScroller.SetActive(false);
        consoleRefs.detailView.SetActive(true);
        templateRefs.detailedLogType.Sprite = row.GetImageType().Sprite;
        templateRefs.detailedLogType.Color = row.GetImageType().Color;
        // AddDetailRow reads the content's width, so the layout has to be current before the first
        // row is measured.
        consoleRefs.logDetailContent.Rect.RebuildLayout();
        foreach (string line in logDetailToCopy.Split('\n'))
            AddDetailRow(line);
        // Split gives at least one piece, even for an empty text, so a last row exists here.
        logDetailList[^1].Rect.SizeDelta += new Vector2(0f, LastDetailRowExtra);
        consoleRefs.logDetailContent.Rect.RebuildLayout();
        consoleRefs.scrollbar.Value = 1f;
    }

    public void BackToConsole()
    {
        CloseLogDetails();
        UpdateViewport();
    }

    public void CopyToClipboard()
    {
        Shell.Clipboard = logDetailToCopy;
        StartRoutine(TextCopiedRoutine());
    }

    private void AddDetailRow(string line)
    {
        var row = consoleRefs.logDetail.Instantiate(consoleRefs.logDetailContent.Rect);
        // Count is read before the row is added, so the first row, at 0, is light and the second
        // is not.
        row.GetBackground().Color = ConsoleLook.Row(isLight: logDetailList.Count % 2 == 0);
        var label = row.GetDescription();
        label.Text = line;
        float width = consoleRefs.logDetailContent.Rect.Size.X + label.Rect.SizeDelta.X;
        row.Place = Place.Size(height: label.MeasureHeight(width) + DetailRowPadding);
        logDetailList.Add(row);
    }

    private void CloseLogDetails()
    {
        foreach (var row in logDetailList)
        {
            // Out of the layout now; destruction waits for the end of the frame.
            row.SetActive(false);
            row.SceneObject.Destroy();
        }
        logDetailList.Clear();
        (_isLogDetail, logDetailToCopy) = (false, "");
        consoleRefs.detailView.SetActive(false);
        consoleRefs.recyclableScroller.SetActive(true);
    }

    private IEnumerator<Wait> TextCopiedRoutine()
    {
        templateRefs.copyTextPopup.SetActive(true);
        yield return Wait.Seconds(CopiedNoticeSeconds);
        templateRefs.copyTextPopup.SetActive(false);
    }
}
