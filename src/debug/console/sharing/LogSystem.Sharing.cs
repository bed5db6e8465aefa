/*
 * Runs a share from the confirmation to the result popup. ShareLogsWithFile and ShareLogsWithText
 * freeze the logs in a report, pick the target and hand both to Share, which awaits LogShare.Run.
 * Run calls OnShareUnderWay to close the confirmation and rest the share button, and its outcome
 * then feeds WaitPopupRoutine. That routine reads the field custom, so Share sets it first.
 */
namespace Qorvel.DebugTools;

public sealed partial class LogSystem
{
    /// <summary>Begins every line that sharing logs.</summary>
    public const string debugLogID = "InGameEditor: Sharing Logs: ";

    private const int PieceLength = 39_500;
    private const float ResultSeconds = 5f;
    private const float CooldownSeconds = 5f;

    /// <summary>The latest share went to a user.</summary>
    private bool custom;

    private Routine? _resultRoutine;
    private Routine? _cooldownRoutine;

    /// <summary>
    /// Empty when no picker exists or it has not started; each kind of share then takes its own
    /// default, the settings' channel for a file and the backup channel for text.
    /// </summary>
    private static string PickedTarget => DropdownHandler.GetInstance()?.GetDropdownResult() ?? "";

    /// <summary>Cuts a text into pieces that fit one post each.</summary>
    public static List<string> ListSeparation(string logs)
    {
        List<string> pieces = [];
        for (int start = 0; start < logs.Length; start += pieces[^1].Length)
        {
            int end = Math.Min(start + PieceLength, logs.Length);
            // A surrogate pair is not cut in half: if one lies at 39,499 and 39,500, the first
            // piece ends before it with 39,499 chars. The loop therefore moves on by the piece's
            // length, not by PieceLength.
            pieces.Add(logs[start..(char.IsSurrogatePair(logs, end - 1) ? end - 1 : end)]);
        }
        return pieces;
    }

    public void ShareLogsPopupRequest() => templateRefs.validationPopupRequest.SetActive(_logs.Count > 0);

    public void CancelShareLogs() => templateRefs.validationPopupRequest.SetActive(false);

    public void ShareLogsWithFile() => Share(new FileLogShare(TakeReport(), PickedTarget)).HandleBackgroundException();

    public void ShareLogsWithText() => Share(new TextLogShare(TakeReport(), PickedTarget)).HandleBackgroundException();

    private static void SetInteractable(bool isInteractable, params ReadOnlySpan<DebugButton> buttons)
    {
        foreach (var button in buttons)
        {
            button.Interactable = isInteractable;
            button.Plate.Alpha = button.Label.Alpha = isInteractable ? 1f : Palette.Faded.A;
        }
    }

    private LogReport TakeReport() => new(
        logsList.ToString(), logsList.Count(), _logsInfo.Count, _logsWarning.Count, _logsError.Count,
        _isLogDetail ? _logs[_logDetailId] : null);

    private async Task Share(LogShare share)
    {
        // Off until the last call is answered, so that no second share starts from these buttons
        // meanwhile. The finally turns them on again even when no target was typed and the
        // confirmation is still open.
        SetConfirmationInteractable(false);
        try
        {
            if (await share.Run(templateRefs.customShare.Text, OnShareUnderWay) is not { } outcome)
                return;
            custom = share.IsToUser;
            // The earlier routine would otherwise hide the new result when its own five seconds
            // ran out.
            _resultRoutine?.Stop();
            _resultRoutine = StartRoutine(
                WaitPopupRoutine(outcome.Error is null, outcome.AppChannel, outcome.Channel, outcome.Error ?? ""));
        }
        finally
        {
            SetConfirmationInteractable(true);
        }
    }

    private void SetConfirmationInteractable(bool isInteractable) =>
        SetInteractable(isInteractable, templateRefs.yesButton, templateRefs.textButton, templateRefs.noButton);

    private void OnShareUnderWay()
    {
        CancelShareLogs();
        // Run can call this twice in one share, for instance when a reply after the first call is
        // unreadable; a cooldown that still runs is left alone.
        if (_cooldownRoutine is not { IsDone: false })
            _cooldownRoutine = StartRoutine(WaitSharingRoutine());
    }

    private IEnumerator<Wait> WaitSharingRoutine()
    {
        SetInteractable(false, templateRefs.shareButton);
        yield return Wait.Seconds(CooldownSeconds);
        SetInteractable(true, templateRefs.shareButton);
    }

    private IEnumerator<Wait> WaitPopupRoutine(bool active, string appChannel, string channel, string error)
    {
        if (active)
        {
            string shownTarget = appChannel != "" || channel == LogShare.BackupChannel ? channel : "Empty app-name";
            templateRefs.validationPopup.ShowSuccess($"sent on Slack !\n\n{(custom ? "user: " : "Check on ")}{shownTarget}");
        }
        else
        {
            string failure = $"Error sending data to slack {(custom ? "user" : "channel")}";
            templateRefs.validationPopup.ShowFailure($"{failure}\n{channel}\n\n{error}");
            Log.Error($"{debugLogID}{failure}: {channel}\n{error}");
        }
        yield return Wait.Seconds(ResultSeconds);
        templateRefs.validationPopup.SetActive(false);
    }
}
