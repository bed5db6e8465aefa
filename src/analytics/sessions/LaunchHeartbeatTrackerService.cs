/*
 * Sends an analytics event at intervals measured in focused play time, not wall time, until a
 * configured total is reached. Once all services are initialized, gaining focus starts a loop that
 * waits for the next target, and any focus change first cancels the loop that was running. The
 * next target is kept in the local cache, so the rhythm carries over from one run to the next.
 */
namespace Qorvel.Analytics;

/// <summary>Sends a heartbeat at every minute of the player's first hours of play.</summary>
public sealed class LaunchHeartbeatTrackerService : IService, IServiceWithDependencies
{
    private const string DATA_CACHE_KEY = "LaunchHeartbeatTracker_nextSessionTime";

    private AnalyticsService _analyticsService = null!;
    private DataCacheLocal _dataCacheLocal = null!;
    private RemoteSettingsService _remoteSettingsService = null!;
    private SessionTrackerService _sessionTrackerService = null!;
    private LaunchHeartbeatDTO _config = new();
    private CancellationTokenSource? _cancellationTokenSource;
    private bool _gameLoaded;

    /// <summary>The total play time of the next beat, in seconds.</summary>
    private int _nextSessionTime;

    /// <summary>
    /// Not a plain read: GetTotalPlayTime also advances the tracker's play time and saves its
    /// activity record.
    /// </summary>
    private int PlayTime => _sessionTrackerService.GetTotalPlayTime();

    public Type[] GetDependencyClasses() =>
        [typeof(AnalyticsService), typeof(DataCacheLocal), typeof(RemoteSettingsService), typeof(SessionTrackerService)];

    public Task<ServiceInitializationResponse> AsyncInit()
    {
        _analyticsService = ServicesManager.Require<AnalyticsService>();
        _dataCacheLocal = ServicesManager.Require<DataCacheLocal>();
        _remoteSettingsService = ServicesManager.Require<RemoteSettingsService>();
        _sessionTrackerService = ServicesManager.Require<SessionTrackerService>();
        _config = _remoteSettingsService.GetConfigOrDefaults<RemoteSettingsDTO>().launch_heartbeat;
        _nextSessionTime = _dataCacheLocal.GetInt(DATA_CACHE_KEY);
        // A player already at the limit gets no handlers, so no loop can start. ResetService may
        // still detach them, as removing an absent handler does nothing.
        if (PlayTime < _config.MaximumTrackedPlaytime)
        {
            ServicesManagerEvents.OnServicesInitialized += OnServicesInitialized;
            App.FocusChanged += OnFocusChanged;
        }

        return Task.FromResult(ServiceInitializationResponse.Success);
    }

    public void ResetService()
    {
        ServicesManagerEvents.OnServicesInitialized -= OnServicesInitialized;
        App.FocusChanged -= OnFocusChanged;
        _gameLoaded = false;
        CancelHeartbeat();
    }

    private void OnServicesInitialized()
    {
        _gameLoaded = true;
        // Focus changes that came before loading ended were ignored, so the current state is
        // replayed here to start the first loop.
        OnFocusChanged(App.IsFocused);
    }

    private void OnFocusChanged(bool focused)
    {
        // Cancelling first, even on a repeated focus gain, keeps two loops from running side by
        // side.
        CancelHeartbeat();
        if (_gameLoaded && focused)
            Heartbeat().HandleBackgroundException();
    }

    private async Task Heartbeat()
    {
        var cancellation = (_cancellationTokenSource = new CancellationTokenSource()).Token;
        while (_config.Enabled && PlayTime <= _config.MaximumTrackedPlaytime)
        {
            // With a target of 61 and 40 seconds played, it waits 21 seconds. A target already
            // passed, or the 0 of a first run, gives 1 second, which also keeps the loop from
            // spinning.
            await Clock.Delay(TimeSpan.FromSeconds(Math.Max(1, _nextSessionTime - PlayTime)), cancellation);
            cancellation.ThrowIfCancellationRequested();
            // Counted from the present play time, not from the old target, so missed beats are not
            // made up. The limit is checked only before the wait, so the last beat can fall beyond
            // it.
            _nextSessionTime = PlayTime + _config.SecondsBetweenHeartbeats;
            _dataCacheLocal.SetInt(DATA_CACHE_KEY, _nextSessionTime);
            _analyticsService.SendEvent("launch_heart_beat");
        }
    }

    private void CancelHeartbeat() => _cancellationTokenSource?.Cancel();

    private sealed class RemoteSettingsDTO
    {
        public LaunchHeartbeatDTO launch_heartbeat = new();
    }

    private sealed class LaunchHeartbeatDTO
    {
        [field: Stored("enabled")] public bool Enabled { get; } = true;
        [field: Stored("secondsBetweenHeartbeats")] public int SecondsBetweenHeartbeats { get; } = 60;
        /// <summary>
        /// In seconds: five hours, or about 300 beats at the default interval.
        /// </summary>
        [field: Stored("maximumTrackedPlaytime")] public int MaximumTrackedPlaytime { get; } = 18000;
    }
}
