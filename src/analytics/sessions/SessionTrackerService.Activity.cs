namespace Qorvel.Analytics;

public sealed partial class SessionTrackerService
{
    private float _totalPlayTimeOnVirtualSessionStart;
    private float _timeOfPreviousVirtualSessions;
    private float _currentSessionTime;

    /// <summary>Whole seconds with focus.</summary>
    public int GetSessionPlayTime()
    {
        UpdatePlayTime();
        return (int)_currentSessionTime;
    }

    /// <summary>Whole seconds with focus, over all sessions.</summary>
    public int GetTotalPlayTime()
    {
        UpdatePlayTime();
        return (int)_playerActivity.totalPlaytime;
    }

    public DateTime GetInstallDateUtc() => _playerActivity.InstallDateUtc;

    public DateTime GetInstallDate() => _playerActivity.InstallDate;

    /// <summary>Local calendar days, so the first midnight makes it 1.</summary>
    public int GetDaysSinceInstall() => (_dateService.Now.Date - GetInstallDate().Date).Days;

    /// <summary>Stays at the largest value from about the 25th day on.</summary>
    public int GetMillisecondsTimeSinceInstall() =>
        int.CreateSaturating((_dateService.UtcNow - GetInstallDateUtc()).TotalMilliseconds);

    private void LoadActivity()
    {
        GroupPlayerActivityPatch.Execute(_dataCache, _dateService);
        _playerActivity = _dataCache.GetObject<PlayerActivity>(PlayerActivity.CacheKey) is { IsReadable: true } stored
            ? stored
            : new PlayerActivity { installDateTicks = _dateService.UtcNow.ToFileTimeUtc() };

        var current = new FullVersion(_appId.Version, _appId.BuildNumber);
        if (_playerActivity.versionsHistory.FirstOrDefault() != current)
            _playerActivity.versionsHistory.Insert(0, current);
    }

    private void SaveActivity() => _dataCache.SetObject(PlayerActivity.CacheKey, _playerActivity, saveOnline: true);

    private void UpdatePlayTime()
    {
        // The timer's count since its reset would fall when the services restart, and would run on during an absence.
        var played = _gameTimer.GetPlaytimeSinceStartup(Clock.SinceStartup);
        _currentSessionTime = Math.Max(_currentSessionTime, played - _timeOfPreviousVirtualSessions);
        _playerActivity.totalPlaytime = _totalPlayTimeOnVirtualSessionStart + _currentSessionTime;
        SaveActivity();
    }

    /// <summary>The new session takes over at the last update, so that no second is counted twice or lost.</summary>
    private void ResetPlayTime()
    {
        _timeOfPreviousVirtualSessions += _currentSessionTime;
        _currentSessionTime = 0;
        _totalPlayTimeOnVirtualSessionStart = _playerActivity.totalPlaytime;
    }
}
