/*
 * Sends an analytics event when a level starts and when it ends, and supplies the current mode and
 * level as context for events. AsyncInit must run before the rest, since it fetches both services
 * and registers SetEventContext. StartGame stores the mode, the level and the play time, and
 * EndGame reads them back, so an end event describes the latest start. The shorter overloads fill
 * in fixed values, and both events leave through Send. GameModesHistory supplies the highest level
 * cleared and is raised by a win.
 */
namespace Qorvel.Analytics;

/// <summary>How a level ended.</summary>
public enum COMPLETION_STATUS
{
    FAIL = 0,
    COMPLETE = 1,
}

/// <summary>The start and end events of a game played in levels; adds the mode and level to every event.</summary>
public sealed class ArcadeGameEventsService : IService, IServiceWithDependencies
{
    private const string None = "NONE";

    private AnalyticsService _analytics = null!;
    private SessionTrackerService _sessionTracker = null!;
    private string? _lastModeNameStarted;
    /// <summary>
    /// -1 stands for no level started. SetEventContext then leaves the level out, while level 0 is
    /// reported like any other.
    /// </summary>
    private int _lastLevelStarted = -1;
    private int _timeGameStarted;

    public Type[] GetDependencyClasses() => [typeof(AnalyticsService), typeof(SessionTrackerService)];

    public Task<ServiceInitializationResponse> AsyncInit()
    {
        _analytics = ServicesManager.Require<AnalyticsService>();
        _sessionTracker = ServicesManager.Require<SessionTrackerService>();
        // The setter reads the fields when it is called, not when it is registered, so each
        // StartGame changes what later events carry.
        _analytics.AddEventContextSetter(nameof(ArcadeGameEventsService), SetEventContext);
        return Task.FromResult(ServiceInitializationResponse.Success);
    }

    public void ResetService()
    {
        _lastModeNameStarted = null;
        _lastLevelStarted = -1;
        _timeGameStarted = 0;
    }

    public void StartGame(string modeName, int level, Dictionary<string, object>? customParameters = null) =>
        StartGame(modeName, level, skinName: null, customParameters);

    public void StartGame(string modeName, int level, string? skinName, Dictionary<string, object>? customParameters)
    {
        // The fields are set before Send, so that the start event itself already finds the new
        // mode and level in its context.
        _lastModeNameStarted = modeName;
        _lastLevelStarted = level;
        _timeGameStarted = _sessionTracker.GetTotalPlayTime();
        Send("start game", customParameters, new()
        {
            ["skin name"] = skinName ?? None,
            ["last_cleared"] = GameModesHistory.Instance.StartGame(modeName),
        });
    }

    public void EndGameSuccess(float score, Dictionary<string, object>? customParameters = null) =>
        EndGame(COMPLETION_STATUS.COMPLETE, score, deathItem: null, completionRate: 100, customParameters);

    /// <summary>
    /// A failed game has no score to pass, so -1 is sent in its place.
    /// </summary>
    public void EndGameFailed(string? deathItem, int completionRate, Dictionary<string, object>? customParameters = null) =>
        EndGame(COMPLETION_STATUS.FAIL, score: -1, deathItem, completionRate, customParameters);

    public void EndGame(
        COMPLETION_STATUS status, float score, string? deathItem, int completionRate,
        Dictionary<string, object>? customParameters)
    {
        var hasWon = status == COMPLETION_STATUS.COMPLETE;
        // The time is the difference of two play-time readings: a start at 120 and an end at 165
        // give 45. The history answers with the level from before this game, so with 4 stored, a
        // win at level 6 sends 4 and stores 6.
        Send("end game", customParameters, new()
        {
            ["score"] = score,
            ["status"] = status,
            ["death_item"] = deathItem ?? None,
            ["completion"] = completionRate,
            ["time"] = _sessionTracker.GetTotalPlayTime() - _timeGameStarted,
            ["last_cleared"] = GameModesHistory.Instance.EndGame(_lastModeNameStarted, _lastLevelStarted, hasWon),
        });
    }

    private void Send(string eventName, Dictionary<string, object>? customParameters, Dictionary<string, object> parameters)
    {
        // Custom parameters are merged into the event's own dictionary, with replacement turned
        // off for keys that the event has already set.
        if (customParameters is not null)
            parameters.Add(customParameters, replace: false);

        _analytics.SendEvent(eventName, parameters: parameters);
    }

    private void SetEventContext(AnalyticsObject record)
    {
        record.Parameters.AddParameter("mode", _lastModeNameStarted, MODE.KEEP_NEW);
        if (_lastLevelStarted >= 0)
            record.Parameters.AddParameter("level", _lastLevelStarted, MODE.KEEP_NEW);
    }
}
