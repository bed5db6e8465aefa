namespace Qorvel.Online;

public sealed partial class SegmentationFile
{
    /// <summary>
    /// Rolls once from 0 to 99 and lays the eligible tests' shares end to end over that range. Every test that
    /// does not take the player is noted in the history, which keeps the player out of it for good.
    /// </summary>
    public AbGroupPick? PickAbGroup(
        DataCache dataCache, ADateService dateService, AbGroupPickHistory history, Segment segment, List<string> initIssues)
    {
        var timestamp = dateService.TimestampMillisecondsUtc;
        if (ForcedConfig.AbGroup is var (forcedTestId, forcedGroupId))
        {
            initIssues.Add("FORCING_AB_TEST");
            if (abTests is null)
            {
                QorLog.Error("Cannot find Forced Ab Group because this game has no Ab Tests.");
                initIssues.Add("FORCED_AB_TEST_NOT_FOUND_NULL_AB_TESTS");
                return null;
            }

            if (TryGetAbGroup(forcedTestId, forcedGroupId, out _, out _, ignoreStatus: true))
                return new AbGroupPick(forcedTestId, forcedGroupId, timestamp);
            initIssues.Add("FORCED_AB_TEST_NOT_FOUND");
        }

        if (abTests is null)
            return null;

        // Every filter is read before the history changes, since a malformed one throws.
        var openTests = Array.FindAll(abTests, test => test.IsOpenTo(segment, dateService.UtcNow));
        var roll = Rng.Range(0, 100);
        AbGroupPick? picked = null;
        foreach (var test in openTests.Where(test => !history.Contains(test.abTestId)))
        {
            roll -= test.affectedPopulationRate;
            if (picked is not null || roll >= 0)
                history.Add(new AbGroupPick(test.abTestId, abGroupId: "", timestamp));
            else if (test.DrawGroup() is { } group)
                history.Add(picked = new AbGroupPick(test.abTestId, group.groupId, timestamp));
        }

        AbGroupPickHistory.Set(dataCache, history);
        return picked;
    }

    /// <summary>Whether the pick's test is still in the file and still admits the player. Its status is not looked at.</summary>
    public bool IsAbStillValid(AbGroupPick? pick, Segment segment, List<string> initIssues)
    {
        if (pick is null || abTests is null)
            return false;
        if (Array.FindLast(abTests, test => test.abTestId == pick.abTestId) is { } found)
            return found.segmentFilter.Matches(segment);

        initIssues.Add("PICKED_AB_TEST_NOT_FOUND");
        return false;
    }
}
