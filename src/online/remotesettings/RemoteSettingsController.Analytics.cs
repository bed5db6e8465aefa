/*
 * Describes the player's configuration to analytics, as context on events and in one event at the
 * end of Init. Both methods read the stored PickedConfig and not the held text. It therefore names
 * the last pick whose file was obtained, and still does so after a refresh that failed or a fall
 * back on the default data.
 */
namespace Qorvel.Online;

public sealed partial class RemoteSettingsController
{
    /// <summary>Tells every analytics event which configuration its player had.</summary>
    public void SetEventContext(AnalyticsObject analyticsObject)
    {
        analyticsObject.SetContext("remote_settings_version", RemotesettingsVersion.Version);
        if (PickedConfig.Get(dataCacheLocal) is { } picked)
        {
            analyticsObject.SetContext("picked_config_type", picked.ConfigTypeString);
            analyticsObject.SetContext("picked_config_id", picked.ConfigId);
            analyticsObject.SetContext("picked_config_etag", picked.Etag);
            if (picked.ConfigType == CONFIG_TYPE.AB_TEST)
            {
                analyticsObject.SetContext("ab_test_name", picked.AbTestId);
                analyticsObject.SetContext("ab_group_name", picked.AbGroupId);
            }
        }

        // Independent of the current pick, so an event can name a baseline as its configuration
        // and still carry an A/B group from the history.
        if (AbGroupPickHistory.Get(dataCache).GetLastAbGroup() is { } last)
        {
            analyticsObject.SetContext("last_ab_test_name", last.abTestId);
            analyticsObject.SetContext("last_ab_group_name", last.abGroupId);
        }
    }

    private void ReportInit(ServiceStatus status, string details, float seconds)
    {
        // With nothing picked, or with no tuples, "configs" is sent as null and not as an empty
        // list.
        var tuples = PickedConfig.Get(dataCacheLocal)?.ModuleConfigTuples;
        analytics.SendEventWith("remote_settings_init_end",
            ("funnel_id", Guid.NewGuid().ToString("N")), ("duration", seconds), ("source", RemoteSettingsSource),
            ("status", status), ("issues", details), ("configs", tuples is { Length: > 0 } ? Json.Write(tuples) : null));
    }
}
