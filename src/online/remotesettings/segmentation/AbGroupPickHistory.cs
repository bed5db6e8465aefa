namespace Qorvel.Online;

/// <summary>The outcome of one test's roll. An empty group id means that the test did not take the player.</summary>
public sealed class AbGroupPick(string abTestId, string abGroupId, long timestamp)
{
    public string abTestId = abTestId;
    public string abGroupId = abGroupId;
    public bool isPassed;

    /// <summary>Milliseconds since 1970, UTC.</summary>
    public long timestamp = timestamp;

    public AbGroupPick()
        : this("", "", 0)
    {
    }

    public void SetAsPassed() => isPassed = true;
}

/// <summary>Every test that the player was rolled for. It is synchronised, so a reinstall keeps its group.</summary>
public sealed class AbGroupPickHistory
{
    private const string CacheKey = "RemoteSettingsAbGroupPickHistory";

    public List<AbGroupPick> abGroupPicks = [];

    public static AbGroupPickHistory Get(DataCache dataCache) => dataCache.GetObject<AbGroupPickHistory>(CacheKey) ?? new();

    public static void Set(DataCache dataCache, AbGroupPickHistory history) =>
        dataCache.SetObject(CacheKey, history, saveOnline: true);

    public static void CleanByMarkingAsPastStatic(DataCache dataCache, AbGroupPick? pick) =>
        Get(dataCache).CleanByMarkingAsPast(dataCache, pick);

    public void CleanByMarkingAsPast(DataCache dataCache, AbGroupPick? pick)
    {
        var entry = Newest(entry => entry.abTestId == pick?.abTestId && entry.abGroupId == pick.abGroupId && !entry.isPassed);
        if (entry is null)
            return;

        entry.SetAsPassed();
        Set(dataCache, this);
    }

    /// <summary>The group that the player is in now.</summary>
    public AbGroupPick? GetPickedAbGroup() => Newest(entry => entry is { abGroupId.Length: > 0, isPassed: false });

    /// <summary>The group that the player is or last was in.</summary>
    public AbGroupPick? GetLastAbGroup() => Newest(entry => entry is { abGroupId.Length: > 0 });

    public bool Contains(string abTestId) => abGroupPicks.Exists(entry => entry.abTestId == abTestId);

    public void Add(AbGroupPick pick) => abGroupPicks.Add(pick);

    private AbGroupPick? Newest(Func<AbGroupPick, bool> matches) => abGroupPicks.Where(matches).MaxBy(entry => entry.timestamp);
}
