namespace Qorvel.Analytics;

/// <summary>The platform's install-attribution interface.</summary>
public interface INativeAttribution
{
    /// <summary>Whether the platform takes conversion values at all.</summary>
    bool IsAffected { get; }

    void Init(AnalyticsService analytics);

    /// <summary>Answers the value that the platform accepted, or -1.</summary>
    Task<int> SetConversionValue(int value, int coarse);
}

/// <summary>A platform that takes no conversion values.</summary>
[StandIn]
internal sealed class DisabledAttribution : INativeAttribution
{
    public bool IsAffected => false;

    public void Init(AnalyticsService analytics)
    {
    }

    public Task<int> SetConversionValue(int value, int coarse) => Task.FromResult(value);
}
