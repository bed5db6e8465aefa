namespace Qorvel.Online.Tests;

public class OfflineTests
{
    [Fact]
    public void As_shipped_every_service_succeeds_at_once()
    {
        using var host = TestHost.Boot(typeof(RemoteSettingsService), typeof(UserId), typeof(LocalDateService));

        Assert.Equal(0, Clock.FrameCount);
        Assert.EndsWith("There are no providers in the list of registered providers.", Assert.Single(host.Errors));
        Assert.Equal(REMOTE_FILE_SOURCE.SETTINGS_ASSET, host.Service<RemoteSettingsService>().RemoteSettingsSource);
    }
}
