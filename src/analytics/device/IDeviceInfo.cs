using System.Runtime.InteropServices;

namespace Qorvel.Analytics;

/// <summary>How the device is connected; the names travel in every pipeline message.</summary>
public enum NetworkReachability
{
    NotReachable,
    ReachableViaCarrierDataNetwork,
    ReachableViaLocalAreaNetwork,
}

/// <summary>What the platform tells about the device.</summary>
public interface IDeviceInfo
{
    string Model { get; }

    int MemoryMegabytes { get; }

    string OperatingSystem { get; }

    /// <summary>The package that installed the application; empty when there was none.</summary>
    string InstallerName { get; }

    NetworkReachability Reachability { get; }

    /// <summary>Upright or upside down.</summary>
    bool IsPortrait { get; }
}

/// <summary>A desktop is taken to be connected: only a request finds out otherwise.</summary>
[StandIn]
public sealed class DesktopDevice : IDeviceInfo
{
    public string Model => $"{App.PlatformName} PC";

    public int MemoryMegabytes => (int)(GC.GetGCMemoryInfo().TotalAvailableMemoryBytes >> 20);

    public string OperatingSystem => RuntimeInformation.OSDescription;

    public string InstallerName => "";

    public NetworkReachability Reachability { get; set; } = NetworkReachability.ReachableViaLocalAreaNetwork;

    public bool IsPortrait { get; set; } = Screen.Height >= Screen.Width;
}
