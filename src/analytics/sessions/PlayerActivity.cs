namespace Qorvel.Analytics;

/// <summary>The player's activity over all sessions, synchronised with the players-data service.</summary>
internal sealed class PlayerActivity
{
    public const string CacheKey = "SessionTrackerService.PlayerActivity";

    /// <summary>A file time: 100-nanosecond steps since 1601, UTC.</summary>
    public long installDateTicks;

    /// <summary>Newest first.</summary>
    public List<FullVersion> versionsHistory = [];

    /// <summary>Seconds with focus.</summary>
    public float totalPlaytime;

    public int nbSessions;

    public bool IsReadable =>
        installDateTicks >= 0 && installDateTicks <= DateTime.MaxValue.ToFileTimeUtc() && !versionsHistory.Contains(null!);

    // Worked out on first use, since every analytics event asks.
    private DateTime _installDateUtc = DateTime.MinValue;
    private DateTime _installDate = DateTime.MinValue;

    public DateTime InstallDateUtc => _installDateUtc == DateTime.MinValue
        ? _installDateUtc = DateTime.FromFileTimeUtc(installDateTicks)
        : _installDateUtc;

    public DateTime InstallDate => _installDate == DateTime.MinValue
        ? _installDate = TimeZoneInfo.ConvertTimeFromUtc(InstallDateUtc, Clock.Provider.LocalTimeZone)
        : _installDate;

    public string? InstallVersion => versionsHistory[^1].Version;

    public int InstallBuildNumber => versionsHistory[^1].BuildNumber;
}

/// <summary>One version of the application that the player has run.</summary>
internal sealed record FullVersion(
    [field: Stored("version")] string? Version,
    [field: Stored("buildNumber")] int BuildNumber);

/// <summary>Gathers the separate keys of earlier versions into the activity record, or makes a new install's first one.</summary>
internal static class GroupPlayerActivityPatch
{
    public static void Execute(DataCache dataCache, ADateService dateService)
    {
        if (dataCache.HasDataKey(PlayerActivity.CacheKey))
            return;

        var activity = new PlayerActivity
        {
            installDateTicks = dataCache.GetLong("DateUtilitiesInstallDate", dateService.UtcNow.ToFileTimeUtc()),
            nbSessions = dataCache.GetInt("SessionNumberDataCache"),
            totalPlaytime = dataCache.GetFloat("TotalPlaytimeDataCache"),
        };
        dataCache.SetObject(PlayerActivity.CacheKey, activity, saveOnline: true);
    }
}
