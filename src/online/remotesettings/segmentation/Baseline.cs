/*
 * Describes a configuration file together with the audience it is meant for and its priority among
 * other baselines. Besides the data it builds a readable name from the audience filter, in which
 * each part that sets no restriction is null and drops out.
 */
namespace Qorvel.Online;

/// <summary>The configuration of an audience's players while they are in no A/B test.</summary>
public sealed class Baseline
{
    private const string IOS_LABEL = "iOS";
    private const string ANDROID_LABEL = "Android";

    public string entityId = "";
    public string baselineId = "";
    public SegmentFilter segmentFilter = new();
    public int priority;
    public ModuleConfigTuple[]? configs;
    public string url = "";
    public string baselineTag = "";
    public string authorId = "";
    public string releaseNote = "";

    /// <summary>The audience in a few words, such as "Android | Prod | After 1.2 | FR &amp; DE".</summary>
    public string Name
    {
        get
        {
            var environment = segmentFilter.GetEnvironmentType();
            // A filter that admits neither production nor development is named by its tag alone.
            if (environment == SegmentFilter.TEST_LABEL)
                return baselineTag;

            var label = string.Join(" | ", new[] { PlatformLabel, environment, VersionsLabel, CountriesLabel }.OfType<string>());
            return label.Length > 0 ? label : "All";
        }
    }

    /// <summary>
    /// Only a list of exactly one platform gets a label, and any single entry other than iOS reads
    /// as Android. None or several give null.
    /// </summary>
    private string? PlatformLabel => segmentFilter.platforms switch
    {
        [SegmentFilter.Platform.IOS] => IOS_LABEL,
        [_] => ANDROID_LABEL,
        _ => null,
    };

    private string? VersionsLabel => (segmentFilter.minVersion, segmentFilter.maxVersion) switch
    {
        ("", "") => null,
        (var min, "") => "After " + min,
        ("", var max) => "Before " + max,
        var (min, max) => $"From {min} to {max}",
    };

    private string? CountriesLabel
    {
        get
        {
            var countries = segmentFilter.countries;
            if (countries.Count == 0)
                return null;

            // Three countries are written out, as "FR & DE & IT"; four become "4 Countries". An
            // excluding list is put after "WW \ ".
            var listed = countries.Count <= 3 ? string.Join(" & ", countries) : $"{countries.Count} Countries";
            return segmentFilter.isCountriesWhitelist ? listed : @"WW \ " + listed;
        }
    }
}
