namespace Qorvel.Core;

/// <summary>Plays the game's kinds of vibration on one platform.</summary>
public interface IHapticFeedback
{
    bool IsSupportedPlatform { get; }

    void Initialize();

    void Trigger(HapticFeedbackType type);
}

/// <summary>The device's vibration motor; takes a <see cref="HapticFeedbackConstant"/>.</summary>
public interface IHapticPlugin
{
    void PerformHapticFeedback(int constant);
}

/// <summary>Maps each kind of vibration to one of the phone's patterns.</summary>
public sealed class HapticFeedback : IHapticFeedback
{
    private IHapticPlugin? _androidPlugin;

    public bool IsSupportedPlatform => true;

    public void Initialize() => _androidPlugin = Platform.Get<IHapticPlugin>();

    public void Trigger(HapticFeedbackType type)
    {
        var constant = type switch
        {
            HapticFeedbackType.SelectionChange or HapticFeedbackType.ImpactMedium => HapticFeedbackConstant.KEYBOARD_TAP,
            HapticFeedbackType.ImpactLight => HapticFeedbackConstant.GESTURE_END,
            HapticFeedbackType.ImpactHeavy => HapticFeedbackConstant.LONG_PRESS,
            HapticFeedbackType.Success => HapticFeedbackConstant.VIRTUAL_KEY_RELEASE,
            HapticFeedbackType.Warning => HapticFeedbackConstant.CLOCK_TICK,
            HapticFeedbackType.Failure => HapticFeedbackConstant.REJECT,
            _ => HapticFeedbackConstant.NONE,
        };
        if (constant != HapticFeedbackConstant.NONE)
        {
            _androidPlugin?.PerformHapticFeedback((int)constant);
        }
    }
}

/// <summary>A desktop has nothing to vibrate.</summary>
[StandIn]
internal sealed class NoHapticPlugin : IHapticPlugin
{
    public void PerformHapticFeedback(int constant)
    {
    }
}
