/*
 * Starts a session on initialization, on a forced restart, and when focus returns after a long
 * absence. AsyncInit loads the activity record that the session members and the play-time methods
 * of this class share, so they cannot be used before it. Each session gets a new id and raises the
 * stored session count, while the total play time runs on. Other services learn of changes through
 * SessionEvents, and analytics events receive the session values through SetEventContext.
 */
namespace Qorvel.Analytics;

/// <summary>Knows the player's sessions, play time and install date, and adds them to every analytics event.</summary>
public sealed partial class SessionTrackerService : IService, IServiceWithDependencies
{
    private const float SecondsAwayForNewSession = 600;

    private AnalyticsService _analytics = null!;
    private ApplicationIdService _appId = null!;
    private DataCache _dataCache = null!;
    private OnlineDateService _dateService = null!;
    private GameTimerService _gameTimer = null!;
    private PlayerActivity _playerActivity = null!;
    private FOCUS_STATE _lastFocusState;
    /// <summary>
    /// Seconds since startup when focus was lost; -1 means that no absence is being timed.
    /// </summary>
    private float _realTimeSinceStartupAtLostFocus = -1;
    private string _sessionId = "";
    private DateTime _sessionStartDate;

    public int SessionNumber => _playerActivity.nbSessions;

    public string SessionId => _sessionId;

    public DateTime SessionStartDate => _sessionStartDate;

    public Type[] GetDependencyClasses() =>
    [
        typeof(AnalyticsService), typeof(ApplicationIdService), typeof(DataCache), typeof(OnlineDateService),
        typeof(GameTimerService),
    ];

    public Task<ServiceInitializationResponse> AsyncInit()
    {
        _analytics = ServicesManager.Require<AnalyticsService>();
        _appId = ServicesManager.Require<ApplicationIdService>();
        _dataCache = ServicesManager.Require<DataCache>();
        _dateService = ServicesManager.Require<OnlineDateService>();
        _gameTimer = ServicesManager.Require<GameTimerService>();
        _analytics.AddEventContextSetter(nameof(SessionTrackerService), SetEventContext);

        LoadActivity();
        // Takes the loaded total as the baseline. With 500 seconds stored, 20 more give 520;
        // without this step a fresh start would overwrite the 500 with 20.
        ResetPlayTime();
        _gameTimer.OnFocusChanged += OnAppFocusChanged;
        ServicesManagerEvents.OnForceNewSession += OnServicesReset;
        UpdateSessionData();

        _analytics.SetUserProperty("install_date", Format(_playerActivity.InstallDateUtc));
        _analytics.SetUserProperty("install_version", _playerActivity.InstallVersion);
        _analytics.SetUserProperty("install_build", _playerActivity.InstallBuildNumber);
        return Task.FromResult(ServiceInitializationResponse.Success);
    }

    public void ResetService()
    {
        // The timer is still null if the service is reset before AsyncInit has run.
        _gameTimer?.OnFocusChanged -= OnAppFocusChanged;
        ServicesManagerEvents.OnForceNewSession -= OnServicesReset;
    }

    /// <summary>
    /// The "s" format converts nothing and the Z is merely appended, so the argument must already
    /// be in UTC.
    /// </summary>
    private static string Format(DateTime utc) => FormattableString.Invariant($"{utc:s}Z");

    private void UpdateSessionData()
    {
        _sessionId = Guid.NewGuid().ToString("N");
        _sessionStartDate = _dateService.UtcNow;
        // Saved straight away, so the count survives an abrupt end. A new install goes from 0 to 1
        // here.
        _playerActivity.nbSessions++;
        SaveActivity();
        _analytics.SetUserProperty("nb_sessions", SessionNumber);
        _analytics.SetUserProperty("last_session_date", Format(SessionStartDate));
    }

    private void ResetSessionData(string cause)
    {
        // The order matters: the old session is first credited up to now, then its time is moved
        // into the baselines, and only then do the new id and number apply. Listeners are told
        // last.
        UpdatePlayTime();
        ResetPlayTime();
        UpdateSessionData();
        SessionEvents.TriggerSessionRestart(cause);
    }

    private void OnServicesReset() => ResetSessionData("reset_services");

    private void OnAppFocusChanged(bool focusIsOn)
    {
        var state = focusIsOn ? FOCUS_STATE.ON : FOCUS_STATE.OFF;
        // A repeated loss would move the time stamp forward: lost at 100 and again at 400, a
        // return at 750 would count as 350 seconds away instead of 650 and keep the old session.
        if (state == _lastFocusState)
            return;

        _lastFocusState = state;
        if (!focusIsOn)
        {
            _realTimeSinceStartupAtLostFocus = Clock.SinceStartup;
            // Saves the play time now, because the application may be ended without regaining
            // focus.
            UpdatePlayTime();
        }
        else if (_realTimeSinceStartupAtLostFocus > 0
            && Clock.SinceStartup - _realTimeSinceStartupAtLostFocus >= SecondsAwayForNewSession)
        {
            ResetSessionData("background_timeout");
            _realTimeSinceStartupAtLostFocus = -1;
        }

        // Last, so that listeners already see the new session.
        SessionEvents.TriggerFocusChanged(focusIsOn);
    }

    private void SetEventContext(AnalyticsObject record)
    {
        // Brings the times up to the moment of the event, which also saves the activity record
        // each time. KEEP_NEW lets these values replace any that the sender gave under the same
        // names.
        UpdatePlayTime();
        var parameters = record.Parameters;
        parameters.AddParameter("session_play_time", (int)_currentSessionTime, MODE.KEEP_NEW);
        parameters.AddParameter("total_play_time", (int)_playerActivity.totalPlaytime, MODE.KEEP_NEW);
        parameters.AddParameter("session_id", SessionId, MODE.KEEP_NEW);
        parameters.AddParameter("session_number", SessionNumber, MODE.KEEP_NEW);
        parameters.AddParameter("install_date", Format(_playerActivity.InstallDateUtc), MODE.KEEP_NEW);
        parameters.AddParameter("install_version", _playerActivity.InstallVersion, MODE.KEEP_NEW);
    }
}
