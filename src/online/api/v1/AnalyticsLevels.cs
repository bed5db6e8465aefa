namespace Qorvel.Online;

/// <summary>The moments of a request that a client reports to analytics.</summary>
[Flags]
public enum AnalyticsLevels
{
    None = 0,
    Sending = 1,
    Success = 2,
    Failure = 4,
    All = Sending | Success | Failure,
}

/// <summary>Operations on <see cref="AnalyticsLevels"/>.</summary>
public static class AnalyticsLevelsExtensions
{
    public static bool HasFlagNonAlloc(this AnalyticsLevels levels, AnalyticsLevels flag) => (levels & flag) == flag;
}
