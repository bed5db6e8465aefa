/*
 * Checks starts that depend on shipped settings alone. With the server addresses removed, the
 * services must finish inside the boot call and answer from the device or from the default
 * baseline. A separate test reads the shipped cache configuration to see that patches stay under
 * the server's control.
 */
namespace Qorvel.Online.Tests;

public class OfflineTests : OnlineTest
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Without_addresses_every_service_succeeds_within_the_call(bool offlineMode)
    {
        // Clearing must come first, since it would also remove the two settings made below.
        Backend.Settings.Clear();
        Backend.Set(Backend.DataSettings, "offlineMode", offlineMode);
        Backend.Set("QorvelServices/LiveOps/DefaultBaseline", "greeting", "shipped");

        Boot(Options, typeof(RemoteSettingsService), typeof(UserId), typeof(LocalDateService));

        // No frame has passed, so no service waited for anything.
        Assert.Equal(0, Clock.FrameCount);
        Assert.EndsWith("There are no providers in the list of registered providers.", Assert.Single(Host.Errors));
        Assert.Equal("shipped", Host.Service<RemoteSettingsService>().GetConfig<Greeting>().greeting);
        Assert.Equal(App.DeviceId, Host.Service<IdentityManager>().UserId);
        Assert.False(Host.Service<QorLogin>().IsAuthenticated());
        Assert.Equal(Clock.UtcNow, Host.Service<OnlineDateService>().UtcNow);
        Assert.True(Host.Service<DataCache>().Save().IsCompletedSuccessfully);
        // Saving without a server leaves no list of keys waiting for upload.
        Assert.False(Store.HasDataKey(DataCacheController.DIRTY_KEYS_CACHE_KEY));
    }

    [Fact]
    public void The_shipped_settings_leave_the_list_of_patches_to_the_server()
    {
        using var host = new TestHost();
        var expected = new ServerPatchKeyAuthority().GetReadOnlyKey();
        var rules = DataCacheOnlineConfig.Instance!.gameKeyComparers;
        // The key alone is not enough: the rule must also match the read-only one in content.
        Assert.Contains(rules, rule => rule.Key == expected.Key && rule.IsSame(expected));
    }
}

/// <summary>A reader's view of the remote configuration.</summary>
public sealed class Greeting
{
    /// <summary>
    /// The field's name is the key under which the baselines store the value.
    /// </summary>
    public string greeting = "";
    public int untouched = 7;
}
