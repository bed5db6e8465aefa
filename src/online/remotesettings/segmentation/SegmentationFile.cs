/*
 * Reads the list of baselines and A/B tests from JSON and answers which entry applies to a player
 * or bears a given id. TryRead turns away unusable text, so the lookups can go through the entries
 * without null checks. PickBaseline honours a forced id before it looks at audiences, while the
 * TryGet methods search by id alone and ignore the audience. Either array may be null, which the
 * lookups treat as finding nothing.
 */
using System.Diagnostics.CodeAnalysis;

namespace Qorvel.Online;

/// <summary>The file host's list of baselines and A/B tests, and the rules that pick one for a player.</summary>
[LogEmitter(nameof(RemoteSettingsService))]
public sealed partial class SegmentationFile
{
    public Baseline[]? baselines;
    public AbTest[]? abTests;

    /// <summary>
    /// A missing array is no gap, but a null entry inside one is: the searches read members of each
    /// entry and would throw on it.
    /// </summary>
    private bool HasGaps =>
        (baselines ?? []).Any(baseline => baseline is null)
        || (abTests ?? []).Any(test => test is null || test.groups.Any(group => group is null));

    /// <summary>Null for a text that is not a segmentation file.</summary>
    public static SegmentationFile? TryRead(string text)
    {
        try
        {
            return Json.Read<SegmentationFile>(text) is { HasGaps: false } file ? file : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    /// <summary>The forced baseline, else the matching one of highest priority; of equals, the later in the file.</summary>
    public static Baseline? PickBaseline(Segment segment, Baseline[]? baselines, List<string> initIssues)
    {
        // A forced baseline is returned without regard to its audience or priority. If its id is
        // not in the file, the issue is noted and the normal choice below goes ahead.
        if (ForcedConfig.BaselineId is { } forcedId)
        {
            initIssues.Add("FORCING_BASELINE");
            if (baselines is null)
            {
                QorLog.Error("Cannot find Forced Baseline because this game has no Baselines.");
                initIssues.Add("FORCED_BASELINE_NOT_FOUND_NULL_BASELINES");
                return null;
            }

            if (Array.Find(baselines, baseline => baseline.baselineId == forcedId) is { } forced)
                return forced;
            initIssues.Add("FORCED_BASELINE_NOT_FOUND");
        }

        if (baselines is null)
        {
            QorLog.Error("This game has no baseline setup. That's not normal.");
            initIssues.Add("BASELINE_NOT_FOUND_NULL_BASELINES");
            return null;
        }

        Baseline? best = null;
        foreach (var baseline in baselines)
        {
            // Priority is compared first, so the filter of a baseline that cannot win is not
            // evaluated. With matching priorities 1, 5, 5, 3 the third is chosen, because >= lets
            // a later equal replace an earlier one. Null results when no audience matches.
            if ((best is null || baseline.priority >= best.priority) && baseline.segmentFilter.Matches(segment))
                best = baseline;
        }

        return best;
    }

    public Baseline? PickBaseline(Segment segment, List<string> initIssues) => PickBaseline(segment, baselines, initIssues);

    public bool TryGetBaseline(string baselineId, [NotNullWhen(true)] out Baseline? baseline)
    {
        if (baselines is null)
            QorLog.Error("Cannot find this baseline because this game has no Baselines.");

        baseline = baselines?.FirstOrDefault(candidate => candidate.baselineId == baselineId);
        return baseline is not null;
    }

    /// <summary>
    /// With ignoreStatus, tests that are not live are found too. On false, abTest may still be set,
    /// when a test has the id but lacks the group; abGroup is then null.
    /// </summary>
    public bool TryGetAbGroup(
        string abTestId, string abGroupId, [NotNullWhen(true)] out AbTest? abTest, [NotNullWhen(true)] out AbGroup? abGroup,
        bool ignoreStatus = false)
    {
        if (abTests is null)
            QorLog.Error("Cannot find Ab Group because this game has no Ab Tests.");

        (abTest, abGroup) = (null, null);
        foreach (var test in abTests ?? [])
        {
            if (test.abTestId != abTestId || !(ignoreStatus || test.IsLive))
                continue;

            (abTest, abGroup) = (test, Array.Find(test.groups, group => group.groupId == abGroupId));
            // A test without the wanted group does not end the search, as a later entry may carry
            // the same test id.
            if (abGroup is not null)
                return true;
        }

        return false;
    }
}
