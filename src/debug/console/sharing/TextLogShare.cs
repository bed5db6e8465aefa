/*
 * Shares the logs as messages: Send posts the summary, takes its stamp and then posts the thread
 * text beneath it, in pieces if it is long. The pieces are awaited one by one, which keeps their
 * order, and the first that fails ends the share with the earlier ones already posted.
 */
namespace Qorvel.DebugTools;

/// <summary>A share whose logs go into the thread as messages.</summary>
internal sealed class TextLogShare(LogReport report, string choice) : LogShare(report, choice == "" ? BackupChannel : choice)
{
    private const int LongestSinglePost = 40_000;

    /// <summary>
    /// For a user this is the typed name, so it is not empty and the popup shows the target even
    /// without an application.
    /// </summary>
    protected override string AppChannelOfSuccess => IsToUser ? PreviousTarget : Report.AppChannel;

    protected override bool TakeCustomTarget(string text) => TakeUser(text);

    // A text that names no user is posted to as it stands, so a channel works too.
    protected override async Task<string> LookUpUser(Action onUnderWay)
    {
        if (await LogSystem.GetSlackMember(Token) is { } users)
            return LogSystem.FindID("members", PreviousTarget, users.Body) ?? PreviousTarget;
        Log.Error(LogSystem.debugLogID + NoUsersList);
        // The throw skips the call that Run makes after the look-up, so the confirmation is closed
        // here.
        onUnderWay();
        throw new ShareFailure(PreviousTarget, "no response from users list");
    }

    protected override async Task Send()
    {
        var (summary, isBackup) = await PostSummary();
        if (isBackup && summary is { Failed: true })
            throw new ShareFailure(Target, $"{ChannelNotFound} {summary.Status}");
        if (summary?.IsOk() != true)
            throw new ShareFailure(Target, ErrorOf(summary));
        if (isBackup)
            Log.Warning($"{LogSystem.debugLogID}Channel not found: {PreviousTarget}\n{SentOnBackup}");
        ThreadStamp = summary.Stamp();

        string text = Report.ThreadText;
        // A text of 40,000 chars goes out whole; one of 40,001 becomes pieces of 39,500 and 501,
        // unless a surrogate pair lies on the cut.
        foreach (string piece in text.Length <= LongestSinglePost ? [text] : LogSystem.ListSeparation(text))
        {
            var response = await Post(piece);
            if (response?.IsOk() != true)
                throw new ShareFailure(TargetName, ErrorOf(response));
        }
    }
}
