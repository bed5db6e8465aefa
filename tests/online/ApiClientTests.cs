/*
 * Checks what the API clients send and what they make of the answer, against a server on the
 * loopback. A test that needs a certain reply sets the server's Handler or Fault before it calls,
 * then lets Host.Await run the host until the task ends. What was sent is read from the server's
 * recorded requests. The version 1 client reports a failure as a status in its response, while the
 * version 2 client throws a QorApiException, so the two are asserted differently.
 */
namespace Qorvel.Online.Tests;

public class ApiClientTests : OnlineTest
{
    private readonly V2Client _v2 = new();

    public ApiClientTests() => Boot<ApplicationIdService>();

    private LoopbackServer Server => Backend.Ip;

    [Fact]
    public void A_form_leaves_out_empty_fields_and_an_empty_body_has_no_content_type()
    {
        var client = new BasicApiClient();
        var uri = new Uri(Server.Url);
        // The space and the ampersand must come out as %20 and %26, or the value would run into
        // the next field; b and c are dropped, being empty and null.
        Host.Await(client.SendPostRequest(uri, new Dictionary<string, string?> { ["a"] = "1 &", ["b"] = "", ["c"] = null }));
        // With its one field left out, the form is as empty as the bare string sent next, and must
        // lose its content type likewise.
        Host.Await(client.SendPostRequest(uri, new Dictionary<string, string?> { ["b"] = "" }));
        Host.Await(client.SendPostRequest(uri, ""));
        Host.Await(client.SendPostRequest(uri, "{}"));

        Assert.Equal(
            [("a=1%20%26", WebForm.ContentType), ("", null), ("", null), ("{}", "application/json")],
            Server.Requests.Select(request => (request.Body, request.Header("Content-Type"))));
        Assert.Empty(client.GetRequestBody());
    }

    [Theory]
    [InlineData(AuthType.PLAYER, ResponseStatus.AUTH_REQUIRED)]
    [InlineData(AuthType.ORG_ADMIN, ResponseStatus.AUTH_REQUIRED)]
    [InlineData(AuthType.SIGNED, ResponseStatus.ID_REQUIRED)]
    public void A_version_1_call_without_its_proof_is_not_sent(AuthType authType, ResponseStatus status)
    {
        Assert.Equal(status, Host.Await(NewV1Client().Send(authType, "route"))!.Status);
        // The status alone could also come from a reply; no recorded request shows that the client
        // refused the call itself.
        Assert.Empty(Server.Requests);
    }

    [Fact]
    public void An_error_status_may_carry_an_envelope()
    {
        // The first error has no httpStatus and takes the reply's 403, while the second keeps its
        // own 418.
        Server.Handler = _ => Reply.Json("""{"status":0,"errors":[{"code":3,"message":"No"},{"httpStatus":418}]}""", 403);

        var response = Host.Await(NewV1Client().Send(AuthType.PUBLIC, "a/b", new() { ["entityId"] = "other.app" }))!;

        // The entityId given in the body becomes the first segment of the path.
        Assert.Equal("/other.app/public/a/b", Server.Requests[0].Path);
        Assert.Equal(ResponseStatus.RELOAD, response.Status);
        Assert.Equal([403, 418], response.Errors!.Select(error => error.httpStatus));
    }

    [Fact]
    public void A_connection_failure_ends_the_clients_other_calls_and_each_is_traced()
    {
        List<string> events = [];
        Host.Service<AnalyticsService>().OnEvent += sent => events.Add(sent.Key);
        Server.Fault = ServerFault.Hanging;
        var client = NewV1Client();
        var first = client.Send(AuthType.PUBLIC, "first");
        // Gives the first call a head start of 4, so that the limit of 1.2 below is too short for
        // the second to wait as long: it has to end because the first one failed.
        Host.Run(4);
        var second = client.Send(AuthType.PUBLIC, "second");

        var responses = Host.Await(Task.WhenAll(first, second), within: 1.2f);
        Host.Run(1);

        Assert.All(responses, response => Assert.Equal(ResponseStatus.RETRY, response!.Status));
        AssertLogged("/second returned with an error:\nRequest has been disposed");
        // Both sends come before either failure, as the calls overlap. Other events are filtered
        // out by their prefix.
        Assert.Equal(
            ["api_request_send", "api_request_send", "api_request_fail", "api_request_fail"],
            events.Where(name => name.StartsWith("api_")));
    }

    [Fact]
    public void A_downloaded_picture_is_named_after_its_entity_tag()
    {
        using var picture = new SkiaSharp.SKBitmap(3, 2);
        var png = picture.Encode(SkiaSharp.SKEncodedImageFormat.Png, 100).ToArray();
        // The quotes belong to the header's syntax, and the sprite's name must come without them.
        // The uneven 3 by 2 size would show up swapped sides.
        Server.Handler = _ => new Reply(200, png, "image/png").WithHeader("ETag", "\"v7\"");

        var sprite = Host.Await(NewV1Client().Download(new Uri(Server.Url))).Data!;

        Assert.Equal(("v7", new Vector2(3, 2)), (sprite.Name, sprite.Size));
    }

    [Fact]
    public void A_version_2_call_carries_its_token_and_query_and_may_answer_an_array()
    {
        Server.Handler = _ => Reply.Json("[1,2]");
        QorvelAdminSession.SetToken("member");

        // The ampersand inside a value has to be escaped, or the server would read a third
        // parameter. The reply is a bare array, with no envelope around it.
        var numbers = Host.Await(
            _v2.SendGetRequest<int[]>(AuthenticationType.Member, Server.Url, new() { ["a"] = "x y&z", ["b"] = "2" }));

        Assert.Equal([1, 2], numbers!);
        Assert.Equal("/?a=x%20y%26z&b=2", Server.Requests[0].Target);
        Assert.Equal("Bearer member", Server.Requests[0].Header("Authorization"));
    }

    /// <summary>
    /// A message in the JSON body wins; a body that is not JSON falls back to the status line; a
    /// player's call without a login fails with the client's own message, whatever the server would
    /// reply.
    /// </summary>
    [Theory]
    [InlineData(AuthenticationType.Public, """{"error":{"message":"Out of stock"}}""", "Out of stock")]
    [InlineData(AuthenticationType.Public, "<html>", "HTTP/1.1 409 Conflict")]
    [InlineData(AuthenticationType.Player, "", "You are not logged in for auth type Player, please login first.")]
    public void A_failed_version_2_call_throws_the_best_message_it_has(AuthenticationType authType, string body, string message)
    {
        Server.Handler = _ => Reply.Text(body, 409);
        var call = _v2.SendJsonPutRequest<Greeting>(authType, Server.Url, "{}");
        // The failure is expected from awaiting the task, not from the line that starts the call.
        var failure = Assert.Throws<QorApiException>(() => Host.Await(call));
        Assert.Equal(message, failure.Message);
    }

    private V1Client NewV1Client() => new(Host, Server.Url);

    private sealed class V2Client : QorApiV2Client;

    /// <summary>
    /// Opens the base class's protected calls to the tests and points them at the given address,
    /// with its services taken from the test host.
    /// </summary>
    private sealed class V1Client(TestHost host, string url)
        : QorApiClient(host.Service<AnalyticsService>(), host.Service<ApplicationIdService>(), host.Service<DataCacheLocal>())
    {
        protected override string BaseUrl => url;

        /// <summary>
        /// The connection failure test counts a send and a fail event for each call, and so depends
        /// on this level.
        /// </summary>
        protected override AnalyticsLevels DefaultAnalyticsLevel => AnalyticsLevels.All;

        public Task<QorApiResponse<Greeting>?> Send(AuthType authType, string route, Dictionary<string, string?>? body = null) =>
            SendRequest<Greeting>(authType, route, body);

        public Task<QorApiResponse<Sprite>> Download(Uri uri) => GetTexture(uri);
    }
}
