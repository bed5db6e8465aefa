/*
 * Reads, uploads and deletes the player's data for one entity id, authenticated as the player. The
 * address is worked out per request, so a change of the staff switch applies to the next one.
 */
namespace Qorvel.Online;

/// <summary>The client of the players-data service, which keeps one text per key for the logged-in player.</summary>
public sealed class DataCacheAPIClient : QorApiV2Client
{
    public static string BaseUrl
    {
        get
        {
            var config = DataCacheOnlineConfig.Instance.OrFail();
            return Url.TrimBase(QorvelerChecker.IsQorveler("") ? config.UrlDataStorageDev : config.UrlDataStorage);
        }
    }

    internal static string EntityId => ApplicationIdSettings.Instance?.EntityId ?? "";

    private static string BulkUrl => BaseUrl + "/players-data/bulk";

    public Task<GetPlayerDataResponse?> GetPlayerData()
    {
        var query = GetRequestBody();
        // Asks for each item's data as text, since StoredDataItem holds a string that RemoteValue
        // then classifies.
        query["stringifyDataContent"] = "true";
        query["entityId"] = EntityId;
        return SendGetRequest<GetPlayerDataResponse>(AuthenticationType.Player, BaseUrl + "/players-data", query);
    }

    public Task<UpsertPlayerDataResponse?> UpsertPlayerData(UpsertPlayerDataParams parameters) =>
        SendJsonPostRequest<UpsertPlayerDataResponse>(AuthenticationType.Player, BulkUrl, Json.Write(parameters));

    /// <summary>
    /// Names no keys; to delete a single one, upload it without a value.
    /// </summary>
    public Task<DeletePlayerDataResponse?> DeletePlayerData()
    {
        var query = GetRequestBody();
        query["entityId"] = EntityId;
        return SendDeleteRequest<DeletePlayerDataResponse>(AuthenticationType.Player, BulkUrl, query);
    }
}
