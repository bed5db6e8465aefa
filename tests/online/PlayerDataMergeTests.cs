/*
 * Covers how DataCache merges player data fetched from the server with what the device holds. A
 * key missing on the device is stored under the type its text reads as, and a conflict is settled
 * by the key's own rule or else by the general authority. Patches published by the server are
 * applied once each, and their ids are reported back. The tests edit Backend.Data.Items directly
 * to play the server's part, then boot, fetch or restart to trigger a merge.
 */
using System.Text.Json;

namespace Qorvel.Online.Tests;

public class PlayerDataMergeTests : OnlineTest
{
    private DataCache Cache => Host.Service<DataCache>();

    /// <summary>
    /// The value is read back as int, float and text, and the getters that do not match give their
    /// defaults. 4294967296 is 2 to the power of 32, too large for an int, so it stays text and is
    /// logged. Text with a decimal comma is kept without complaint.
    /// </summary>
    [Theory]
    [InlineData("42", 42, 0f, null, null)]
    [InlineData(" -2147483648 ", int.MinValue, 0f, null, null)]
    [InlineData("1.5", 0, 1.5f, null, null)]
    [InlineData("4294967296", 0, 0f, "4294967296", "identified as a long, but can't fit as an int,")]
    [InlineData("2.0", 0, 0f, "2.0", "identified as a double, but can't fit as a float,")]
    [InlineData("1e3", 0, 0f, "1e3", "identified as a double")]
    [InlineData("1,5", 0, 0f, "1,5", null)]
    public void A_fetched_value_that_the_device_lacks_is_stored_by_what_it_reads_as(
        string remote, int asInt, float asFloat, string? asText, string? complaint)
    {
        Backend.Data.Items["key"] = remote;
        Boot<DataCache>();
        Assert.Equal((asInt, asFloat, asText), (Cache.GetInt("key"), Cache.GetFloat("key"), Cache.GetStringFromFile("key")));
        if (complaint is not null)
            AssertLogged(complaint);
    }

    [Theory]
    [InlineData(OnlineDataAuthorityType.CLIENT_AUTHORITY, null, 0)]
    [InlineData(OnlineDataAuthorityType.SERVER_AUTHORITY, null, 9)]
    [InlineData(OnlineDataAuthorityType.CLIENT_AUTHORITY, OverrideAuthorityType.SERVER_AUTHORITY, 9)]
    [InlineData(OnlineDataAuthorityType.SERVER_AUTHORITY, OverrideAuthorityType.CLIENT_AUTHORITY, 0)]
    [InlineData(OnlineDataAuthorityType.CLIENT_AUTHORITY, OverrideAuthorityType.CUSTOM_AUTHORITY, 9)]
    public void A_conflict_goes_to_the_keys_rule_and_else_to_the_authority(
        OnlineDataAuthorityType authority, OverrideAuthorityType? rule, int expected)
    {
        // The remote value is added after the boot, so the conflict between 0 and 9 first arises
        // in the explicit fetch below.
        Boot<DataCache>().SetInt("coins", 0, saveOnline: false);
        Backend.Data.Items["coins"] = "9";
        DataCacheOnlineConfig.Instance!.authorityType = authority;
        if (rule is { } type)
            DataCacheOnlineConfig.Instance.gameKeyComparers.Add(new KeyComparerEntry("coins", type, new HigherWins(), false));

        Assert.True(Host.Await(Cache.FetchData()));

        // The default of -1 tells a kept 0 from a missing key.
        Assert.Equal(expected, Cache.GetInt("coins", -1));
    }

    [Fact]
    public void A_first_online_start_insists_on_its_fetch()
    {
        Backend.Data.Fault = ServerFault.Error500;
        var response = TryBoot<DataCache>();
        // With no earlier data to rely on, a failed fetch fails the service.
        Assert.Equal((ServiceStatus.FAILURE, "Could not fetch player progression"), (response.Status, response.Details));
    }

    [Theory]
    [InlineData(null)]
    [InlineData("id-from-before")]
    public void The_user_id_is_the_restored_one_or_the_devices_and_is_uploaded_once(string? restored)
    {
        if (restored is not null)
            Backend.Data.Items["QorvelUserId"] = restored;

        Boot<UserId>();
        Host.Restart();
        Host.Run(6);

        Assert.Equal(restored ?? App.DeviceId, Host.Service<IdentityManager>().UserId);
        // Uploads from both runs are counted, so a second upload after the restart would fail
        // this.
        Assert.Equal(restored ?? App.DeviceId, Assert.Single(Backend.Data.Uploads)["QorvelUserId"]);
    }

    [Fact]
    public void Patches_apply_in_time_order_once_each_and_are_reported_back()
    {
        Backend.Data.Items["cursed"] = "yes";
        // The patches are listed out of time order. By timestamp they run cure, early, late, so
        // coins becomes 10 and then 20, and the empty data of cure removes its key.
        object[] patches =
            [Patch("late", 200, "coins", "20"), Patch("early", 100, "coins", "10"), Patch("cure", 1, "cursed", "")];
        Publish(patches);
        Boot<DataCache>();
        Host.Run(6);
        Assert.Equal((20, "20"), (Cache.GetInt("coins"), Backend.Data.Items["coins"]));
        Assert.False(Cache.HasDataKey("cursed") || Backend.Data.Items.ContainsKey("cursed"));
        Assert.Equal("""{"value":["cure","early","late"]}""", Backend.Data.Items["OnlineDataCache.ClientAppliedPatches"]);

        Cache.SetInt("coins", 3, saveOnline: true);
        // Patches are listed as published, so the first one is late; early and cure remain, and
        // new joins them below.
        Cache.AcknowledgePatch(Cache.GetNonAcknowledgedPatches()[0]);
        Publish([.. patches, Patch("new", 300, "speed", "0.5")]);
        Host.Restart();

        // Had the old patches run again, coins would be back at 20 instead of the player's 3.
        Assert.Equal((3, 0.5f), (Cache.GetInt("coins"), Cache.GetFloat("speed")));
        Assert.Equal(["early", "cure", "new"], Cache.GetNonAcknowledgedPatches().Select(patch => patch.PatchId));
    }

    private static object Patch(string patchId, long timestamp, string dataKey, string data) =>
        new { patchId, timestamp, data = new[] { new { dataKey, data } } };

    /// <summary>
    /// This replaces the whole published list, so patches that should remain have to be passed
    /// again.
    /// </summary>
    private void Publish(object[] patches) =>
        Backend.Data.Items["OnlineDataCache.ServerPatches"] = JsonSerializer.Serialize(new { value = patches });

    private sealed class HigherWins : AKeyComparer
    {
        /// <summary>
        /// Both values must be whole numbers, or parsing throws. On a tie the local value stays.
        /// </summary>
        public override bool ShouldKeepRemote(string localValue, string remoteValue) =>
            int.Parse(remoteValue) > int.Parse(localValue);
    }
}
