namespace Qorvel.Core;

/// <summary>Tells a phone from a tablet by the screen's diagonal; the first decision is kept.</summary>
public static class DeviceDetector
{
    private const float LargestPhoneInches = 6.5f;

    [PerHost] private static DEVICE_TYPE active_device;

    /// <summary>The kinds of device.</summary>
    public enum DEVICE_TYPE
    {
        UNKNOWN = 0,
        PHONE = 1,
        TABLET = 2,
        EDITOR = 3,
    }

    public static DEVICE_TYPE GetDeviceType() => GetAndroidDeviceType();

    public static DEVICE_TYPE GetDeviceTypeWithoutEditor() => GetAndroidDeviceType();

    public static DEVICE_TYPE GetAndroidDeviceType() =>
        active_device != DEVICE_TYPE.UNKNOWN ? active_device : active_device = Classify(Screen.Size, Screen.Dpi);

    internal static DEVICE_TYPE Classify(Vector2 pixels, float dpi) =>
        (pixels / dpi).Length() > LargestPhoneInches ? DEVICE_TYPE.TABLET : DEVICE_TYPE.PHONE;
}

/// <summary>Whether the screen has a notch that the interface must avoid.</summary>
public static class DeviceNotchChecker
{
    public static bool HasNotch() => false;
}
