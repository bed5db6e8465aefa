namespace Qorvel.Analytics;

/// <summary>The milestones that are reported to the attribution service, with their event tokens.</summary>
public sealed class ConversionEventsConfig
{
    public List<ThresholdConversionEvent> LevelsReached = [];
    public List<ThresholdConversionEvent> DaysReached = [];
    public List<ThresholdConversionEvent> RewardedVideosSeen = [];
    public List<ThresholdConversionEvent> InterstitialsSeen = [];
    public List<CustomConversionEvent> CustomEvents = [];
    public List<CustomThresholdConversionEvents> CustomThresholdEvents = [];

    [field: PerHost]
    public static ConversionEventsConfig? Instance => field ??=
        ConfigGetter.GetConfigOrCreateInEditor<ConversionEventsConfig>("QorvelServices/Analytics", "ConversionEvents");

    /// <summary>By context; of two groups with the same, the later counts.</summary>
    public Dictionary<string, CustomThresholdConversionEvents> CustomThresholdEventsMap =>
        field ??= CustomThresholdEvents.GroupBy(group => group.Context).ToDictionary(same => same.Key, same => same.Last());
}

/// <summary>A milestone's event tokens, one for each store; without a token it is not reported.</summary>
public abstract class Milestone
{
    public string iOSKey = "";
    public string AndroidKey = "";
    public string ChinaKey = "";

    public string GetKey() => AndroidKey;

    private protected void Send(AnalyticsService analytics, string name)
    {
        if (GetKey() is { Length: > 0 } token)
            analytics.SendConversionEvent(token, name, new() { ["event_name"] = name, ["adjust_event_token"] = token });
    }
}

/// <summary>A milestone that is reached when a counter first gets to its threshold.</summary>
public sealed class ThresholdConversionEvent : Milestone
{
    public string EventName = "";
    public int Threshold;

    public void Trigger(AnalyticsService analytics, string context) =>
        Send(analytics, EventName.Length > 0 ? EventName : $"{context}_{Threshold.ToStringInvariantCulture()}");
}

/// <summary>A milestone that the game announces by name.</summary>
public sealed class CustomConversionEvent : Milestone
{
    public string Name = "";

    public void Trigger(AnalyticsService analytics) => Send(analytics, Name);
}

/// <summary>The thresholds of a counter that the game names.</summary>
public sealed class CustomThresholdConversionEvents
{
    [field: Stored("_context")] public string Context { get; } = "";
    [field: Stored("_events")] public List<ThresholdConversionEvent> Events { get; } = [];
}
