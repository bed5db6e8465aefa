using System.Text.Json;

namespace Qorvel.DebugTools;

public sealed partial class LogSystem
{
    /// <summary>What a look-up answers when it has no id.</summary>
    public const string NoID = "-1";

    internal const string InvalidReply = "invalid parsing from slack response";

    public static string FindUserID(string userName, string content, out string error) =>
        LookUp("members", "user", userName, content, ("user id", InvalidReply), out error);

    public static string FindChannelID(string channelName, string content, out string error) =>
        LookUp("channels", "channel", channelName, content, ("channel ID", InvalidReply + " for channel ID"), out error);

    /// <summary>The id of the first item of that exact name in a list of the reply, or null.</summary>
    /// <exception cref="JsonException">The reply is no JSON, or not of that shape.</exception>
    internal static string? FindID(string list, string name, string content)
    {
        using var reply = JsonDocument.Parse(content);
        try
        {
            if (!reply.RootElement.TryGetProperty(list, out var items))
                return null;
            return items.EnumerateArray()
                .Where(item => item.TryGetProperty("name", out var itemName) && itemName.ToString() == name)
                .Select(item => item.GetProperty("id").ToString())
                .FirstOrDefault();
        }
        catch (Exception exception) when (exception is InvalidOperationException or KeyNotFoundException)
        {
            throw new JsonException(exception.Message, exception);
        }
    }

    private static string LookUp(
        string list, string kind, string name, string content, (string Sought, string Error) unreadable, out string error)
    {
        error = "";
        try
        {
            if (FindID(list, name, content) is { } id)
                return id;
            Log.Error($"{debugLogID}No corresponding {kind} ID found with this {kind} name: {name}");
            error = $"no corresponding {kind} ID for {name}";
        }
        catch (JsonException exception)
        {
            Log.Error($"{debugLogID}Invalid parsing from slack response when finding {unreadable.Sought}. {exception}");
            error = unreadable.Error;
        }
        return NoID;
    }
}
