/*
 * Exercises WebRequest against a loopback server and against files on disk. A test sets the
 * server's fault, builds a request and either hands it to Finish, which sends it and waits through
 * the host, or sends it itself and moves time on with the host. The outcome is read from the
 * request, and what reached the server from the requests it recorded. xUnit builds a new instance
 * for each test, so server and host start afresh.
 */
namespace Zestory.Engine.Tests;

public sealed class WebRequestTests : IDisposable
{
    /// <summary>
    /// The byte order mark must be gone from the text a request returns, and the cookie must not
    /// come back with a later request.
    /// </summary>
    private readonly LoopbackServer _server = new(_ => Reply.Text("\uFEFFhéllo").WithHeader("Set-Cookie", "visit=1"));
    private readonly TestHost _host = new();

    public void Dispose()
    {
        _host.Dispose();
        _server.Dispose();
    }

    [Fact]
    public void A_reply_arrives_in_the_next_frame_and_leaves_no_cookie()
    {
        var request = new WebRequest("PUT", new Uri(_server.Url + "/a?b=c"));
        request.SetHeader("X-Test", "1");
        // The space, &, =, é and + would change the form's meaning if sent as they are, so the
        // server reads the same pair back only if they are escaped.
        request.SetBody(WebForm.Encode([new("k y", "a&b=é+")]), WebForm.ContentType);
        WebRequestOperation operation = request.Send();
        bool finishedOnMainThread = false;
        operation.Completed += () => finishedOnMainThread = MainThread.IsCurrent;
        Assert.Equal(WebResult.InProgress, request.Result);

        _host.Step();

        Assert.True(finishedOnMainThread);
        Assert.Equal((WebResult.Success, 200, "héllo"), (request.Result, request.ResponseCode, request.Text));
        Assert.Equal("visit=1", request.GetResponseHeader("set-cookie"));
        ServerRequest seen = _server.Requests[0];
        Assert.Equal(("PUT", "/a?b=c", "1", "a&b=é+"), (seen.Method, seen.Target, seen.Header("X-Test"), seen.Form["k y"]));

        Finish(Get());
        Assert.Null(_server.Requests[1].Header("Cookie"));
    }

    /// <summary>
    /// An error reply keeps its code, a reply cut short leaves 0, and a page in place of an image
    /// has code 200 but fails when it is decoded.
    /// </summary>
    [Theory]
    [InlineData(ServerFault.Error500, WebResult.ProtocolError, 500)]
    [InlineData(ServerFault.CutShort, WebResult.ConnectionError, 0)]
    [InlineData(ServerFault.Html, WebResult.DataProcessingError, 200)]
    public void Trouble_is_a_result(ServerFault fault, WebResult result, int code)
    {
        _server.Fault = fault;
        WebRequest request = Finish(WebRequest.GetImage(new Uri(_server.Url)));
        Assert.Equal((result, code), (request.Result, request.ResponseCode));
        Assert.NotEmpty(request.Error!);
    }

    [Fact]
    public void A_refused_connection_is_a_connection_error() =>
        Assert.Equal(WebResult.ConnectionError, Finish(WebRequest.Get(new Uri(LoopbackServer.RefusingUrl))).Result);

    [Fact]
    public void A_waiting_request_ends_by_its_time_limit_its_disposal_or_a_late_answer()
    {
        _server.Fault = ServerFault.Hanging;
        WebRequest limited = Get(), disposed = Get(), patient = Get();
        limited.TimeoutSeconds = 5;
        WebRequestOperation[] operations = [limited.Send(), disposed.Send(), patient.Send()];

        // At 4.9 s the 5 s limit has not struck; the further 0.2 s passes it. Only then does the
        // server answer, so the request without a limit succeeds.
        _host.Run(4.9f);
        Assert.DoesNotContain(operations, operation => operation.IsDone);
        disposed.Dispose();
        _host.Run(0.2f);
        _server.Fault = ServerFault.None;
        _host.Step();

        Assert.Equal(("Request timeout", "Request aborted", "héllo"), (limited.Error, disposed.Error, patient.Text));
    }

    [Fact]
    public void What_is_sent_as_the_game_closes_gets_out()
    {
        WebRequest request = Get();
        App.FocusChanged += _ => request.Send();
        _host.Restart();
        Assert.Equal(WebResult.Success, request.Result);
    }

    [Fact]
    public void A_multipart_form_keeps_its_fields_and_a_header_cannot_smuggle_another()
    {
        var request = new WebRequest("POST", new Uri(_server.Url));
        request.SetMultipartBody([new("text", "two\r\nlines é"), new("empty", null)]);
        // The line break is refused as the header is set, before anything is sent, and the request
        // can still be used.
        Assert.Throws<ArgumentException>(() => request.SetHeader("Authorization", "a\r\nX-Other: b"));

        Finish(request);

        Assert.Equal([new("text", "two\r\nlines é"), new("empty", "")], _server.Requests[0].Form.ToArray());
    }

    [Fact]
    public void A_file_address_is_read_from_disk()
    {
        string path = Path.Combine(_host.DataFolder, "key.bin");
        // The same path fails while no file exists and yields the bytes once it is written.
        Assert.Equal(WebResult.ConnectionError, Finish(WebRequest.Get(new Uri(path))).Result);
        File.WriteAllBytes(path, [1, 2]);
        Assert.Equal([1, 2], Finish(WebRequest.Get(new Uri(path))).Data);
    }

    private WebRequest Get() => WebRequest.Get(new Uri(_server.Url));

    private WebRequest Finish(WebRequest request)
    {
        _host.Await(request.Send().Task);
        return request;
    }
}
