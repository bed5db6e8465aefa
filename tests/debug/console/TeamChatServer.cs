/*
 * Plays the chat service for the sharing tests, choosing each answer from the request's path and
 * the channel it names. Calls that name an unknown channel, or carry another token, are refused in
 * the body, as the real service does. Joining a channel is remembered in _joined for the life of
 * the server, so an upload refused once can succeed later.
 */
namespace Qorvel.DebugTools.Tests;

/// <summary>A team chat with two channels, of which the bot has joined "share-logs", and two users.</summary>
public sealed class TeamChatServer : LoopbackServer
{
    public const string Token = "test-bot-token";

    /// <summary>
    /// Holds the IDs that accept an upload. Users are in it from the start; C2 is not, which forces
    /// the join.
    /// </summary>
    private readonly HashSet<string> _joined = ["C1", "U1", "U2"];

    public Dictionary<string, string> Settings => SettingsFor(Url, Token);

    /// <summary>Each call so far, as its method and the channel it names.</summary>
    public string Calls =>
        string.Join(", ", Requests.Select(request => $"{request.Path["/api/".Length..]} {ChannelOf(request)}".Trim()));

    /// <summary>
    /// The URL and the token sit in two separate settings documents, so a test can leave either one
    /// out.
    /// </summary>
    public static Dictionary<string, string> SettingsFor(string url, string token) => new()
    {
        [Backend.DeploymentSettings] = $$"""{ "teamChatUrl": "{{url}}" }""",
        ["QorvelServices/DebugTools/InGameEditor"] = $$"""{ "slackBotToken": "{{token}}" }""",
    };

    public static Reply Refusal(string error) => Reply.Json(new { ok = false, error });

    /// <summary>
    /// Arms are tried from the top, so the token is checked before any path. A second join of one
    /// channel answers ok = false, because Add then returns false.
    /// </summary>
    protected override Reply Answer(ServerRequest request) => (request.Path, ChannelOf(request)) switch
    {
        _ when request.Form["token"] != Token => Refusal("invalid_auth"),
        ("/api/chat.postMessage", "#share-logs" or "#app_zestory" or "U1" or "U2") =>
            Reply.Json(new { ok = true, ts = "17.5", message = new { text = request.Form["text"].Length } }),
        ("/api/chat.postMessage", _) => Refusal("channel_not_found"),
        ("/api/users.list", _) => Reply.Json(new { ok = true, members = new[] { Item("Ada", "U1"), Item("ada", "U2") } }),
        ("/api/conversations.list", _) =>
            Reply.Json(new { ok = true, channels = new[] { Item("share-logs", "C1"), Item("app_zestory", "C2") } }),
        ("/api/conversations.join", var id) => Reply.Json(new { ok = _joined.Add(id) }),
        ("/api/files.upload", var id) => _joined.Contains(id) ? Reply.Json(new { ok = true }) : Refusal("not_in_channel"),
        _ => Reply.NotFound,
    };

    private static object Item(string name, string id) => new { name, id };

    /// <summary>
    /// Uploads name their target in "channels" and posts in "channel"; list calls name none and
    /// give an empty text.
    /// </summary>
    private static string ChannelOf(ServerRequest request) =>
        request.Form.GetValueOrDefault("channel") ?? request.Form.GetValueOrDefault("channels") ?? "";
}
