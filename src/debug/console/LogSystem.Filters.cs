/*
 * Decides which log entries the list shows, by a switch per type group and by a text filter.
 * FilterLogType flips a switch and FilterText rebuilds the set of matching entries; both then call
 * UpdateViewport, which asks IsShown about the entries again. Type names travel as strings, and
 * GroupOf turns them into one of three groups.
 */
using System.Globalization;

namespace Qorvel.DebugTools;

public sealed partial class LogSystem
{
    /// <summary>
    /// Counts only while _isFilterTextOn is set; with the flag set, an empty set hides all entries.
    /// </summary>
    private readonly HashSet<LogEntry> _filterTextLogs = [];
    private bool _isFilterTextOn;
    private bool _isSelectedInfo = true;
    private bool _isSelectedWarning = true;
    private bool _isSelectedError = true;

    /// <summary>Toggles the switch of the group that the named log type belongs to.</summary>
    public void FilterLogType(string filterType)
    {
        // Assert and Exception flip the error switch, as GroupOf folds them into Error; an unknown
        // name gives null and flips nothing.
        switch (GroupOf(filterType))
        {
            case LogType.Log: _isSelectedInfo = !_isSelectedInfo; break;
            case LogType.Warning: _isSelectedWarning = !_isSelectedWarning; break;
            case LogType.Error: _isSelectedError = !_isSelectedError; break;
        }
        // Runs after the flip because it paints from the switch's new state.
        UpdateButtonsBackgroundColor(filterType);
        UpdateViewport();
    }

    public void UpdateButtonsBackgroundColor(string filterType)
    {
        if (GroupOf(filterType) is not { } group)
            return;
        var refs = templateRefs;
        var (background, icon, counter, color) = group switch
        {
            LogType.Log => (refs.infoLogs, refs.infoLogsSprite, refs.infoLogsCount, ConsoleLook.Info),
            LogType.Warning => (refs.warningLogs, refs.warningLogsSprite, refs.warningLogsCount, ConsoleLook.Warning),
            _ => (refs.errorLogs, refs.errorLogsSprite, refs.errorLogsCount, ConsoleLook.Error),
        };
        (background.Color, icon.Color, counter.Color) = IsSelected(group)
            ? (ConsoleLook.RowLight, color, Color.White)
            : (ConsoleLook.SwitchOff, ConsoleLook.GreyIcon, ConsoleLook.DimCount);
    }

    /// <summary>Takes a snapshot of the matching logs: later ones stay hidden until it runs again.</summary>
    public void FilterText()
    {
        var culture = CultureInfo.CurrentCulture;
        // Both sides are lowered in one culture, so "NULL" finds "null". Only an empty field turns
        // the filter off; a single space is searched for.
        string filter = templateRefs.filterText.Text.ToLower(culture);
        _isFilterTextOn = filter != "";
        templateRefs.resetFilterText.SetActive(_isFilterTextOn);
        _filterTextLogs.Clear();
        if (_isFilterTextOn)
            _filterTextLogs.UnionWith(_logs.Where(entry => entry.GetLogDescription().ToLower(culture).Contains(filter)));
        UpdateViewport();
    }

    // The field's change applies the empty filter.
    public void ResetFilterText() => templateRefs.filterText.Text = "";

    /// <summary>The type that stands for the named type's group; null for a name that is no type's.</summary>
    internal static LogType? GroupOf(string typeName) => typeName switch
    {
        nameof(LogType.Log) => LogType.Log,
        nameof(LogType.Warning) => LogType.Warning,
        nameof(LogType.Error) or nameof(LogType.Assert) or nameof(LogType.Exception) => LogType.Error,
        _ => null,
    };

    private bool IsShown(LogEntry entry) =>
        IsSelected(entry.GetLogType()) && (!_isFilterTextOn || _filterTextLogs.Contains(entry));

    /// <summary>
    /// The last arm takes Error, Assert and Exception, so an entry's raw type works here as well as
    /// a group.
    /// </summary>
    private bool IsSelected(LogType type) => type switch
    {
        LogType.Log => _isSelectedInfo,
        LogType.Warning => _isSelectedWarning,
        _ => _isSelectedError,
    };
}
