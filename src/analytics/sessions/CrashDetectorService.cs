namespace Qorvel.Analytics;

/// <summary>Reports, at the next start, a run that ended with focus: every orderly end loses focus first.</summary>
public sealed class CrashDetectorService : IService, IServiceWithDependencies
{
    private const string CacheKey = "session_info";

    private SessionTrackerService _sessionTracker = null!;
    private DataCacheLocal? _dataCacheLocal;

    private SessionInfo? Stored => _dataCacheLocal?.GetObject<SessionInfo>(CacheKey);

    public Type[] GetDependencyClasses() => [typeof(SessionTrackerService), typeof(AnalyticsService), typeof(DataCacheLocal)];

    public Task<ServiceInitializationResponse> AsyncInit()
    {
        _sessionTracker = ServicesManager.Require<SessionTrackerService>();
        _dataCacheLocal = ServicesManager.Require<DataCacheLocal>();
        SessionEvents.OnFocusChanged += OnFocusChanged;
        if (Stored is { HadNaturalOutOfFocus: false } crashed)
            ServicesManager.Require<AnalyticsService>().SendEventWith("previous_session_crashed", ("item_id", crashed.SessionId));

        // A window that lost focus while the game was loading does not lose it again when it is closed.
        _dataCacheLocal.SetObject(CacheKey, new SessionInfo(_sessionTracker.SessionId, !App.IsFocused));
        return Task.FromResult(ServiceInitializationResponse.Success);
    }

    public void ResetService()
    {
        SessionEvents.OnFocusChanged -= OnFocusChanged;
        OnFocusChanged(hasFocus: false);
    }

    private void OnFocusChanged(bool hasFocus)
    {
        if (Stored is not { } last)
            return;

        _dataCacheLocal?.SetObject(CacheKey, new SessionInfo(hasFocus ? _sessionTracker.SessionId : last.SessionId, !hasFocus));
    }

    private sealed record SessionInfo(
        [field: Stored("sessionId")] string SessionId,
        [field: Stored("hadNaturalOutOfFocus")] bool HadNaturalOutOfFocus);
}
