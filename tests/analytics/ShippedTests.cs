/*
 * Boots the whole analytics layer offline, restarts it both ways, and checks that it stays silent
 * and complete.
 */
namespace Qorvel.Analytics.Tests;

public sealed class ShippedTests
{
    [Fact]
    public void Every_service_of_the_layer_is_registered_and_succeeds_offline_storing_no_batch_and_inventing_no_id()
    {
        using var host = new AnalyticsHost();
        host.Run(12);
        host.RestartServices();
        host.Restart();

        // Found by reflection, so a new service in this assembly must be registered as well, or
        // its status fails the test.
        var services = typeof(GDPRManager).Assembly.GetTypes().Where(type => type.IsAssignableTo(typeof(IService)));
        Assert.All(services, service => Assert.Equal(ServiceStatus.SUCCESS, ServicesManager.Instance.GetServiceStatus(service)));
        Assert.Equal(" - -1", host.Probe().Show("idfa", "adid", "conversion_value"));
        Assert.DoesNotContain(host.Store.GetSavedKeys(), key => key.Contains("Qoralytics"));
        Assert.Empty(host.Faults);
        Assert.Empty(host.Warnings);
    }
}
