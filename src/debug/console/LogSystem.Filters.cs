using System.Globalization;

namespace Qorvel.DebugTools;

public sealed partial class LogSystem
{
    private readonly HashSet<LogEntry> _filterTextLogs = [];
    private bool _isFilterTextOn;
    private bool _isSelectedInfo = true;
    private bool _isSelectedWarning = true;
    private bool _isSelectedError = true;

    /// <summary>Toggles the switch of the group that the named log type belongs to.</summary>
    public void FilterLogType(string filterType)
    {
        switch (filterType)
        {
            case nameof(LogType.Log):
                templateRefs.infoLogs.UpdateButtonsBackgroundColor(_isSelectedInfo = !_isSelectedInfo);
                break;
            case nameof(LogType.Warning):
                templateRefs.warningLogs.UpdateButtonsBackgroundColor(_isSelectedWarning = !_isSelectedWarning);
                break;
            case nameof(LogType.Error) or nameof(LogType.Assert) or nameof(LogType.Exception):
                templateRefs.errorLogs.UpdateButtonsBackgroundColor(_isSelectedError = !_isSelectedError);
                break;
        }
        UpdateViewport();
    }

    /// <summary>Takes a snapshot of the matching logs: later ones stay hidden until it runs again.</summary>
    public void FilterText()
    {
        var culture = CultureInfo.CurrentCulture;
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

    private bool IsShown(LogEntry entry) => (!_isFilterTextOn || _filterTextLogs.Contains(entry)) && entry.GetLogType() switch
    {
        LogType.Log => _isSelectedInfo,
        LogType.Warning => _isSelectedWarning,
        _ => _isSelectedError,
    };
}
