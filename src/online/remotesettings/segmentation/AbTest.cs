using System.Globalization;

namespace Qorvel.Online;

/// <summary>An experiment that serves different configurations to groups of players.</summary>
public sealed class AbTest
{
    public string entityId = "";
    public string abTestId = "";
    public string name = "";
    public bool onlyNewUsers;
    public SegmentFilter segmentFilter = new();

    /// <summary>The share of eligible players that the test takes, in percent.</summary>
    public int affectedPopulationRate;
    public AbGroup[] groups = [];
    public string status = "";
    public string closedType = "";
    public string launchDate = "";

    public bool IsLive => status == "live";

    /// <summary>In UTC, which is also how a text without a zone is read. The default date when unset or unreadable.</summary>
    public DateTime LaunchDate =>
        DateTimeOffset.TryParse(launchDate, CultureInfo.CurrentCulture, DateTimeStyles.AssumeUniversal, out var date)
            ? date.UtcDateTime
            : default;

    internal bool IsOpenTo(Segment segment, DateTime utcNow) =>
        IsLive && segmentFilter.Matches(segment) && (!onlyNewUsers || segment.IsNewUser) && LaunchDate <= utcNow;

    /// <summary>A group by weight; null when no group has any.</summary>
    internal AbGroup? DrawGroup()
    {
        var totalWeight = groups.Sum(group => group.weight);
        var draw = totalWeight > 0 ? Rng.Range(0, totalWeight) : 0;
        return Array.Find(groups, group => (draw -= group.weight) < 0);
    }
}

/// <summary>One variant of an <see cref="AbTest"/>.</summary>
public sealed class AbGroup
{
    public string groupId = "";
    public string name = "";
    public int weight;
    public ModuleConfigTuple[]? configs;
    public string url = "";
}
