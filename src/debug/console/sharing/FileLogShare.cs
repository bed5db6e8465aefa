/*
 * Shares the logs as a text file, hung in the thread of a short summary message. The base class's
 * Run settles the target through TakeCustomTarget and LookUpUser, then calls Send, which posts the
 * summary, the open log if there is one, and the file. PostSummary may swap Target for the backup
 * channel, so later steps must read Target only after it. A step that fails throws a ShareFailure,
 * which Run turns into the outcome.
 */
namespace Qorvel.DebugTools;

/// <summary>A share whose logs go into the thread as a file.</summary>
internal sealed class FileLogShare(LogReport report, string choice)
    : LogShare(report, choice == "" ? InGameEditor.Instance.DefaultSlackChannel : choice)
{
    private const string NotInChannel = "not_in_channel";
    private const string NoResponseToMessage = "No response from request when sending message to slack channel: ";
    private const string RequestFailed = "Error when sending request to slack channel: ";

    protected override bool TakeCustomTarget(string text)
    {
        Target = text;
        return text.StartsWith('#') || TakeUser(text.TrimStart('@'));
    }

    // The confirmation stays open after these failures, so that the name can be corrected.
    protected override async Task<string> LookUpUser(Action onUnderWay)
    {
        string name = PreviousTarget;
        if (await LogSystem.GetSlackMember(Token) is not { } users)
        {
            Log.Error(LogSystem.debugLogID + NoUsersList);
            throw new ShareFailure(name, NoUsersList);
        }
        if (users.Failed)
            throw Failure("Error when sending request to slack user: ", name, users.Status);
        string id = LogSystem.FindUserID(name, users.Body, out string error);
        return id != LogSystem.NoID ? id : throw Failure("No user found in slack: ", name, error);
    }

    protected override async Task Send()
    {
        // The stamp must be set before the next posts, since Post sends it along and would
        // otherwise start a new message outside the thread.
        ThreadStamp = await OpenThread();
        if (Report.Detail is not null)
            await PostSingleLog();
        await Upload(IsToUser ? Target : await LookUpChannel());
    }

    /// <summary>
    /// Returns the exception instead of throwing it, so that callers can throw inside an
    /// expression. The outcome gets just the channel and the error.
    /// </summary>
    private static ShareFailure Failure(string what, string channel, string error) =>
        LoggedFailure($"{what}{channel}: {error}", channel, error);

    private static ShareFailure LoggedFailure(string line, string channel, string error)
    {
        Log.Info(LogSystem.debugLogID + line);
        return new ShareFailure(channel, error);
    }

    private async Task<string> OpenThread()
    {
        var (response, isBackup) = await PostSummary();
        if (response is null)
            throw Failure(NoResponseToMessage, Target, NoResponse);
        if (!isBackup)
            return response.IsOk() ? response.Stamp() : throw Failure(RequestFailed, Target, response.Error());

        // Target is the backup channel by now, and PreviousTarget the channel that was not found.
        string line = $"Error when sending message to slack channel: {PreviousTarget}: {ChannelNotFound}.\n"
            + (response.IsOk() ? SentOnBackup : $"Failed to backup on {BackupChannel} channel: {response.Error()}");
        if (response.Failed)
            throw LoggedFailure(line, Target, $"{response.Status} {ChannelNotFound}");
        Log.Warning(LogSystem.debugLogID + line);
        return response.IsOk() ? response.Stamp() : throw new ShareFailure(Target, response.Error());
    }

    private async Task PostSingleLog()
    {
        const string Unanswered = "No response from request when sending log detail";
        var response = await Post(Report.SingleLogMessage) ?? throw LoggedFailure(
            $"{NoResponseToMessage}{TargetName} to share a log detail. Error: {Unanswered}", TargetName, Unanswered);
        if (!response.IsOk())
            throw Failure(RequestFailed, TargetName, response.Error());
    }

    private async Task<string> LookUpChannel()
    {
        var channels = await LogSystem.GetSlackChannels(Token)
            ?? throw LoggedFailure($"No response from request when getting channel id: {Target}", Target, NoResponse);
        if (!channels.IsOk())
            throw Failure("Error when when getting channel id: ", Target, channels.Error());
        // The look-up compares whole names, so "#share-logs" is searched as "share-logs". It has
        // logged its own reason, hence the plain ShareFailure below.
        string id = LogSystem.FindChannelID(Target.StartsWith('#') ? Target[1..] : Target, channels.Body, out string error);
        return id != LogSystem.NoID ? id : throw new ShareFailure(Target, error);
    }

    private async Task Upload(string place)
    {
        var response = await SendFile() ?? throw LoggedFailure(NoResponse, Target, NoResponse);
        if (response.Failed)
            throw Failure("Error when sending file to slack channel: ", TargetName, response.Status);
        // A bot outside the channel joins it and sends the file once more; a second refusal ends
        // the share below.
        if (!IsToUser && response.IsRefusedWith(NotInChannel))
        {
            var join = AnsweredWhileJoining(await LogSystem.JoinSlackChannel(Token, place));
            if (!join.IsOk())
                throw Failure("Error when joining slack channel: ", Target, join.Error());
            response = AnsweredWhileJoining(await SendFile());
        }
        if (!response.IsOk())
            throw Failure(RequestFailed, TargetName, response.Error());

        Task<TeamChatResponse?> SendFile() =>
            LogSystem.SendFileToSlack(Report.FileContent, place, Token, Report.FileName, ThreadStamp);
    }

    /// <summary>
    /// Covers the join and the repeated upload: a missing answer or an HTTP error throws here,
    /// while a refusal inside a 2xx reply is passed on for the caller's IsOk check.
    /// </summary>
    private TeamChatResponse AnsweredWhileJoining(TeamChatResponse? response) => response switch
    {
        null => throw LoggedFailure($"No response from request when joining channel: {Target}", Target, NoResponse),
        { Failed: true } =>
            throw Failure("Error when sending request when joining channel: ", Target, $"{NotInChannel} {response.Status}"),
        _ => response,
    };
}
