namespace Game.Progression;

/// <summary>The player's trophies, and the counters that analytics needs across runs.</summary>
[Stored]
public sealed class PlayerProgression : AGameProgression
{
    public override string SaveName => "playerProgression";

    /// <summary>The first run's set-up is done.</summary>
    public bool Initialized { get; private set; }
    public int MaxReachedTrophies { get; private set; }
    public int CurrentTrophies { get; private set; }

    /// <summary>The game's version at the last start.</summary>
    public string CurrentVersion { get; private set; } = "";

    /// <summary>Matches started.</summary>
    public int AnalyticsLvlTimesPlayed { get; private set; }
    public bool AnalyticsContentExhaustionSent { get; private set; }
    public int LastFunnelId { get; private set; }

    /// <summary>Seconds of play counted towards the play-time conversion event.</summary>
    public int PlayedTime { get; private set; }

    public void AddTrophies(int amount)
    {
        CurrentTrophies = Math.Max(0, CurrentTrophies + amount);
        MaxReachedTrophies = Math.Max(MaxReachedTrophies, CurrentTrophies);
        Save();
    }

    public void SetCurrentVersion(string version)
    {
        CurrentVersion = version;
        Save();
    }

    public void SetAsInitialized()
    {
        Initialized = true;
        Save();
    }

    public void IncreaseTimesPlayed()
    {
        AnalyticsLvlTimesPlayed++;
        Save();
    }

    public void SetContentExhaustionSent()
    {
        AnalyticsContentExhaustionSent = true;
        Save();
    }

    public void UpdateFunnelId()
    {
        LastFunnelId++;
        Save();
    }

    public void SetPlayedTime(int seconds)
    {
        PlayedTime = seconds;
        Save();
    }

    /// <summary>
    /// Keeps <see cref="AnalyticsContentExhaustionSent"/>: that event is sent once for a player, resets or not.
    /// </summary>
    public override void ResetData()
    {
        Initialized = false;
        MaxReachedTrophies = 0;
        CurrentTrophies = 0;
        CurrentVersion = "";
        AnalyticsLvlTimesPlayed = 0;
        LastFunnelId = 0;
        PlayedTime = 0;
        Save();
    }

    public void ResetTokensDebug() => ResetData();
}
