/*
 * Exercises QorLogin from the first signed call to stored credentials, including timeouts,
 * migration of older storage and third-party providers. A successful login stores the id and token
 * together in the QorvelAuthUser file, which later starts read instead of calling the server. When
 * login fails, the id falls back to the device's own and the token stays empty. Provider logins
 * link an alias to the account, and the server may answer with a different account that already
 * owns that alias. The nested provider classes succeed, fail or never answer.
 */
namespace Qorvel.Online.Tests;

public class LoginTests : OnlineTest
{
    private static string Account => LoginServer.AccountOf(App.DeviceId);

    [Fact]
    public void The_first_start_logs_in_with_a_signed_call_and_the_second_asks_nothing()
    {
        var tokyo = TimeZoneInfo.CreateCustomTimeZone("east", TimeSpan.FromHours(9), null, null);
        var login = Boot<QorLogin>(Options with { Prepare = host => host.Time.Zone = tokyo });

        var form = Assert.Single(Backend.Login.RequestsTo("/signed/player/login")).Form;
        Assert.Equal(App.DeviceId, form["id"]);
        // The time zone is sent in whole hours, so a zone nine hours ahead of UTC gives 9.
        Assert.Equal(("android", "1.0.0", "9"), (form["platform"], form["app_version"], form["timezoneDiff"]));
        Assert.Equal((Account, LoginServer.TokenOf(Account)), (login.GetAuthID(), PlayerSession.GetToken()));
        Assert.Equal(Account, EventContext()["qorlogin_auth_id"]);

        // Requests are forgotten while the host is closed, so the empty list below speaks for the
        // second start alone.
        Host.Restart(whileClosed: Backend.Login.ForgetRequests);

        Assert.True(Host.Service<QorLogin>().IsAuthenticated());
        Assert.Empty(Backend.Login.Requests);
        // Three dollar signs make triple braces the mark for an inserted value, which leaves the
        // JSON's own braces as plain text.
        Assert.Equal(
            $$$"""{"value":{"authToken":"{{{LoginServer.TokenOf(Account)}}}","authId":"{{{Account}}}","savedAliases":[]}}""",
            Store.GetStringFromFile("QorvelAuthUser"));
    }

    /// <summary>
    /// The replies lack a body, the data, the token or the id, carry another status, break off
    /// early, contain a malformed literal or are not JSON. A token that can be read in the text
    /// must still not be used.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("""{"status":1}""")]
    [InlineData("""{"status":1,"data":{"id":"someone"}}""")]
    [InlineData("""{"status":1,"data":{"token":"secret-token-of-someone"}}""")]
    [InlineData("""{"status":2,"data":{"id":"someone","token":"secret-token-of-someone"}}""")]
    [InlineData("""{"status":1,"data":{"id":"someone","token":"secret-token-of-someone""")]
    [InlineData("""{"status":1,"new":tru,"data":{"id":"someone","token":"secret-token-of-someone"}}""")]
    [InlineData("token=secret-token-of-someone")]
    public void A_reply_that_is_not_a_whole_success_stores_nothing_and_logs_no_token(string reply)
    {
        Backend.Login.Handler = request => request.Path.EndsWith("/login") ? Reply.Json(reply) : null;

        var login = Boot<QorLogin>();

        // The start itself succeeds. That no token was logged is checked in OnlineTest.Dispose.
        Assert.Equal((App.DeviceId, "", false), (login.GetAuthID(), login.GetAuthToken(), PlayerSession.IsLoggedIn()));
        AssertLogged("Auth - Authentication failed, _authID:" + App.DeviceId);
    }

    [Theory]
    [InlineData("")]
    [InlineData("pepper")]
    [InlineData("$2b$04$ZestoryLoopbackSaltXYu")]
    public void Without_a_usable_salt_the_login_fails_and_says_why(string salt)
    {
        Backend.Set(Backend.DeploymentSettings, "apiSalt", salt);
        Assert.False(Boot<QorLogin>().IsAuthenticated());
        // The login fails without failing the start, so this error is what tells the maintainer
        // which setting to look at.
        AssertLogged("apiSalt");
    }

    [Fact]
    public void An_answer_after_the_time_limit_still_logs_the_player_in()
    {
        Backend.Set(Backend.LoginSettings, "_authTimeoutSeconds", 2);
        Backend.Login.Fault = ServerFault.Hanging;
        var login = Boot<QorLogin>();
        // The start stops waiting at the limit of 2 seconds but does not abandon the call, which
        // is why its answer can still count below.
        Assert.InRange(Clock.SinceStartup, 2, 2.1);
        Assert.False(login.IsAuthenticated());

        Backend.Login.Fault = ServerFault.None;

        Host.WaitUntil(login.IsAuthenticated, within: 1);
    }

    [Fact]
    public void Staff_can_put_another_account_on_the_device()
    {
        Backend.Set(Backend.LoginSettings, "_authId", "borrowed");
        Backend.Set(Backend.LoginSettings, "_authToken", "lent");
        var login = Boot<QorLogin>();

        // The values in the settings take effect through these two calls; the restart then shows
        // that the id was stored.
        QorLoginSettings.Instance!.SaveAuthID();
        QorLoginSettings.Instance.SaveAuthToken();
        Assert.Equal(("borrowed", "lent"), (login.GetAuthID(), login.GetAuthToken()));

        Host.Restart();
        Assert.Equal("borrowed", Host.Service<QorLogin>().GetAuthID());
    }

    [Fact]
    public void The_older_storage_layout_is_migrated()
    {
        Boot<QorLogin>(Options with
        {
            Prepare = _ =>
            {
                Preferences.SetString("QorvelAuthID", "old-id");
                Preferences.SetString("QorvelAuthToken", "old-token");
                Directory.CreateDirectory(FileStorage.StoragePath);
                DataCacheLocal.SetStringInFileStatic("AuthAliases", """{"value":["friend"]}""");
            },
        });

        Assert.Equal(
            """{"value":{"authToken":"old-token","authId":"old-id","savedAliases":["friend"]}}""",
            DataCacheLocal.GetStringFromFileStatic("QorvelAuthUser"));
        // Both older entries checked here must be gone, or the test fails.
        Assert.False(Store.HasDataKey("QorvelAuthID") || Store.HasDataKey("AuthAliases"));
        // The migrated token counts as a login, so the server is not asked for a new one.
        Assert.Empty(Backend.Login.Requests);
    }

    [Fact]
    public void A_providers_account_is_linked_once_and_may_bring_another_auth_id()
    {
        UseProviders(typeof(ManualProvider).FullName!, "No.Such.Provider");
        // The alias already belongs to another account, so linking it moves this device to that
        // account and raises the change event.
        Backend.Login.AccountByAlias["social-7"] = "older-account";
        var login = Boot<QorLogin>();
        List<string> changes = [];
        login.OnAuthIDChangedAfterAlias += changes.Add;

        Assert.True(Host.Await(login.LoginThirdParty(nameof(ManualProvider))));
        Host.Restart();
        login = Host.Service<QorLogin>();
        // The second login after the restart finds the alias saved and sends no further setup
        // request.
        Assert.True(Host.Await(login.LoginThirdParty(nameof(ManualProvider))));

        Assert.Equal(["older-account"], changes);
        Assert.Equal(LoginServer.TokenOf("older-account"), login.GetAuthToken());
        Assert.Single(Backend.Login.RequestsTo("/alias/setup"));
        Assert.False(Host.Await(login.LoginThirdParty("Other")));
        AssertLogged("type missing in providers No.Such.Provider");
    }

    [Fact]
    public void Providers_that_fail_or_never_answer_become_details_of_a_successful_start()
    {
        UseProviders(typeof(FailingProvider).FullName!, typeof(SilentProvider).FullName!);
        Boot<QorLogin>();
        // The exception's message and the timeout notice are joined by a semicolon in the order of
        // the providers.
        Assert.Equal("No network;provider SilentProvider timed out logging in", ResponseOf<QorLogin>().Details);
    }

    /// <summary>
    /// The setting holds full type names, which for nested classes contain a plus sign; taking them
    /// from the type avoids writing that by hand.
    /// </summary>
    private void UseProviders(params string[] names) =>
        Backend.Set(Backend.LoginSettings, "Providers", System.Text.Json.JsonSerializer.SerializeToNode(names)!);

    public class ManualProvider : IQorLoginProvider
    {
        /// <summary>
        /// True only for the derived classes. The plain ManualProvider waits until a test calls
        /// LoginThirdParty, while the others are tried during the start.
        /// </summary>
        public bool shouldAutoLogin => GetType() != typeof(ManualProvider);

        /// <summary>
        /// The runtime type's short name, so each subclass has its own without overriding this.
        /// </summary>
        public string Name => GetType().Name;

        public SocialUser? User { get; private set; }

        public virtual Task<LoginProviderResult> Login()
        {
            // This id must match the key in AccountByAlias for the account to change.
            User = new SocialUser { id = "social-7" };
            return Task.FromResult(LoginProviderResult.Success);
        }

        public Task<ServiceInitializationResponse> Initialize() => Task.FromResult(ServiceInitializationResponse.Success);

        public List<Type> GetDependencies() => [];

        public bool IsLoggedIn() => User is not null;

        public void LogOut() => User = null;

        public void Reset() => LogOut();
    }

    public sealed class FailingProvider : ManualProvider
    {
        /// <summary>
        /// The failure arrives as a faulted task and is not thrown by the call itself.
        /// </summary>
        public override Task<LoginProviderResult> Login() =>
            Task.FromException<LoginProviderResult>(new IOException("No network"));
    }

    public sealed class SilentProvider : ManualProvider
    {
        /// <summary>
        /// The task never completes, so only a time limit can end the wait.
        /// </summary>
        public override Task<LoginProviderResult> Login() => new TaskCompletionSource<LoginProviderResult>().Task;
    }
}
