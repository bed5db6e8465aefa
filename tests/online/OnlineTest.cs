/*
 * Gives each test its own backend and a host that is started on demand. A test first adjusts
 * Backend, then calls one of the boot methods, and after that uses Host, Store and the helpers.
 * The order matters because the host takes its settings from the backend when it boots. Disposal
 * checks the log of the last booted host for login tokens.
 */
namespace Qorvel.Online.Tests;

/// <summary>A test with healthy servers, which it may spoil before it boots.</summary>
public abstract class OnlineTest : IDisposable
{
    /// <summary>
    /// Null until a boot method runs; a test that never boots can still be disposed.
    /// </summary>
    private TestHost? _host;

    protected Backend Backend { get; } = new();

    protected TestHost Host => _host!;

    protected DataCacheLocal Store => Host.Service<DataCacheLocal>();

    protected TestHostOptions Options => new() { Settings = Backend.Settings };

    public void Dispose()
    {
        GC.SuppressFinalize(this);
        // The check runs before either object is disposed. The host then closes before the
        // backend, and both are disposed even if the check fails.
        using (Backend)
        using (_host)
            Assert.DoesNotContain(_host?.Log ?? [], line => LoginServer.IsToken(line.Message));
    }

    protected T Boot<T>(TestHostOptions? options = null)
        where T : class
    {
        Boot(options ?? Options, typeof(T));
        return Host.Service<T>();
    }

    protected void Boot(TestHostOptions options, params Type[] services) => _host = TestHost.Boot(options, services);

    /// <summary>Boots without insisting on success, and answers how the service's start ended.</summary>
    protected ServiceInitializationResponse TryBoot<T>()
    {
        // Must be set before the boot; otherwise a failed service would fail the whole start and
        // there would be no response to return.
        Backend.Set(TestHost.ServicesSettings, "failIfOneServiceFails", false);
        Boot(Options, typeof(T));
        return ResponseOf<T>();
    }

    /// <summary>
    /// Throws unless exactly one registered service has this type.
    /// </summary>
    protected ServiceInitializationResponse ResponseOf<T>() =>
        ServicesManager.Instance.Services.Single(wrapper => wrapper.type == typeof(T)).initResponse;

    protected void AssertLogged(string part) =>
        Assert.Contains(Host.Errors, line => line.Contains(part, StringComparison.Ordinal));

    protected void RegainFocus()
    {
        // Focus has to be lost first for its return to be a change.
        Host.SetFocus(false);
        Host.SetFocus(true);
    }

    /// <summary>The parameters that an analytics event sent now ends up with.</summary>
    protected Dictionary<string, string?> EventContext()
    {
        Dictionary<string, string?>? context = null;
        var hub = Host.Service<AnalyticsService>();
        hub.OnEvent += sent =>
        {
            // Other events may pass through the same hub, so only the probe is captured.
            if (sent.Key == "probe")
                context = sent.Parameters.ToDictionary(parameter => parameter.Key, string? (parameter) => parameter.Value);
        };
        hub.SendEvent("probe");
        // The event may reach the handler in a later frame, so the host runs until it has.
        Host.WaitUntil(() => context is not null);
        return context!;
    }
}
