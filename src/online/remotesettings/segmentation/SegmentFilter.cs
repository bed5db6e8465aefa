namespace Qorvel.Online;

/// <summary>The audience of a baseline or an A/B test.</summary>
public sealed class SegmentFilter
{
    public const string PROD_LABEL = "Prod";
    public const string DEV_LABEL = "Dev";
    public const string TEST_LABEL = "Test";

    public List<string> environments = [];
    public List<string> platforms = [];

    /// <summary>Both bounds are included; an empty one is no bound.</summary>
    public string minVersion = "";
    public string maxVersion = "";
    public List<string> countries = [];

    /// <summary>True admits only the listed countries; false admits all others.</summary>
    public bool isCountriesWhitelist;

    /// <exception cref="FormatException">A version is not two to four numbers joined by dots.</exception>
    public bool Matches(Segment segment) =>
        Admits(segment.Environment)
        && platforms.Contains(segment.Platform)
        && (string.IsNullOrEmpty(minVersion) || ParseVersion(minVersion) <= ParseVersion(segment.AppVersion))
        && (string.IsNullOrEmpty(maxVersion) || ParseVersion(maxVersion) >= ParseVersion(segment.AppVersion))
        && countries.Contains(segment.CountryCode) == isCountriesWhitelist;

    /// <summary>Null when both production and development are admitted.</summary>
    public string? GetEnvironmentType() => (Admits(Environment.PROD), Admits(Environment.DEV)) switch
    {
        (true, true) => null,
        (true, false) => PROD_LABEL,
        (false, true) => DEV_LABEL,
        _ => TEST_LABEL,
    };

    private bool Admits(string environment) => environments.Contains(environment);

    private static Version ParseVersion(string text) =>
        Version.TryParse(text, out var version) ? version : throw new FormatException($"\"{text}\" is not a version.");

    /// <summary>The environments that a filter may list.</summary>
    public static class Environment
    {
        public const string PROD = "prod";
        public const string DEV = "dev";
        public const string TEST = "test";
    }

    /// <summary>The platforms that a filter may list.</summary>
    public static class Platform
    {
        public const string IOS = "ios";
        public const string ANDROID = "android";
    }
}
