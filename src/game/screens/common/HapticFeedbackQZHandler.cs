/*
 * Checks the stored vibration switch before it passes a haptic request on to
 * HapticFeedbackService.
 */
namespace Game.Screens;

/// <summary>Plays haptics unless the player has switched vibration off.</summary>
public static class HapticFeedbackQZHandler
{
    private const string HapticEnabled = "HapticEnabled";

    /// <summary>The player's vibration switch.</summary>
    public static bool IsEnabled
    {
        // A missing entry reads as 1, so vibration is on until the player turns it off.
        get => Preferences.GetInt(HapticEnabled, 1) == 1;
        set => Preferences.SetInt(HapticEnabled, value ? 1 : 0);
    }

    /// <summary>
    /// Null until the service is ready, which makes an early Trigger do nothing.
    /// </summary>
    private static HapticFeedbackService? Service =>
        ServicesManager.Instance.IsReady<HapticFeedbackService>() ? ServicesManager.Require<HapticFeedbackService>() : null;

    public static void Trigger(HapticFeedbackType type)
    {
        if (IsEnabled)
        {
            Service?.Trigger(type);
        }
    }
}
