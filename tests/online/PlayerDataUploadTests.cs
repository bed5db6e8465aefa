/*
 * Checks how values written to DataCache reach the player data server, and what stays owed when an
 * upload fails, hangs or is cut off by the end of a run. xUnit builds a new instance for each test
 * case, so each one boots its own DataCache in the constructor. A test writes through Cache, moves
 * the game on with Host, then reads Server.Uploads, which counts failed attempts too, and
 * Server.Items, what the server holds. Run times are chosen around a window of about five seconds:
 * 4.9 is too short for a waiting write to go out, 6 is enough.
 */
namespace Qorvel.Online.Tests;

public class PlayerDataUploadTests : OnlineTest
{
    public PlayerDataUploadTests() => Boot<DataCache>();

    /// <summary>
    /// Asked of the host at each use and not kept in a field, because a restart in the middle of a
    /// test starts the service anew.
    /// </summary>
    private DataCache Cache => Host.Service<DataCache>();

    private PlayersDataServer Server => Backend.Data;

    [Fact]
    public void A_burst_of_writes_is_one_upload_of_the_latest_values()
    {
        Cache.SetInt("int", 1, saveOnline: true);
        Cache.SetInt("int", 2, saveOnline: true, saveNow: true);
        Cache.SetFloat("float", 1.5f, saveOnline: true);
        Cache.SetLong("long", 1L << 40, saveOnline: true);
        Cache.SetObject("list", new List<int> { 3 }, saveOnline: true);
        Cache.SetBool("gone", true, saveOnline: true);
        Cache.DeleteKey("gone");
        Cache.DeleteKey("reborn");
        Cache.SetStringInFile("reborn", "text", saveOnline: true);
        Cache.SetInt("private", 4, saveOnline: false);
        // One write above asked for saveNow, but ordinary writes followed it before the game took
        // a step, and the whole burst has to wait out the window.
        Host.Run(4.9f);
        Assert.Empty(Server.Uploads);

        Host.Run(30);

        // A deletion travels as an empty string, as for gone, while reborn was written after its
        // deletion and sends its text. The key private is absent because it was saved with
        // saveOnline false.
        Dictionary<string, string> expected = new()
        {
            ["int"] = "2",
            ["float"] = "1.5",
            ["long"] = "1099511627776",
            ["list"] = """{"value":[3]}""",
            ["gone"] = "",
            ["reborn"] = "text",
        };
        Assert.Equal(expected, Assert.Single(Server.Uploads));
    }

    [Fact]
    public void A_failed_upload_is_tried_again_every_window_until_it_succeeds()
    {
        Server.Fault = ServerFault.Error500;
        Cache.SetInt("coins", 5, saveOnline: true, saveNow: true);
        // Eleven seconds hold three attempts: the immediate one that saveNow asks for, then one at
        // about five and one at about ten seconds.
        Host.Run(11);
        Assert.Equal(3, Server.Uploads.Count);
        AssertLogged("SendDirtyKeys - Failed to send 1 keys | HTTP/1.1 500 Internal Server Error. Will retry later.");

        Server.Fault = ServerFault.None;
        Host.Run(30);

        // Thirty seconds would hold several more windows, so a total of four shows that the
        // retries stop at the first success.
        Assert.Equal((4, "5"), (Server.Uploads.Count, Server.Items["coins"]));
    }

    public static TheoryData<string, bool> BulkReplies => new()
    {
        { "204", true },
        { "200 empty", true },
        { "200 {}", true },
        { "200 line end", true },
        { "200 white space", true },
        { "200 html", false },
        { "200 line end and text", false },
        { "500", false },
    };

    [Theory]
    [MemberData(nameof(BulkReplies))]
    public void Any_success_of_the_bulk_upload_clears_the_dirty_keys_and_nothing_else_does(string reply, bool succeeds)
    {
        // Answers null for other methods, so the canned reply goes to POST requests alone. A 200
        // counts as success when its body is empty, white space or {}; a page or text in its
        // place, such as a network's sign-in page, leaves the keys dirty.
        Server.Handler = request => request.Method != "POST" ? null : reply switch
        {
            "204" => new Reply(204, []),
            "200 empty" => Reply.Text(""),
            "200 {}" => Reply.Json("{}"),
            "200 line end" => Reply.Text("\n"),
            "200 white space" => Reply.Json(" \r\n\t "),
            "200 line end and text" => Reply.Text("\nOK\n"),
            "200 html" => Reply.Text("<html><body>Sign in to this network</body></html>") with { ContentType = "text/html" },
            _ => Reply.Text("Something broke", 500),
        };
        Cache.SetInt("coins", 5, saveOnline: true);
        Cache.SetStringInFile("name", "Ada", saveOnline: true);

        // Without saveNow the attempts fall at about 5, 10 and 15 seconds, so a failing reply is
        // met three times and a good one once.
        Host.Run(17);

        var dirty = Store.GetObject<List<DirtyKey>>(DataCacheController.DIRTY_KEYS_CACHE_KEY)!.Select(entry => entry.Key);
        if (succeeds)
        {
            Assert.Equal(["coins", "name"], Server.Uploads.Single().Keys.Order());
            Assert.Empty(dirty);
            Assert.DoesNotContain(Host.Errors, line => line.Contains("SendDirtyKeys", StringComparison.Ordinal));
        }
        else
        {
            Assert.Equal(3, Server.Uploads.Count);
            Assert.Equal(["coins", "name"], dirty);
            AssertLogged("SendDirtyKeys - Failed to send 2 keys | ");
        }
    }

    [Fact]
    public void A_key_written_while_it_is_being_uploaded_goes_out_again()
    {
        Server.Fault = ServerFault.Hanging;
        Cache.SetInt("steady", 1, saveOnline: true);
        Cache.SetInt("coins", 1, saveOnline: true, saveNow: true);
        // This step sends the first upload, which then hangs with coins at 1. The write that
        // follows must mark coins dirty again, or the reply to the old value would clear it and 2
        // would be lost.
        Host.Step();
        Cache.SetInt("coins", 2, saveOnline: true);

        Server.Fault = ServerFault.None;
        Host.Run(6);

        // The key steady is missing here because the first upload settled it.
        Assert.Equal(new Dictionary<string, string> { ["coins"] = "2" }, Server.Uploads[1]);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Writes_and_deletions_that_a_killed_run_owed_are_uploaded_by_the_next(bool fetchAtStart)
    {
        Server.Items["old"] = "value";
        Cache.SetInt("coins", 5, saveOnline: true);
        Cache.DeleteKey("old");
        // A killed run gets no chance to save, so the list of owed keys must be in the store
        // before the kill.
        Store.Save();
        Backend.Set(Backend.DataSettings, "fetchOnlineDataAtStart", fetchAtStart);

        Host.KillAndRestart();
        Host.Run(6);

        // The server still held old and lacked coins at the restart. Fetching that state first
        // must neither bring old back nor drop coins.
        Assert.Equal([new("coins", "5")], Server.Items.ToArray());
        Assert.False(Cache.HasDataKey("old"));
    }

    [Fact]
    public void Closing_the_game_uploads_at_once_and_only_once()
    {
        Cache.SetInt("coins", 5, saveOnline: true);
        Host.Restart();
        Assert.Equal("5", Server.Items["coins"]);
        // Longer than a window, so a key left dirty by the upload at closing would show up as a
        // second one.
        Host.Run(6);
        Assert.Single(Server.Uploads);
    }

    [Fact]
    public void An_account_is_deleted_locally_only_when_the_service_has_deleted_it()
    {
        // Puts coins on the server first, so that the empty Items at the end proves a deletion.
        Cache.SetInt("coins", 5, saveOnline: true, saveNow: true);
        Host.Step();
        Server.Fault = ServerFault.Error500;
        Assert.False(Host.Await(Cache.DeleteCurrentAccount(keepLocalData: false)));
        Assert.Equal(5, Cache.GetInt("coins"));

        Server.Fault = ServerFault.None;

        Assert.True(Host.Await(Cache.DeleteCurrentAccount(keepLocalData: false)));
        Assert.Empty(Server.Items);
        Assert.False(Cache.HasDataKey("coins") || PlayerSession.IsLoggedIn());
    }
}
