/*
 * Reads the outcome that each service wrapper recorded and turns it into analytics events: one
 * summary for the boot, then one event for each service that was slow, left details or failed. The
 * initialiser calls it at the end of a run, before the final status is set, and again before a
 * reset touches any service. Without the analytics service, both paths only write an error line.
 */
namespace Qorvel.Core;

/// <summary>Tells the analytics hub how a boot went and when services are reset.</summary>
internal static class BootAnalytics
{
    /// <summary>Its initialisation waits for the player's answer, which is not loading time.</summary>
    private const string ConsentManager = "Qorvel.GDPR.GDPRManager";

    public static void SendAnalytics(ServicesLocatorStatus status, float duration)
    {
        var registry = ServicesManager.Instance;
        var succeeded = status == ServicesLocatorStatus.INITIALIZED;
        if (registry.GetService<AnalyticsService>() is not { } hub)
        {
            QorLog.Error(succeeded
                ? "Initialization succeeded but we cannot access the Analytics Center... That's weird."
                : "Initialization failed before the analytics center could initialize. No analytics will be sent.");
            return;
        }

        // Example: a 12 s boot with 9 s spent in the consent service gives 3 s net. When that
        // service is not registered, nothing is subtracted.
        var netDuration = duration - (registry.Find(ConsentManager)?.initDuration ?? 0);
        hub.SendEventWith("services_initialization_complete",
            ("duration", duration), ("duration_net", netDuration), ("status", succeeded ? "success" : "failure"));

        // Slowest first, so index 0 is the service that took longest.
        var warnings = registry.Services.Where(DeservesWarning).OrderByDescending(service => service.initDuration);
        foreach (var (index, service) in warnings.Index())
        {
            SendServiceEvent("service_initialization_warning", service, index);
        }

        foreach (var (index, service) in registry.Services.Where(service => service.status == ServiceStatus.FAILURE).Index())
        {
            QorLog.Error($"Service {service.type} failed to initialize with these details : {service.initResponse.Details}.");
            SendServiceEvent("service_initialization_failure", service, index);
        }

        void SendServiceEvent(string name, ServiceWrapper service, int index) => hub.SendEventWith(name,
            ("item_id", service.type.FullName), ("duration", duration), ("duration_net", netDuration),
            ("service_duration", service.initDuration), ("details", service.initResponse.Details), ("index", index));
    }

    public static void ReportReset()
    {
        if (ServicesManager.Instance.GetService<AnalyticsService>() is { } hub)
        {
            hub.SendEvent("services manager reset");
        }
        else
        {
            QorLog.Error("We cannot access the Analytics Service during services reset...");
        }
    }

    /// <summary>
    /// Failures are left out because they get an event of their own. The limit is exclusive:
    /// exactly 0.5 s draws no warning, 0.6 s does, and a quick service still counts when it left
    /// details.
    /// </summary>
    private static bool DeservesWarning(ServiceWrapper service) =>
        service.status != ServiceStatus.FAILURE &&
        (service.initDuration > ServicesInitializer.SlowServiceDuration || !string.IsNullOrEmpty(service.initResponse.Details));
}
