/*
 * Sends the requests that sharing needs, each as a POST with the token among its form fields. The
 * public methods pick the path, the fields and the words for the log, and Call does the sending.
 * An answer becomes a TeamChatResponse, whose checks are left to the caller; null stands for an
 * unusable address or a failed connection, which Call has logged as a warning.
 */
using HttpStatusCode = System.Net.HttpStatusCode;

namespace Qorvel.DebugTools;

// The team chat's Web API. A call never throws: it answers null when no response came. The token is never logged.
public sealed partial class LogSystem
{
    private const int TeamChatTimeoutSeconds = 60;
    private const string SendingFailed = "Exception when sending HTTP request: ";

    public static Task<TeamChatResponse?> SendCurlSlackRequest(
        string asUser, string logsListStr, string channel, string token, string threadTs)
    {
        (string, string)[] fields = [("as_user", asUser), ("text", logsListStr), ("token", token), ("channel", channel)];
        // An empty stamp is left out, which makes the post a new message: this is how the summary
        // goes out before its thread exists.
        return Call("api/chat.postMessage", SendingFailed, threadTs == "" ? fields : [.. fields, ("thread_ts", threadTs)]);
    }

    public static Task<TeamChatResponse?> SendFileToSlack(
        string content, string channelID, string token, string filename, string threadTs) => Call(
        "api/files.upload", SendingFailed, ("title", filename), ("token", token), ("channels", channelID),
        ("content", content), ("filename", filename + ".txt"), ("thread_ts", threadTs));

    public static Task<TeamChatResponse?> GetSlackMember(string token) =>
        Call("api/users.list", SendingFailed, ("token", token));

    public static Task<TeamChatResponse?> GetSlackChannels(string token) => Call(
        "api/conversations.list", "Exception when sending HTTP request get channels information. Exception: ",
        ("token", token), ("exclude_archived", "true"), ("limit", "1000"));

    public static Task<TeamChatResponse?> JoinSlackChannel(string token, string channelID) => Call(
        "api/conversations.join", $"Exception when sending HTTP request for joining channelID: {channelID}. Exception: ",
        ("token", token), ("channel", channelID));

    private static async Task<TeamChatResponse?> Call(string path, string warning, params (string Name, string Value)[] fields)
    {
        string? trouble = "teamChatUrl is not a web address";
        // The trailing slash is trimmed so that it is not doubled. A setting without a scheme,
        // such as "/chat", can parse as an absolute file address on Unix systems, hence the IsFile
        // test.
        if (Uri.TryCreate($"{Deployment.Instance.teamChatUrl.TrimEnd('/')}/{path}", UriKind.Absolute, out var uri) && !uri.IsFile)
        {
            using var request = new WebRequest("POST", uri) { TimeoutSeconds = TeamChatTimeoutSeconds };
            request.SetMultipartBody(fields.Select(field => new KeyValuePair<string, string?>(field.Name, field.Value)));
            await request.Send();
            // An error status such as 404 still counts as an answer. Its parts are read out before
            // the request is disposed at the end of this block.
            if (request.Result != WebResult.ConnectionError)
                return new TeamChatResponse((HttpStatusCode)request.ResponseCode, request.ReasonPhrase, request.Text);
            trouble = request.Error;
        }
        Log.Warning(debugLogID + warning + trouble);
        return null;
    }
}
