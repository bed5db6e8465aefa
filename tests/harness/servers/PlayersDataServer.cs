/*
 * Keeps one player's items in memory and serves their download, bulk upload and deletion to
 * callers with a login token. Uploads are not stored apart but parsed again from the recorded
 * requests, so forgetting the requests empties that list too.
 */
using System.Collections.Concurrent;

namespace Zestory.Harness;

/// <summary>The players-data service, holding the items of one player who has a token of the <see cref="LoginServer"/>.</summary>
public sealed class PlayersDataServer : LoopbackServer
{
    public ConcurrentDictionary<string, string> Items { get; } = new();

    /// <summary>The items of each bulk upload received, accepted or not. A deletion has the empty value.</summary>
    public IReadOnlyList<Dictionary<string, string>> Uploads =>
        [.. Requests.Where(request => request.Method == "POST").Select(ItemsOf)];

    protected override Reply Answer(ServerRequest request)
    {
        if (!LoginServer.IsToken(request.Header("Authorization")))
            return Reply.Json(new { error = new { message = "Unknown player" } }, 401);

        // The target includes the query, so its parameters must match exactly, order included; an
        // upload names its entity in the body instead.
        switch (request.Method, request.Target)
        {
            case ("GET", $"/players-data?stringifyDataContent=true&entityId={App.Identifier}"):
                return Reply.Json(new { items = Items.Select(item => new { data_key = item.Key, data = item.Value }) });
            case ("POST", "/players-data/bulk") when (string?)request.Json["entityId"] == App.Identifier:
                return Upsert(ItemsOf(request));
            case ("DELETE", $"/players-data/bulk?entityId={App.Identifier}"):
                // Counted before the clearing: with three items stored it answers 3, not 0.
                Reply reply = Reply.Json(new { deleted_count = Items.Count });
                Items.Clear();
                return reply;
            default:
                return Reply.NotFound;
        }
    }

    /// <summary>
    /// A null or missing value becomes empty, which Upsert treats as a deletion; a key given twice
    /// throws.
    /// </summary>
    private static Dictionary<string, string> ItemsOf(ServerRequest request) =>
        request.Json["items"]!.AsArray().ToDictionary(item => (string)item!["dataKey"]!, item => (string?)item!["data"] ?? "");

    private Reply Upsert(Dictionary<string, string> items)
    {
        foreach ((string key, string value) in items)
        {
            if (value.Length == 0)
                Items.TryRemove(key, out _);
            else
                Items[key] = value;
        }

        // Counts the items sent, so deleting an absent key still adds one.
        return Reply.Json(new { modified_count = items.Count });
    }
}
