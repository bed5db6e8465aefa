/*
 * Renews the configuration text in two steps: the segmentation file, then the configuration file
 * that it leads to. GetRemoteOrCachedData works out the player's segment, tries PickAbGroupConfig
 * and then PickBaselineConfig, and fetches the file of the pick. Only then does it replace the
 * text with its source and store the pick. Problems on the way are added to _initIssues as short
 * codes, which Init joins into its response.
 */
namespace Qorvel.Online;

public sealed partial class RemoteSettingsController
{
    public const string SegmentationFileKey = "RemoteSettingsSegmentationFile";

    private const string NoBaselineMatched =
        "[GetRemoteOrCachedData] Could not match with any baseline. That's not normal. Will fallback on the default data.";

    /// <summary>Picks and fetches the player's configuration. Whatever goes wrong, the text held so far stays.</summary>
    public async Task GetRemoteOrCachedData()
    {
        if (!Config.IsConfigured || await FetchSegmentationFile() is not { } file)
            return;

        SegmentationFile = file;
        PickedConfig? picked;
        try
        {
            var segment = Segment.GetCurrent(geoLocation);
            // An A/B group goes before a baseline. The baseline is looked for only when there is
            // no group, so a player in a test never causes NO_MATCHING_BASELINE.
            picked = PickAbGroupConfig(file, segment) ?? PickBaselineConfig(file, segment);
        }
        catch (FormatException exception)
        {
            QorLog.Error("[GetRemoteOrCachedData] Could not read the segmentation file's filters: " + exception.Message);
            _initIssues.Add("INCORRECT_VERSION");
            UseLastPickedCopy();
            return;
        }

        if (picked is null)
            return;

        if (await GetterOf(picked).GetData("CONFIG_FILE", _initIssues) is not { } config)
        {
            _initIssues.Add("MISSING_CONFIG_FILE");
            return;
        }

        (_remoteSettingsData, RemoteSettingsSource) = (config.Data, config.Source);
        // Stored only once the file is there, so a failed fetch leaves the previous pick in place
        // for analytics and UseLastPickedCopy. The etag is that of the text now held.
        PickedConfig.Set(dataCacheLocal, picked with { Etag = config.Etag });
    }

    private async Task<SegmentationFile?> FetchSegmentationFile()
    {
        if (!Config.TryGetSegmentationFileUrl(out var url, out _))
        {
            _initIssues.Add("INCORRECT_SEGMENTATION_FILE_URL");
            return null;
        }

        var getter = new CachedRemoteFileGetter(url, SegmentationFileKey, Config.WebRequestTimeoutSeconds, dataCacheLocal)
        {
            IsUsable = text => SegmentationFile.TryRead(text) is not null,
        };
        if (await getter.GetData("SEGMENTATION_FILE", _initIssues) is { } record)
            return SegmentationFile.TryRead(record.Data);

        _initIssues.Add("MISSING_SEGMENTATION_FILE");
        return null;
    }

    private PickedConfig? PickAbGroupConfig(SegmentationFile file, Segment segment)
    {
        // A forced baseline rules out A/B groups before the history is read, so the player's own
        // pick survives the forcing.
        if (ForcedConfig.BaselineId is not null)
            return null;

        var isForced = ForcedConfig.AbGroup is not null;
        var history = AbGroupPickHistory.Get(dataCache);
        // A forced group passes over the player's stored pick.
        var pick = isForced ? null : history.GetPickedAbGroup();
        if (!file.IsAbStillValid(pick, segment, _initIssues))
        {
            // PickAbGroup receives the same history, so the outdated pick has to be marked as past
            // before a new one is chosen.
            history.CleanByMarkingAsPast(dataCache, pick);
            pick = file.PickAbGroup(dataCache, dateService, history, segment, _initIssues);
        }

        if (pick is null)
            return null;
        if (file.TryGetAbGroup(pick.abTestId, pick.abGroupId, out var test, out var group, ignoreStatus: isForced))
            return PickedConfig.Of(test, group);

        _initIssues.Add("AB_GROUP_NOT_FOUND");
        // The file no longer offers this group. Marking it as past keeps it from being the current
        // pick next time, and the null lets this same refresh go on to a baseline.
        AbGroupPickHistory.CleanByMarkingAsPastStatic(dataCache, pick);
        return null;
    }

    private PickedConfig? PickBaselineConfig(SegmentationFile file, Segment segment)
    {
        if (file.PickBaseline(segment, _initIssues) is { } baseline)
            return PickedConfig.Of(baseline);

        QorLog.Error(NoBaselineMatched);
        _initIssues.Add("NO_MATCHING_BASELINE");
        return null;
    }

    /// <summary>
    /// Returns to the stored copy of the last successful pick, without choosing anew. The source
    /// then tells that the refresh failed. Without a pick or a copy, the held text and its source
    /// stay as they are.
    /// </summary>
    private void UseLastPickedCopy()
    {
        if (PickedConfig.Get(dataCacheLocal) is { } last && GetterOf(last).ReadStoredCopy() is { } copy)
            (_remoteSettingsData, RemoteSettingsSource) = (copy.Data, REMOTE_FILE_SOURCE.DATA_CACHE_REFRESH_FAILED);
    }

    /// <summary>
    /// URL and cache key both come from the pick, so UseLastPickedCopy reads under the key that the
    /// fetch of that pick used.
    /// </summary>
    private CachedRemoteFileGetter GetterOf(PickedConfig picked) =>
        new(picked.RemoteUrl, picked.LocalCacheKey, Config.WebRequestTimeoutSeconds, dataCacheLocal);
}
