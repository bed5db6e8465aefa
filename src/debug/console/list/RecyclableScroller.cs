/*
 * Shows the filtered logs on recycled cells, from a copy of the rows' data.
 * UpdateRecyclableScroller takes the number of displayed logs, rebuilds _templateList and
 * repaints; GetItemCount and SetCell, through which the scroll list gets its data, read only that
 * copy. Changes in the console therefore stay unseen until the next update.
 */
using System.Globalization;

namespace Qorvel.DebugTools;

/// <summary>What one row of the list shows.</summary>
public readonly record struct LogTemplateInfo(string logType, string description, string id, bool backgroundActive);

/// <summary>The list of the logs that pass the console's filters, on a few recycled cells.</summary>
public sealed class RecyclableScroller : UiComponent, IScrollListDataSource
{
    private readonly LogSystem _console;
    private readonly RecyclingScrollList _scrollView;
    private readonly List<LogTemplateInfo> _templateList = [];
    private int dataLength;

    public RecyclableScroller(LogSystem console)
    {
        _console = console;
        var logTemplate = new Template<LogTemplate>(BuildRow);
        Children = [_scrollView = new RecyclingScrollList(logTemplate)];
    }

    public int GetItemCount() => _templateList.Count;

    /// <summary>
    /// Relies on BuildRow having put a CellScript on the cell; without one this throws.
    /// </summary>
    public void SetCell(SceneObject cell, int index) => cell.Get<CellScript>()!.ConfigureLogCell(_templateList[index]);

    public void UpdateRecyclableScroller()
    {
        dataLength = _console.GetDisplayedLogsIntCount();
        InitData();
        _scrollView.RepaintItems();
    }

    protected override void OnCreate()
    {
        // Gives the list a laid-out size before it is initialized.
        Rect.RebuildLayout();
        _scrollView.Initialize(this);
    }

    private LogTemplate BuildRow()
    {
        var row = new LogTemplate(ConsoleLook.Line, indent: 116f) { Place = Place.Size(Screen.Width, 128f) };
        row.SceneObject.Add(new CellScript(_console, row));
        return row;
    }

    private void InitData()
    {
        _templateList.Clear();
        for (int k = 0; k < dataLength; k++)
        {
            // displayedLogsInts holds entry indexes: if the filters leave 0, 3 and 7, k = 1 reads
            // the row of entry 3.
            var row = _console.logsList.GetLogList(_console.displayedLogsInts[k]).GetLogTemplateContainer();
            string id = row.id.ToString(CultureInfo.InvariantCulture);
            _templateList.Add(new LogTemplateInfo(row.logType, row.shortDescription, id, row.isBackgroundActive));
        }
    }
}
