/*
 * Boots scripted fake services through ServicesInitializer and checks their order, time limits,
 * failures, retries, events and the final report. A test first sets scripts and dependencies by
 * service type, then starts the boot and lets the host run until it ends. Started then tells which
 * initialisations ran and in what order, while Registry gives their status and responses.
 */
using static Qorvel.Core.ServicesLocatorStatus;
using static Qorvel.Core.Tests.FakeService;

namespace Qorvel.Core.Tests;

public sealed class BootTests : IDisposable
{
    private readonly TestHost _host = new();

    /// <summary>
    /// Read afresh on each use, so a test sees whichever instance is current.
    /// </summary>
    private static ServicesManager Registry => ServicesManager.Instance;

    public void Dispose() => _host.Dispose();

    [Fact]
    public void Attribution_starts_first_and_every_service_after_its_dependencies()
    {
        // AdjustProvider is listed last but goes first, and only Sink, which it needs, comes
        // before it. Gas then moves ahead of Oven. Each of the four adds a quarter to the
        // progress.
        Needs<Oven>(typeof(Gas));
        Needs<AdjustProvider>(typeof(Sink));
        List<float> progress = [];
        ServicesManagerEvents.OnServicesInitProgress += () => progress.Add(Registry.InitProgress);

        Assert.Equal(INITIALIZED, Boot(typeof(Oven), typeof(Gas), typeof(Sink), typeof(AdjustProvider)));
        Assert.Equal(["Sink", "AdjustProvider", "Gas", "Oven"], Started);
        Assert.Equal([0.25f, 0.5f, 0.75f, 1f], progress);
    }

    [Fact]
    public void Each_service_has_its_own_time_limit_and_a_late_answer_changes_nothing()
    {
        // Services run one after another, so the durations add up: Gas takes 9 seconds, Oven is
        // cut off at 10, and Patient, which overrides the limit, takes its full 30, 49 in all.
        // Oven's own answer comes a second after its cut-off, while Patient is running, and must
        // not turn the failure into a success.
        Takes<Gas>(9);
        Takes<Oven>(11);
        Takes<Patient>(30);

        Assert.Equal(FAILED, Boot(typeof(Gas), typeof(Oven), typeof(Patient)));
        Assert.Equal(49, Clock.SinceStartup, 0.2);
        Assert.Equal([ServiceStatus.SUCCESS, ServiceStatus.FAILURE, ServiceStatus.SUCCESS],
            Registry.Services.Select(s => s.status));
        Assert.Same(ServiceInitializationResponse.Timeout, Registry.Services[1].initResponse);
        Assert.Null(Registry.GetService<Oven>());
    }

    [Fact]
    public void A_failure_leaves_dependants_unstarted_and_a_retry_runs_only_those_two()
    {
        // Throws before any task exists, so this covers a synchronous failure. Oven is then never
        // started and is listed as pending, not as failed.
        Script<Gas>(() => throw new IOException("no pressure"));
        Needs<Oven>(typeof(Gas));

        Assert.Equal(FAILED, Boot(typeof(Oven), typeof(Gas), typeof(Sink)));
        Assert.Contains("IOException: no pressure", _host.TakeErrors());
        Assert.Equal(ServiceStatus.NOT_STARTED, Registry.GetServiceStatus<Oven>());
        Assert.Equal($"\nFailed services : \n{typeof(Gas)} : no pressure\n\nPending services : \n{typeof(Oven)}\n",
            ServicesInitializer.GetInitializationError());
        // Without a reset, another call repeats the failure and starts nothing, which is why
        // Started below holds only one Gas before the retry.
        Assert.Equal(FAILED, _host.Await(ServicesInitializer.Instance!.InitializeServices()));

        Takes<Gas>(1);
        // Taken before the reset, so the waiting task has to live through it and end with the
        // outcome of the retry.
        var oven = Registry.WaitForService<Oven>(TestContext.Current.CancellationToken);
        // Failed services are reset too, while Sink keeps its success and does not run again.
        ServicesInitializer.Instance.ResetServices(null, RESET_MODE.ALSO_FAILED, forceNewSession: true);
        var retry = ServicesInitializer.Instance.InitializeServices();
        // Joins the run already under way: both calls end as INITIALIZED, yet Gas is started only
        // once more.
        var joined = ServicesInitializer.Instance.InitializeServices();

        Assert.Equal([INITIALIZED, INITIALIZED], _host.Await(Task.WhenAll(retry, joined)));
        Assert.Equal(ServiceStatus.SUCCESS, _host.Await(oven));
        Assert.Equal(["Gas", "Sink", "Gas", "Oven"], Started);
    }

    [Fact]
    public void A_failed_service_fails_the_boot_only_when_the_settings_say_so()
    {
        ServicesInitializerSettings.Instance!.failIfOneServiceFails = false;
        Takes<Gas>(0, ServiceInitializationResponse.Failure);
        Assert.Equal(INITIALIZED, Boot(typeof(Gas)));
    }

    [Fact]
    public void Cycles_missing_dependencies_and_double_entries_are_reported_and_the_rest_starts()
    {
        Needs<Oven>(typeof(Gas));
        Needs<Gas>(typeof(Oven));
        Needs<Patient>(typeof(AdjustProvider));

        // Mixes a cycle of Oven and Gas, a dependency of Patient that is not in the list, a double
        // Sink and a type that is no service. Sink alone can start, and does so once.
        Assert.Equal(FAILED, Boot(typeof(Oven), typeof(Gas), typeof(Patient), typeof(Sink), typeof(Sink), typeof(string)));
        Assert.Equal(["Sink"], Started);
        Assert.Single(_host.Errors, line => line.Contains("depend on each other"));
        Assert.Single(_host.Errors, line => line.Contains("listed more than once"));
        Assert.Equal(2, _host.Errors.Count(line => line.Contains("Could not find the type")));
    }

    [Fact]
    public void An_initialisation_that_outlives_a_reset_leaves_the_service_reset()
    {
        Takes<Gas>(1);
        var boot = _host.StartBoot(typeof(Gas));
        // Gas still has its second to wait here, so its success arrives after the reset and must
        // not be recorded.
        ServicesInitializer.Instance!.ResetAllServices();
        _host.Await(boot);
        Assert.Equal(ServiceStatus.NOT_STARTED, Registry.GetServiceStatus<Gas>());
    }

    [Fact]
    public void A_handler_is_stored_once_and_a_late_one_runs_at_once_and_never_again()
    {
        List<string> heard = [];
        // A local function gives equal delegates each time it is named, which lets the second
        // subscription be recognised as a duplicate.
        void Early() => heard.Add("early");
        ServicesManagerEvents.OnServicesInitialized += Early;
        ServicesManagerEvents.OnServicesInitialized += Early;
        Boot();
        // Services are already initialised, so this handler runs on subscribing. It is not kept,
        // and the boot after the reset reaches only the early one.
        ServicesManagerEvents.OnServicesInitialized += () => heard.Add("late");
        ServicesInitializer.Instance!.ResetAllServices();
        _host.Await(ServicesInitializer.Instance.InitializeServices());

        Assert.Equal(["early", "late", "early"], heard);
    }

    [Fact]
    public void The_report_names_slow_and_failed_services_and_leaves_the_consent_wait_out_of_the_net_duration()
    {
        Takes<Sink>(0.2f, ServiceInitializationResponse.SuccessTimeout);
        Takes<GDPR.GDPRManager>(3.4f);
        Takes<Gas>(1, ServiceInitializationResponse.Failure);
        var boot = _host.StartBoot(typeof(AnalyticsService), typeof(DataCacheLocal), typeof(Sink),
            typeof(GDPR.GDPRManager), typeof(Gas));
        List<UserEvent> events = [];
        // Must come before the await, because the report is sent while the boot runs.
        _host.Service<AnalyticsService>().OnEvent += events.Add;
        _host.Await(boot);

        var complete = Assert.Single(events, record => record.Key == "services_initialization_complete");
        Assert.Equal("failure", complete.Text("status"));
        // The services take 0.2 + 3.4 + 1 = 4.6 seconds. Without the 3.4 of GDPRManager, 1.2
        // remain.
        Assert.Equal(1.2, Json.Read<double>(complete.Text("duration_net")!), 0.1);
        // The index counts within each event key, so the failure starts at 0 again. Sink is
        // reported for its timeout answer although it took just 0.2 seconds.
        Assert.Equal(
            [
                ("service_initialization_warning", "Qorvel.GDPR.GDPRManager", "0", null),
                ("service_initialization_warning", typeof(Sink).FullName, "1", "Timeout"),
                ("service_initialization_failure", typeof(Gas).FullName, "0", null),
            ],
            events.TakeLast(3).Select(sent => (sent.Key, sent.Text("item_id"), sent.Text("index"), sent.Text("details"))));
    }

    private ServicesLocatorStatus Boot(params Type[] services) => _host.Await(_host.StartBoot(services));
}
