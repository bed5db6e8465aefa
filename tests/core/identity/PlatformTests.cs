/*
 * Checks decisions that depend on the device and the installation: the staff gate, the install
 * source, who keeps shared data, vibration patterns and the phone or tablet split. Phone stands in
 * for the platform, reporting a chosen install mode and recording the vibration constants sent to
 * it.
 */
namespace Qorvel.Core.Tests;

public sealed class PlatformTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Only_the_staff_switch_opens_the_debug_gate(bool isStaff)
    {
        using var host = new TestHost(new() { IsStaff = isStaff });
        Assert.Equal(isStaff, InGameEditor.IsAvailable);
        Assert.Equal(isStaff, new IsQorvelerToggle().Spawn().SceneObject.IsActive);
    }

    /// <summary>
    /// The phone claims a store installation, so DEBUG can only come from the EnforceAndroid
    /// setting.
    /// </summary>
    [Fact]
    public void A_forced_developer_installation_says_so_on_screen()
    {
        using var host = new TestHost(new()
        {
            Launch = true,
            Services = [new Phone(InstallMode.Store)],
            Settings = { ["QorvelServices/DebugTools/IsQorveler"] = """{"EnforceAndroid": true}""" },
        });
        host.Step();

        Assert.Equal(QorvelerChecker.InstallSource.DEBUG, QorvelerChecker.GetInstallSource());
        Assert.Contains("EnforceAndroid is on", host.VisibleTexts);
    }

    /// <summary>
    /// Under a store installation the stored version is missing, and GetString answers with an
    /// empty string instead of null.
    /// </summary>
    [Theory]
    [InlineData(InstallMode.Store, "")]
    [InlineData(InstallMode.Editor, "1.0.0")]
    public void Only_the_development_controller_keeps_shared_data(InstallMode mode, string version)
    {
        using var host = TestHost.Boot(new TestHostOptions { Services = [new Phone(mode)] });
        Assert.Equal(version, host.Service<SharedDataService>().GetString("zestory_version"));
    }

    [Fact]
    public void Each_kind_of_vibration_reaches_the_plug_in_as_its_pattern()
    {
        var phone = new Phone(InstallMode.Store);
        using var host = TestHost.Boot(new TestHostOptions { Services = [phone] });
        // GetValues returns members ordered by value, so each position in the expected list
        // belongs to one enum member; reordering the enum breaks the match.
        Array.ForEach(Enum.GetValues<HapticFeedbackType>(), HapticFeedbackHandler.Trigger);
        Assert.Equal([3, 13, 3, 0, 8, 4, 17], phone.Patterns);
    }

    /// <summary>
    /// 1080 by 2340 pixels has a diagonal of about 2577. At 400 dpi that is 6.4 inches, at 350
    /// about 7.4. A density of 0 must not fail and counts as a tablet.
    /// </summary>
    [Theory]
    [InlineData(400, DeviceDetector.DEVICE_TYPE.PHONE)]
    [InlineData(350, DeviceDetector.DEVICE_TYPE.TABLET)]
    [InlineData(0, DeviceDetector.DEVICE_TYPE.TABLET)]
    public void A_diagonal_above_six_and_a_half_inches_is_a_tablet(float dpi, DeviceDetector.DEVICE_TYPE expected) =>
        Assert.Equal(expected, DeviceDetector.Classify(new Vector2(1080, 2340), dpi));

    private sealed class Phone(InstallMode mode) : IInstallInfo, IHapticPlugin
    {
        public InstallMode Mode => mode;

        public List<int> Patterns { get; } = [];

        public void PerformHapticFeedback(int constant) => Patterns.Add(constant);
    }
}
