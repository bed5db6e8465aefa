using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using Microsoft.AspNetCore.Hosting.Server;
using Microsoft.AspNetCore.Hosting.Server.Features;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Http.Features;
using Microsoft.AspNetCore.Server.Kestrel.Core;
using Microsoft.AspNetCore.Server.Kestrel.Transport.Sockets;
using Microsoft.Extensions.Logging.Abstractions;
using Microsoft.Extensions.Options;

namespace Zestory.Harness;

/// <summary>A real HTTP server on a free loopback port. Give it a handler, or derive from it and override Answer.</summary>
public partial class LoopbackServer : IDisposable
{
    private readonly ConcurrentQueue<ServerRequest> _requests = new();
    private readonly KestrelServer _server;
    private readonly int _port;

    public LoopbackServer(Func<ServerRequest, Reply>? handler = null)
    {
        Handler = handler;
        var options = new KestrelServerOptions();
        options.Listen(IPAddress.Loopback, 0);
        var transport = new SocketTransportFactory(Options.Create(new SocketTransportOptions()), NullLoggerFactory.Instance);
        _server = new KestrelServer(Options.Create(options), transport, NullLoggerFactory.Instance);
        Task.Run(() => _server.StartAsync(new Application(this), CancellationToken.None)).GetAwaiter().GetResult();
        Url = _server.Features.GetRequiredFeature<IServerAddressesFeature>().Addresses.Single();
        _port = new Uri(Url).Port;
    }

    /// <summary>An address that refuses every connection: its port is kept taken, and never listened on.</summary>
    public static string RefusingUrl => $"http://{Refusing.Socket.LocalEndPoint}";

    /// <summary>Without a trailing slash.</summary>
    public string Url { get; }

    /// <summary>Asked before <see cref="Answer"/>, which gets whatever the handler answers with null.</summary>
    public Func<ServerRequest, Reply?>? Handler { get; set; }

    /// <summary>Every request received, in order, answered or not.</summary>
    public IReadOnlyList<ServerRequest> Requests => [.. _requests];

    public IReadOnlyList<ServerRequest> RequestsTo(string pathEnd) =>
        [.. _requests.Where(request => request.Path.EndsWith(pathEnd, StringComparison.Ordinal))];

    public void ForgetRequests() => _requests.Clear();

    public void Dispose()
    {
        GC.SuppressFinalize(this);
        Task.Run(_server.Dispose).GetAwaiter().GetResult();
    }

    /// <summary>Runs on the server's threads, one request at a time.</summary>
    protected virtual Reply Answer(ServerRequest request) => Reply.NotFound;

    private async Task Serve(HttpContext context)
    {
        string target = context.Features.GetRequiredFeature<IHttpRequestFeature>().RawTarget;
        ServerRequest request = await ServerRequest.Read(context.Request, target);
        _requests.Enqueue(request);
        await WaitWhileHanging(request).WaitAsync(context.RequestAborted);

        Reply reply;
        lock (_requests)
            reply = FaultyReply() ?? Handler?.Invoke(request) ?? Answer(request);
        await reply.WriteTo(context.Response);
    }

    private static class Refusing
    {
        public static readonly Socket Socket = new(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);

        static Refusing() => Socket.Bind(new IPEndPoint(IPAddress.Loopback, 0));
    }

    private sealed class Application(LoopbackServer server) : IHttpApplication<HttpContext>
    {
        public HttpContext CreateContext(IFeatureCollection contextFeatures) => new DefaultHttpContext(contextFeatures);

        public Task ProcessRequestAsync(HttpContext context) => server.Serve(context);

        public void DisposeContext(HttpContext context, Exception? exception)
        {
        }
    }
}
