/*
 * Finds the id of a user or channel by name in a JSON reply of the team chat. FindID searches and
 * throws on a reply it cannot read; FindUserID and FindChannelID go through LookUp, which logs the
 * trouble and answers NoID with a reason. TextLogShare calls FindID itself, so there an unreadable
 * reply reaches LogShare.Run as a JsonException.
 */
using System.Text.Json;

namespace Qorvel.DebugTools;

public sealed partial class LogSystem
{
    /// <summary>What a look-up answers when it has no id.</summary>
    public const string NoID = "-1";

    internal const string InvalidReply = "invalid parsing from slack response";

    public static string FindUserID(string userName, string content, out string error) => LookUp(
        "members", userName, content, out error,
        noMatch: ("No corresponding user ID found with this user name: ", "no corresponding user ID for "),
        unreadable: ("Invalid parsing from slack response when finding user id. ", InvalidReply));

    public static string FindChannelID(string channelName, string content, out string error) => LookUp(
        "channels", channelName, content, out error,
        noMatch: ("No corresponding channel ID found with this channel name: ", "no corresponding channel ID for "),
        unreadable: ("Invalid parsing from slack response when finding channel ID. ", $"{InvalidReply} for channel ID"));

    /// <summary>The id of the first item of that exact name in a list of the reply, or null.</summary>
    /// <exception cref="JsonException">The reply is no JSON, or not of that shape.</exception>
    internal static string? FindID(string list, string name, string content)
    {
        using var reply = JsonDocument.Parse(content);
        try
        {
            // A reply without the list, such as {"ok":false}, counts as no match rather than as
            // unreadable.
            if (!reply.RootElement.TryGetProperty(list, out var items))
                return null;
            // FirstOrDefault runs the query here, inside the try and while the document is still
            // open. The id is read from the first match alone, so another item without one does no
            // harm.
            return items.EnumerateArray()
                .Where(item => item.TryGetProperty("name", out var itemName) && itemName.ToString() == name)
                .Select(item => item.GetProperty("id").ToString())
                .FirstOrDefault();
        }
        catch (Exception exception) when (exception is InvalidOperationException or KeyNotFoundException)
        {
            // A root that is no object, a list that is no array or a match without an id thus ends
            // in the exception type that Parse throws, and callers need one catch.
            throw new JsonException(exception.Message, exception);
        }
    }

    private static string LookUp(
        string list, string name, string content, out string error,
        (string Line, string Error) noMatch, (string Line, string Error) unreadable)
    {
        error = "";
        try
        {
            if (FindID(list, name, content) is { } id)
                return id;
            Log.Error(debugLogID + noMatch.Line + name);
            error = noMatch.Error + name;
        }
        catch (JsonException exception)
        {
            Log.Error(debugLogID + unreadable.Line + exception);
            error = unreadable.Error;
        }
        return NoID;
    }
}
