/*
 * Measures the frame rate for each named context and reports it at intervals. AsyncInit creates an
 * Updater component that survives scene changes and passes frame times to OnUpdate, which counts
 * them in the current context. When the interval is reached, SendEvents reports every cached
 * context, not just the current one. A pause, a quit, a reset and ForceSendEvents trigger the same
 * report.
 */
namespace Qorvel.Analytics;

/// <summary>The settings of the frame-rate reports.</summary>
public sealed class GamePerformanceTrackerConfig
{
    /// <summary>Seconds of frame time.</summary>
    public int sendEventsInterval = 60;

    [field: PerHost]
    public static GamePerformanceTrackerConfig? Instance =>
        field ??= ConfigGetter.GetConfigOrCreateInEditor<GamePerformanceTrackerConfig>(
            "QorvelServices/Analytics", "GamePerformanceTracker");
}

/// <summary>Counts frame times for each screen or phase that the game names, and reports them at intervals.</summary>
public sealed partial class GamePerformanceTracker : IService, IServiceWithDependencies
{
    private const string CacheSizeKey = "context_cache_size";

    /// <summary>
    /// The capacity is the number of contexts that OnQuit saved in an earlier run, or 10 at first.
    /// It only spares the dictionary from growing. The clamp matters because a negative capacity
    /// would throw and a huge one would waste memory.
    /// </summary>
    private readonly Dictionary<string, Context> _contextCache = new(Math.Clamp(Preferences.GetInt(CacheSizeKey, 10), 0, 1024));
    private readonly GamePerformanceTrackerConfig _config = GamePerformanceTrackerConfig.Instance ?? new();
    private AnalyticsService _analytics = null!;
    private Context? _currentContext;
    private Updater? _updater;
    private float _elapsedTimeSinceLastSendEvents;

    public Type[] GetDependencyClasses() => [typeof(AnalyticsService)];

    public Task<ServiceInitializationResponse> AsyncInit()
    {
        _analytics = ServicesManager.Require<AnalyticsService>();
        _updater = new Updater(this) { Name = nameof(GamePerformanceTracker) };
        _updater.SceneObject.KeepAcrossScenes();
        SetNewContext("default_context");
        return Task.FromResult(ServiceInitializationResponse.Success);
    }

    public void ResetService()
    {
        // The counts live in the cached contexts, so they must be sent before the cache is
        // cleared.
        SendEvents();
        _contextCache.Clear();
        _updater?.SceneObject.Destroy();
        _updater = null;
    }

    /// <summary>A context that becomes current again goes on with its counts.</summary>
    public void SetNewContext(string newContext)
    {
        // On a miss, TryGetValue sets the current context to null, and the next line replaces it
        // with a new one that is also cached for reporting.
        if (!_contextCache.TryGetValue(newContext, out _currentContext))
            _contextCache[newContext] = _currentContext = new Context(newContext);
    }

    public void OnUpdate(float deltaTime)
    {
        _currentContext?.RegisterFrame(deltaTime);
        // The interval runs across contexts: with the default of 60, 40 seconds in one and 20 in
        // another trigger a report of both.
        _elapsedTimeSinceLastSendEvents += deltaTime;
        if (_elapsedTimeSinceLastSendEvents >= _config.sendEventsInterval)
            SendEvents();
    }

    public void ForceSendEvents() => SendEvents();

    private void SendEvents()
    {
        foreach (var context in _contextCache.Values)
            context.Report(_analytics);

        _elapsedTimeSinceLastSendEvents = 0;
    }

    private void OnQuit()
    {
        SendEvents();
        Preferences.SetInt(CacheSizeKey, _contextCache.Count);
        Preferences.Save();
    }

    private sealed class Updater(GamePerformanceTracker tracker) : Component
    {
        /// <summary>
        /// Unscaled time keeps slow motion or a stopped game clock from distorting the measured
        /// rates.
        /// </summary>
        protected override void OnUpdate() => tracker.OnUpdate(Clock.UnscaledDeltaTime);

        protected override void OnPauseChanged(bool isPaused)
        {
            if (isPaused)
                tracker.SendEvents();
        }

        protected override void OnQuit() => tracker.OnQuit();
    }
}
