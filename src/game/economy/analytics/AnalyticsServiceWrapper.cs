/*
 * Holds the services and progressions that the analytics methods read, and the single Send through
 * which their events reach AnalyticsService. AsyncInit has to run before any reporting method,
 * because it fills the fields they use. Screen changes take another path: ContextChange tells the
 * performance tracker and then the global bus, and sends no analytics event itself.
 */
namespace Game.Economy;

/// <summary>The game's only route to analytics. Dashboards rely on every name and key here, odd spellings included.</summary>
public sealed partial class AnalyticsServiceWrapper : IService, IServiceWithDependencies
{
    public const string contentCompleted = "content_completed";
    public const string granularProgression = "granular_progression";
    public const string button_pressed = "button_pressed";

    private readonly PerformanceContextChangeEvent _contextChangeEvent = new();
    private EventDispatcher _globalBus = null!;
    private AnalyticsService _analytics = null!;
    private GamePerformanceTracker _performanceTracker = null!;
    private RecipesProgression _recipes = null!;
    private PlayerProgression _player = null!;
    private GamedataConfigDTO _gameConfig = null!;

    /// <summary>
    /// Must name each service that AsyncInit requires, so a new Require there needs its type here
    /// too.
    /// </summary>
    public Type[] GetDependencyClasses() =>
    [
        typeof(EventDispatcherService), typeof(GamePerformanceTracker), typeof(AnalyticsService),
        typeof(GameProgressionService), typeof(GameConfigService),
    ];

    /// <summary>
    /// Nothing is awaited, so the fields are set by the time the completed task is returned.
    /// </summary>
    public Task<ServiceInitializationResponse> AsyncInit()
    {
        var progression = ServicesManager.Require<GameProgressionService>();
        _globalBus = ServicesManager.Require<EventDispatcherService>().GlobalEventDispatcher;
        _analytics = ServicesManager.Require<AnalyticsService>();
        _performanceTracker = ServicesManager.Require<GamePerformanceTracker>();
        _recipes = progression.GetProgression<RecipesProgression>();
        _player = progression.GetProgression<PlayerProgression>();
        _gameConfig = ServicesManager.Require<GameConfigService>().GameConfig.Gamedata;
        return Task.FromResult(ServiceInitializationResponse.Success);
    }

    /// <summary>
    /// Nothing is cleared; the references taken in AsyncInit stay in use until it runs again.
    /// </summary>
    public void ResetService()
    {
    }

    /// <summary>Names the screen that the player is on: one of <see cref="PerformanceTrackingContext"/>.</summary>
    public void ContextChange(string context)
    {
        // The tracker switches first, so listeners to the event already find it in the new
        // context.
        _performanceTracker.SetNewContext(context);
        _contextChangeEvent.newContext = context;
        _globalBus.Raise(_contextChangeEvent);
    }

    public void ContentExhaustionEvent() => Send(contentCompleted);

    public void GranularProgression(int trophiesAmount) => Send(granularProgression, ("step_id", trophiesAmount));

    /// <summary>
    /// Only a play button reports the real played counter; other buttons send 0 under the same key.
    /// </summary>
    public void ButtonPressed(string buttonName, bool isPlayBtn, int tierId) => Send(
        button_pressed,
        ("button_name", buttonName), ("level_id", tierId), ("times_played", isPlayBtn ? _player.AnalyticsLvlTimesPlayed : 0));

    private void Send(string eventName, params ReadOnlySpan<(string Key, object? Value)> parameters) =>
        _analytics.SendEventWith(eventName, parameters);
}
