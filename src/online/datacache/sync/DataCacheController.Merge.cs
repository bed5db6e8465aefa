/*
 * Merges the service's items into the local store one by one: each text is classified, weighed
 * against the local value, and written if the remote side wins. These writes do not mark the key,
 * so a fetched value is not sent back on its own account. A failed request or merge is logged and
 * gives false, and items merged before the exception stay.
 */
namespace Qorvel.Online;

public sealed partial class DataCacheController
{
    /// <summary>True when the player's items were fetched and merged into the local store.</summary>
    public async Task<bool> FetchData()
    {
        if (!_qorLogin.IsAuthenticated())
            return false;

        try
        {
            // An empty array passes and counts as success; only a missing reply or list fails.
            if (await _apiClient.GetPlayerData() is not { Items: { } items })
            {
                QorLog.Error("[FetchData] Items list is null. Couldn't parse response data.");
                return false;
            }

            foreach (var item in items)
                ProcessDataMerge(item.DataKey, item.Data);
        }
        catch (Exception exception)
        {
            QorLog.Error("[FetchData] Failed fetching data : " + exception.Message);
            return false;
        }

        // Sends keys that are still marked, such as those whose local value won.
        ScheduleUpload(saveNow: false);
        return true;
    }

    private void ProcessDataMerge(string key, string? text)
    {
        // A remote item without text leaves the local value alone.
        if (string.IsNullOrEmpty(text))
            return;

        var remote = RemoteValue.Classify(text);
        if (!MustKeepRemoteData(key, remote))
            return;

        remote.WriteTo(_dataCacheLocal, key);
        if (remote.Overflow is { } overflow)
            QorLog.Error("ProcessDataMerge Key '" + key + overflow);
    }

    private bool MustKeepRemoteData(string key, RemoteValue remote)
    {
        // A key that is missing and marked is a deletion still to be uploaded, not a gap to fill.
        var local = DirtyKey.ReadValue(_dataCacheLocal, key, remote.Type) ?? "";
        if (local.Length == 0 && IndexOfDirty(key) < 0)
            return true;

        var config = DataCacheOnlineConfig.Instance.OrFail();
        // The first rule for the key decides. A CUSTOM_AUTHORITY rule without a comparer falls
        // through to the general setting, as does a key with no rule.
        return config.gameKeyComparers.Find(rule => rule.Key == key) switch
        {
            { AuthorityOverride: OverrideAuthorityType.CLIENT_AUTHORITY } => false,
            { AuthorityOverride: OverrideAuthorityType.SERVER_AUTHORITY } => true,
            { Comparer: { } comparer } => comparer.ShouldKeepRemote(local, remote.Text),
            _ => config.authorityType == OnlineDataAuthorityType.SERVER_AUTHORITY,
        };
    }
}
