/*
 * Takes the registry from instantiated to initialised or failed. InitializeServices turns away
 * calls that come too early, answers from the status when a run has ended, and joins a run in
 * progress through its shared completion source. Otherwise InitializeInOrder gives each service
 * its turn, one at a time: DependenciesSucceeded decides whether it may start and Initialize runs
 * it. Afterwards the analytics go out, the status is set, joined callers are released and the
 * closing event fires, in that order.
 */
namespace Qorvel.Core;

public sealed partial class ServicesInitializer
{
    private TaskCompletionSource<ServicesLocatorStatus>? _initTsc;
    private float _initStartTime;

    /// <summary>Initialises the services one after another, or joins the run that is doing so.</summary>
    public async Task<ServicesLocatorStatus> InitializeServices()
    {
        if (Registry.Status < ServicesLocatorStatus.INSTANTIATED)
        {
            QorLog.Error("Services are not yet instantiated, please call InstantiateServices method first!");
            return ServicesLocatorStatus.FAILED;
        }

        if (Registry.Status is ServicesLocatorStatus.INITIALIZED or ServicesLocatorStatus.FAILED)
        {
            return Registry.Status;
        }

        // Tested apart from the status, since a reset during a run sets that back to INSTANTIATED
        // while the run goes on.
        if (_initTsc is not null)
        {
            return await _initTsc.Task;
        }

        if (ServicesInitializerSettings.Instance is not { } settings)
        {
            // The registry's status is left as it was, so a later call can try again.
            return ServicesLocatorStatus.FAILED;
        }

        var run = _initTsc = new TaskCompletionSource<ServicesLocatorStatus>();
        Registry.Status = ServicesLocatorStatus.INITIALIZING;
        _initStartTime = Clock.SinceStartup;
        var allSucceeded = await InitializeInOrder(settings.serviceInitTimeout);
        // With failIfOneServiceFails off, the boot ends as INITIALIZED even when services failed,
        // so that status does not vouch for any single service.
        var failed = !allSucceeded && settings.failIfOneServiceFails;
        var status = failed ? ServicesLocatorStatus.FAILED : ServicesLocatorStatus.INITIALIZED;

        BootAnalytics.SendAnalytics(status, Clock.SinceStartup - _initStartTime);
        Registry.Status = status;

        // Cleared first: a caller that joined this run may retry from inside its continuation.
        _initTsc = null;
        run.SetResult(status);
        if (failed)
        {
            ServicesManagerEvents.InvokeOnServicesInitializationFailed();
        }
        else
        {
            ServicesManagerEvents.InvokeOnServicesInitialized();
        }

        return status;
    }

    private static async Task<bool> InitializeInOrder(int timeoutSeconds)
    {
        var ordered = BootOrder.Of(Registry);
        var allSucceeded = true;
        foreach (var wrapper in ordered)
        {
            // The &= evaluates its right side even after an earlier failure, so later services
            // still get their turn. The && keeps a service whose dependencies failed from
            // starting: it stays NOT_STARTED, and so whatever depends on it is refused too.
            allSucceeded &= DependenciesSucceeded(wrapper) && await Initialize(wrapper, timeoutSeconds);
            Registry.InitProgress += 1f / ordered.Count;
            ServicesManagerEvents.InvokeOnServicesInitProgress();
        }

        // Removes the rounding error of the summed steps and covers an empty list.
        Registry.InitProgress = 1;
        return allSucceeded;
    }

    // The order has given every dependency its turn already, so one that is not SUCCESS by now never will be.
    private static bool DependenciesSucceeded(ServiceWrapper wrapper)
    {
        // A service that kept its outcome through a partial reset needs no check; Initialize
        // answers with that outcome.
        if (wrapper.status is ServiceStatus.SUCCESS or ServiceStatus.FAILURE)
        {
            return true;
        }

        foreach (var type in BootOrder.DependenciesOf(wrapper))
        {
            if (Registry.Find(type) is not { } dependency)
            {
                BootOrder.ReportMissing(type, wrapper);
                return false;
            }

            if (dependency.status != ServiceStatus.SUCCESS)
            {
                QorLog.Error($"{type} failed initializing so we are failing the initialization of {wrapper.type} too " +
                    "because it depends on it...");
                return false;
            }
        }

        return true;
    }

    private static async Task<bool> Initialize(ServiceWrapper wrapper, int timeoutSeconds)
    {
        if (wrapper.status is ServiceStatus.SUCCESS or ServiceStatus.FAILURE)
        {
            return wrapper.status == ServiceStatus.SUCCESS;
        }

        var response = await wrapper.InitializeService(timeoutSeconds);
        if (response.Status == ServiceStatus.FAILURE)
        {
            QorLog.Error($"Service error: Failed to Init service of type {wrapper.type}. {response.Details}");
        }
        else if (response.Status != ServiceStatus.SUCCESS)
        {
            QorLog.Error(
                $"Service error: Service of type {wrapper.type} should not return {response.Status} after initializing.");
        }

        return response.Status == ServiceStatus.SUCCESS;
    }
}
