/*
 * Boots the core services, restarts the host, then resets and initialises them in place, and
 * expects an empty log after all three rounds.
 */
namespace Qorvel.Core.Tests;

public sealed class ShippedBootTests
{
    [Fact]
    public void The_core_services_boot_and_boot_again_without_a_complaint()
    {
        using var host = TestHost.Boot();
        host.Restart();
        ServicesInitializer.Instance!.ResetAllServices();

        Assert.Equal(ServicesLocatorStatus.INITIALIZED, host.Await(ServicesInitializer.Instance.InitializeServices()));
        Assert.Equal("qorvel.zestory", host.Service<ApplicationIdService>().EntityId);
        Assert.Empty(host.Log);
    }
}
