/*
 * Passes vibration requests to an implementation that AsyncInit creates. Game code may hold the
 * service or go through the static handler, which looks it up in the registry on first use. A
 * request made while either link is missing is dropped silently.
 */
namespace Qorvel.Core;

/// <summary>Plays short vibrations where the device can.</summary>
public sealed class HapticFeedbackService : IService
{
    private IHapticFeedback? _implementation;

    public bool IsSupportedForPlatform => _implementation?.IsSupportedPlatform ?? false;

    public Task<ServiceInitializationResponse> AsyncInit()
    {
        // A repeated initialisation keeps the first implementation, since ResetService does not
        // clear it.
        if (_implementation is null)
        {
            _implementation = new HapticFeedback();
            _implementation.Initialize();
        }

        return Task.FromResult(ServiceInitializationResponse.Success);
    }

    public void ResetService()
    {
    }

    public void Trigger(HapticFeedbackType type)
    {
        if (_implementation is { IsSupportedPlatform: true })
        {
            _implementation.Trigger(type);
        }
    }
}

/// <summary>A shortcut to <see cref="HapticFeedbackService"/>. It asks the registry once, so use it after the boot.</summary>
public static class HapticFeedbackHandler
{
    [PerHost] private static Lazy<HapticFeedbackService?>? _service;

    public static bool IsSupportedForPlateform => Service?.IsSupportedForPlatform ?? false;

    /// <summary>
    /// Lazy stores a null answer too, so a lookup made before registration would leave the shortcut
    /// without a service.
    /// </summary>
    private static HapticFeedbackService? Service =>
        (_service ??= new(() => ServicesManager.Instance.GetService<HapticFeedbackService>())).Value;

    public static void Trigger(HapticFeedbackType type) => Service?.Trigger(type);
}
