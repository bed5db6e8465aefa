using System.Text.Json;

namespace Qorvel.DebugTools;

/// <summary>How a share ended, for the result popup. The error is null after a success.</summary>
internal readonly record struct ShareOutcome(string AppChannel, string Channel, string? Error);

/// <summary>One share of the logs: a summary posted to a channel or a user, and the logs in that message's thread.</summary>
internal abstract class LogShare(LogReport report, string target)
{
    public const string BackupChannel = "#share-logs";

    protected const string NoResponse = "No response from request";
    protected const string NoUsersList = "No response from users list";
    protected const string ChannelNotFound = "channel_not_found";
    protected const string SentOnBackup = $"Successfully sent on the Slack backup channel! Check on {BackupChannel}";

    public bool IsToUser { get; private set; }

    protected LogReport Report { get; private set; } = report;

    protected string Token { get; } = InGameEditor.Instance.slackBotToken ?? "";

    /// <summary>The channel's name or the user's id.</summary>
    protected string Target { get; set; } = target;

    /// <summary>The user's name as typed, or the channel that was not found.</summary>
    protected string PreviousTarget { get; private set; } = "";

    protected string ThreadStamp { get; set; } = "";

    protected string TargetName => IsToUser ? PreviousTarget : Target;

    /// <summary>Ends only when the last call has been answered. Null when no target was typed.</summary>
    /// <param name="onUnderWay">Called when the confirmation has served its purpose.</param>
    public async Task<ShareOutcome?> Run(string customText, Action onUnderWay)
    {
        try
        {
            if (Target == DropdownHandler.CustomOption && !TakeCustomTarget(customText))
                return null;
            if (MissingSetting() is { } missing)
            {
                onUnderWay();
                return new ShareOutcome("", TargetName, $"Sharing is not set up: {missing} is empty");
            }
            if (IsToUser)
                Target = await LookUpUser(onUnderWay);

            onUnderWay();
            Report = Report with { Time = Clock.UtcNow };
            await Send();
            return new ShareOutcome(AppChannelOfSuccess, TargetName, null);
        }
        catch (ShareFailure failure)
        {
            return new ShareOutcome(Report.AppChannel, failure.Channel, failure.Message);
        }
        catch (JsonException exception)
        {
            Log.Error($"{LogSystem.debugLogID}Invalid parsing from slack response. {exception}");
            onUnderWay();
            return new ShareOutcome(Report.AppChannel, TargetName, LogSystem.InvalidReply);
        }
    }

    protected virtual string AppChannelOfSuccess => Report.AppChannel;

    protected static string ErrorOf(TeamChatResponse? response) => response?.Error() ?? NoResponse;

    protected abstract bool TakeCustomTarget(string text);

    protected abstract Task<string> LookUpUser(Action onUnderWay);

    protected abstract Task Send();

    protected bool TakeUser(string name)
    {
        (Target, PreviousTarget, IsToUser) = (name, name, name != "");
        return IsToUser;
    }

    protected Task<TeamChatResponse?> Post(string text) =>
        LogSystem.SendCurlSlackRequest("true", text, Target, Token, ThreadStamp);

    /// <summary>A channel that does not exist gives way to the backup channel.</summary>
    protected async Task<(TeamChatResponse? Response, bool IsBackup)> PostSummary()
    {
        var response = await Post(Report.Summary);
        if (response?.IsRefusedWith(ChannelNotFound) != true || IsToUser || Target == BackupChannel)
            return (response, false);
        (PreviousTarget, Target) = (Target, BackupChannel);
        return (await Post(Report.Summary), true);
    }

    private string? MissingSetting() =>
        Token == "" ? "the bot token (slackBotToken)"
        : Deployment.Instance.teamChatUrl == "" ? "the address (teamChatUrl)"
        : null;

    /// <summary>Ends a share at the step that failed.</summary>
    protected sealed class ShareFailure(string channel, string error) : Exception(error)
    {
        public string Channel => channel;
    }
}
