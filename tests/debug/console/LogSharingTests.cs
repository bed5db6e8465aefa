/*
 * Shares logs through the console's own buttons and checks both the popup's text and the requests
 * that reached a local chat server. A test opens a host on the server's settings, then Share taps
 * its way through Confirm and reads the outcome with Result. xUnit builds a new instance of the
 * class for each case, so _chat starts without requests and their indexes count from the first
 * call of that case. A test that sets Handler overrides chosen answers, and a null from it leaves
 * the answer to the server. A second share in one host must first let the result popup run out.
 */
using static Qorvel.DebugTools.Tests.ConsoleHost;

namespace Qorvel.DebugTools.Tests;

public sealed class LogSharingTests : IDisposable
{
    private const string AsFile = "As a file";
    private const string AsText = "As text";
    /// <summary>
    /// Closes the uploaded text after the last log, so the end of an upload can be matched exactly.
    /// </summary>
    private const string Separator = "-------------------------------------\n";
    /// <summary>
    /// The "refuse" fault answers with an error in the body but a good HTTP status, which is why
    /// the reason reads OK after the error's name.
    /// </summary>
    private const string Refused = "no_way status code: OK, reason phrase: OK";
    /// <summary>
    /// The "500" fault has no body, so there is no error name in front of the status unless an
    /// earlier refusal supplied one.
    /// </summary>
    private const string Broken = "status code: InternalServerError, reason phrase: Internal Server Error";
    private const string Unreadable = "invalid parsing from slack response";

    private readonly TeamChatServer _chat = new();

    public void Dispose() => _chat.Dispose();

    [Fact]
    public void A_file_goes_into_the_thread_of_a_summary()
    {
        // The second log has a non-ASCII letter, so the check on the uploaded content also covers
        // its encoding.
        using var host = new ConsoleHost(_chat.Settings).Opened("one", "två");
        Assert.Equal("sent on Slack !\n\nCheck on #share-logs", Share(host, AsFile));

        // Posting accepts a channel's name but the upload is sent with an ID, so the list call has
        // to come between the two.
        var (summary, list, upload) = (_chat.Requests[0].Form, _chat.Requests[1].Form, _chat.Requests[2].Form);
        // Keys are compared as a sequence, so a field that is added, dropped or moved fails here.
        Assert.Equal(["as_user", "text", "token", "channel"], summary.Keys);
        Assert.Equal(
            $"*App:* zestory | *Version:* 1.0.0 | *Build:* 1\n*Logs Count:* 2 | *From:* {Environment.MachineName}",
            summary["text"]);
        Assert.Equal([TeamChatServer.Token, "true", "1000"], list.Values);
        Assert.Equal(["title", "token", "channels", "content", "filename", "thread_ts"], upload.Keys);
        // Date, hour and minute are literal, so this relies on the host's starting clock. The
        // seconds are left open.
        Assert.Matches(@"^logs_1\.0\.0\(1\)_zestory_2026_3_2 12:00:\d\d ", upload["title"]);
        // The server gives "17.5" as the ts of a posted message. Finding it as thread_ts shows
        // that the upload answers the summary.
        Assert.Equal((upload["title"] + ".txt", "17.5"), (upload["filename"], upload["thread_ts"]));
        Assert.Contains("\n(Info: 2 | Warning: 0 | Error/Assert/Exception: 0)\nDate: ", upload["content"]);
        Assert.EndsWith($" - [1] - Type: Info\ntvå\n\n{Separator}", upload["content"]);

        // The share button is locked while the result is on show. Just over five seconds later the
        // popup is gone and the button works again.
        Assert.False(Controls.shareButton.Interactable);
        host.Run(5.1f);
        Assert.True(Controls.shareButton.Interactable && !host.Sees("Successfully"));
    }

    [Theory]
    [InlineData(AsFile, "@@ada", "user: ada", "users.list, chat.postMessage U2, files.upload U2")]
    [InlineData(AsFile, "#gone", "Check on #share-logs",
        "chat.postMessage #gone, chat.postMessage #share-logs, conversations.list, files.upload C1")]
    [InlineData(AsFile, "#app_zestory", "Check on #app_zestory",
        "chat.postMessage #app_zestory, conversations.list, files.upload C2, conversations.join C2, files.upload C2")]
    [InlineData(AsText, "Ada", "user: Ada", "users.list, chat.postMessage U1, chat.postMessage U1")]
    [InlineData(AsText, "#app_zestory", "user: #app_zestory",
        "users.list, chat.postMessage #app_zestory, chat.postMessage #app_zestory")]
    public void A_typed_target_is_reached(string flow, string target, string shown, string calls)
    {
        using var host = new ConsoleHost(_chat.Settings).Opened("line");
        Assert.Equal($"sent on Slack !\n\n{shown}", Share(host, flow, target));
        // Compares order as well as targets, so an extra or repeated call fails too.
        Assert.Equal(calls, _chat.Calls);
    }

    [Fact]
    public void A_text_for_a_missing_channel_goes_to_the_backup_even_after_a_share_to_a_user()
    {
        using var host = new ConsoleHost(_chat.Settings).Opened("line");
        Share(host, AsText, "ada");
        // Waits for the first popup to go, because the share button cannot be used before that.
        host.Run(5.1f);
        // Refuses this one channel although the server knows it; null lets the other calls be
        // answered as usual.
        _chat.Handler = request => request.Form["channel"] == "#app_zestory" ? TeamChatServer.Refusal("channel_not_found") : null;
        host.Tap("Share");
        // Confirm would look for the "#share-logs" label, but the picker still shows the custom
        // option from the first share, so it is opened by that.
        host.Tap(DropdownHandler.CustomOption);
        host.Tap("#app_zestory");
        host.Tap(AsText);

        Assert.EndsWith("Check on #share-logs", Result(host));
        // Single also checks that the lost channel and the successful backup are reported together
        // in one warning.
        Assert.Contains("Channel not found: #app_zestory\nSuccessfully sent", host.Warnings.Single());
    }

    /// <summary>
    /// With one log open, both flows post it as a reply and the file flow uploads nothing. They
    /// differ in form: a fenced block for the file flow, a headed text for the other.
    /// </summary>
    [Theory]
    [InlineData(AsFile, "```[", "second```")]
    [InlineData(AsText, "*Sharing a single log:*\n\n*Log Type:* Log\n", "Type: Info\nsecond")]
    public void With_the_detail_view_open_that_log_is_posted(string flow, string part, string end)
    {
        using var host = new ConsoleHost(_chat.Settings).Opened("first", "second");
        // Opens the second log, so text from "first" or a summary of the whole list would not
        // match.
        host.Tap(host.Cells[1]);
        Share(host, flow);

        var posts = _chat.RequestsTo("chat.postMessage");
        Assert.Contains("*Log Type:* Log | ", posts[0].Form["text"]);
        Assert.Contains(part, posts[1].Form["text"]);
        Assert.EndsWith(end, posts[1].Form["text"]);
        Assert.Equal("17.5", posts[1].Form["thread_ts"]);
    }

    [Fact]
    public void A_long_text_goes_in_pieces_and_success_waits_for_the_last()
    {
        using var host = new ConsoleHost(_chat.Settings).Opened(new string('x', 80_000));
        Assert.StartsWith("sent", Share(host, AsText));

        // Skips the summary, which is the first request; the rest are the pieces.
        string[] pieces = [.. _chat.Requests.Skip(1).Select(request => request.Form["text"])];
        // The text is a little over 80,000 characters because the log has a heading. Two full
        // pieces take 79,000 and the third holds the remainder.
        Assert.Equal([39_500, 39_500], pieces[..^1].Select(piece => piece.Length));
        // Joined again, the pieces must end with the whole list, so nothing is lost or swapped at
        // a cut. The popup is already up here, so a success shown before the last piece would
        // leave this short.
        Assert.EndsWith(Logs.logsList.ToString(), string.Concat(pieces));
    }

    [Fact]
    public void No_piece_is_empty_or_splits_a_character()
    {
        Assert.Empty(LogSystem.ListSeparation(""));
        // 79,000 is exactly twice 39,500, the case in which a careless loop would add an empty
        // third piece.
        Assert.Equal(2, LogSystem.ListSeparation(new string('x', 79_000)).Count);
        // The emoji takes two UTF-16 units, so the text has 39,501. A cut at 39,500 would halve
        // the pair; the first piece must stop at 39,499 and leave the emoji whole.
        Assert.Equal("🍅", LogSystem.ListSeparation(new string('x', 39_499) + "🍅")[1]);
    }

    /// <summary>
    /// The number is the zero-based index of the call that fails. For a file to "#app_zestory"
    /// these are 0 post, 1 list, 2 upload (refused, not a member), 3 join and 4 second upload. When
    /// a fault follows an earlier refusal, both reasons are shown, as in "not_in_channel" before
    /// the status of a failed join. A refused user list reads as a name without an ID.
    /// </summary>
    [Theory]
    [InlineData(AsFile, "#app_zestory", 0, "refuse", Refused)]
    [InlineData(AsFile, "#app_zestory", 0, "html", Unreadable)]
    [InlineData(AsFile, "#app_zestory", 1, "500", Broken)]
    [InlineData(AsFile, "#app_zestory", 1, "bare", "no corresponding channel ID for app_zestory")]
    [InlineData(AsFile, "#app_zestory", 2, "cut", "No response from request")]
    [InlineData(AsFile, "#app_zestory", 3, "500", "not_in_channel " + Broken)]
    [InlineData(AsFile, "#app_zestory", 3, "refuse", Refused)]
    [InlineData(AsFile, "#app_zestory", 4, "refuse", Refused)]
    [InlineData(AsFile, "#gone", 1, "500", Broken + " channel_not_found")]
    [InlineData(AsFile, "ada", 0, "cut", "No response from users list")]
    [InlineData(AsFile, "ada", 0, "html", Unreadable)]
    [InlineData(AsFile, "ada", 0, "refuse", "no corresponding user ID for ada")]
    [InlineData(AsText, "ada", 0, "html", Unreadable)]
    [InlineData(AsText, "ada", 1, "500", Broken)]
    [InlineData(AsText, "ada", 2, "refuse", Refused)]
    [InlineData(AsText, "ada", 2, "cut", "No response from request")]
    public void A_call_that_fails_ends_the_share_with_its_reason_and_another_can_follow(
        string flow, string target, int failingCall, string fault, string error)
    {
        // Count - 1 is the index of the request being answered, since the server has already added
        // it to Requests. Later calls have higher indexes, so the second share meets no fault
        // although the handler stays set.
        _chat.Handler = _ => _chat.Requests.Count - 1 != failingCall ? null : fault switch
        {
            "refuse" => TeamChatServer.Refusal("no_way"),
            "html" => Reply.Text("<html>"),
            "500" => Reply.Text("", 500),
            "bare" => Reply.Json(new { ok = true }),
            _ => Reply.Text("{") with { IsCutShort = true },
        };
        using var host = new ConsoleHost(_chat.Settings).Opened("line");

        Assert.EndsWith($"\n\n{error}", Share(host, flow, target));
        Assert.True(host.Sees("Failure"));
        // No request may follow the failed one, neither a retry nor the next step.
        Assert.Equal(failingCall + 1, _chat.Requests.Count);
        Assert.DoesNotContain(host.Log, line => line.Message.Contains(TeamChatServer.Token));

        host.Run(5.1f);
        // The question may still be open after a failure. Share is tapped only if the flow's
        // button is not there to be tapped.
        if (!host.Sees(flow))
            host.Tap("Share");
        host.Tap(flow);
        Assert.StartsWith("sent", Result(host));
    }

    /// <summary>
    /// The popup must name the setting that is absent: the token when only the URL is given, the
    /// URL when only the token is.
    /// </summary>
    [Theory]
    [InlineData(true, "slackBotToken")]
    [InlineData(false, "teamChatUrl")]
    public void Without_its_settings_sharing_says_so_and_sends_nothing(bool hasUrl, string missing)
    {
        var settings = TeamChatServer.SettingsFor(hasUrl ? _chat.Url : "", hasUrl ? "" : TeamChatServer.Token);
        using var host = new ConsoleHost(settings).Opened("line");

        Assert.Contains(missing, Share(host, AsText));
        Assert.Empty(_chat.Requests);
    }

    [Fact]
    public void An_empty_name_leaves_the_question_open()
    {
        using var host = new ConsoleHost(_chat.Settings).Opened("line");
        // Nothing is left of "@" once the sign is taken off. Confirm is used without Result
        // because no result popup is due.
        Confirm(host, AsFile, "@");
        // This tap works only while the question is still open, so it is itself part of the check.
        host.Tap("Cancel");

        Assert.False(host.Sees("Cancel") || host.Sees("Failure"));
        Assert.Empty(_chat.Requests);
    }

    private static string Share(ConsoleHost host, string flow, string? typedTarget = null)
    {
        Confirm(host, flow, typedTarget);
        return Result(host);
    }

    /// <summary>
    /// Without a typed target the picker keeps its default channel. With one, the picker must still
    /// show "#share-logs", so this suits the first share of a host.
    /// </summary>
    private static void Confirm(ConsoleHost host, string flow, string? typedTarget)
    {
        host.Tap("Share");
        if (typedTarget is not null)
        {
            host.Tap("#share-logs");
            host.Tap(DropdownHandler.CustomOption);
            host.Tap(Controls.targetPicker.inputField);
            host.Type(typedTarget);
        }
        host.Tap(flow);
    }

    /// <summary>
    /// The message is the last label in the popup; a label added after it would break each test
    /// that reads it.
    /// </summary>
    private static string Result(ConsoleHost host) => host.WaitFor<ShareResultPopup>().GetAllInChildren<Label>()[^1].Text;
}
