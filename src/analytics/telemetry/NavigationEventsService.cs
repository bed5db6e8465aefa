/*
 * Times menus and popups with the session's play time and sends an event when they open and close.
 * AsyncInit must come first, as it fetches both services and registers the menu name as event
 * context. One menu is remembered at a time, and OpenMenu closes it before the next. Popups are
 * timed separately by name, so several can be open together.
 */
namespace Qorvel.Analytics;

/// <summary>Reports the player's way through menus and popups, with the seconds of play spent in each.</summary>
public sealed class NavigationEventsService : IService, IServiceWithDependencies
{
    private readonly Dictionary<string, int> _popupOpenTime = [];
    private AnalyticsService _analytics = null!;
    private SessionTrackerService _sessionTracker = null!;
    private string? _lastOpenedMenuName;
    private float _lastOpenedMenuTime;

    private int Now => _sessionTracker.GetTotalPlayTime();

    public Type[] GetDependencyClasses() => [typeof(AnalyticsService), typeof(SessionTrackerService)];

    public Task<ServiceInitializationResponse> AsyncInit()
    {
        _analytics = ServicesManager.Require<AnalyticsService>();
        _sessionTracker = ServicesManager.Require<SessionTrackerService>();
        _analytics.AddEventContextSetter(nameof(NavigationEventsService), record =>
            record.Parameters.AddParameter("menu", _lastOpenedMenuName, MODE.KEEP_NEW));
        return Task.FromResult(ServiceInitializationResponse.Success);
    }

    public void ResetService()
    {
        _lastOpenedMenuName = null;
        _lastOpenedMenuTime = -1;
        _popupOpenTime.Clear();
    }

    /// <summary>Closes the menu before it. Every later event names this one.</summary>
    public void OpenMenu(string menu, Dictionary<string, object>? additionalParams = null)
    {
        // The old menu is closed before the fields change, because CloseMenu needs its opening
        // time and the close event's context should still name it.
        if (_lastOpenedMenuName is not null)
            CloseMenu(_lastOpenedMenuName);

        _lastOpenedMenuName = menu;
        _lastOpenedMenuTime = Now;
        _analytics.SendEvent("open menu", parameters: additionalParams);
    }

    public void CloseMenu(string menu)
    {
        var elapsed = Now - _lastOpenedMenuTime;
        _analytics.SendEvent("close menu", elapsed, new() { ["time"] = elapsed, ["item_id"] = menu });
    }

    public void ShowPopup(string name, string? location)
    {
        // Showing a popup again under the same name overwrites its start, so the time runs from
        // the latest showing.
        _popupOpenTime[name] = Now;
        _analytics.SendEventWith("show popup", ("popup", name), ("location", location));
    }

    public void ClosePopup(string name, string? location)
    {
        // Remove fetches the start and forgets it in one step. Shown at 30 and closed at 42 gives
        // 12; a popup with no recorded start gives -1, which stays distinct from 0 for one closed
        // at once.
        var elapsed = _popupOpenTime.Remove(name, out var shownAt) ? Now - shownAt : -1;
        _analytics.SendEventWith("close popup", ("popup", name), ("location", location), ("time", elapsed));
    }
}
