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

    public RecyclableScroller(LogSystem console)
    {
        _console = console;
        Children = [_scrollView = new RecyclingScrollList(new Template(() => new CellScript(console.ShowLogDetails)))];
    }

    public int GetItemCount() => _templateList.Count;

    public void SetCell(SceneObject cell, int index) => cell.Get<CellScript>()!.ConfigureLogCell(_templateList[index]);

    public void UpdateRecyclableScroller()
    {
        InitData();
        _scrollView.RepaintItems();
    }

    protected override void OnCreate()
    {
        InitData();
        Rect.RebuildLayout();
        _scrollView.Initialize(this);
    }

    private void InitData()
    {
        _templateList.Clear();
        foreach (int index in _console.displayedLogsInts)
        {
            var row = _console.logsList.GetLogList(index).LogTemplateContainer;
            string id = row.id.ToString(CultureInfo.InvariantCulture);
            _templateList.Add(new LogTemplateInfo(row.logType, row.shortDescription, id, row.isBackgroundActive));
        }
    }
}
