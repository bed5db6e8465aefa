/*
 * Runs the settings panel: it places the panel over the button that opened it, reports the change
 * of analytics context, and ties the switch to the haptic setting. The toggle draws itself and
 * flips its own state. This class keeps a second copy of that state and writes it to the haptic
 * handler.
 */
namespace Game.Screens;

/// <summary>The small panel that drops from the settings button, with the vibration switch.</summary>
public sealed partial class SettingsMenu : DefaultAnimatedPopupView<SettingsMenu.Config>
{
    private readonly AnalyticsServiceWrapper _analytics = ServicesManager.Require<AnalyticsServiceWrapper>();
    /// <summary>
    /// Starts from the same value as the toggle and flips on the same click, which is what keeps
    /// the two in step.
    /// </summary>
    private bool _hapticEnabled;

    public void SetContext(string context) => _analytics.ContextChange(context);

    protected override void Initialize()
    {
        // Puts the copied button face exactly over the real button, with the frame below it.
        _content.Transform.Position = config.refTransform.Position;
        SetContext(PerformanceTrackingContext.SETTINGS_MENU);
        _hapticEnabled = HapticFeedbackQZHandler.IsEnabled;
        _vibrationToggle.InitializeToggle(_hapticEnabled);
        _vibrationToggle.OnClick += SwitchVibration;
        _closeButton.OnClick += OnCloseClicked;
    }

    private void SwitchVibration()
    {
        _hapticEnabled = !_hapticEnabled;
        HapticFeedbackQZHandler.Trigger(HapticFeedbackType.ImpactLight);
        HapticFeedbackQZHandler.IsEnabled = _hapticEnabled;
    }

    private void OnCloseClicked()
    {
        SetContext(PerformanceTrackingContext.HOME_MENU);
        Close();
    }

    /// <summary>Names the point from which the panel drops.</summary>
    public sealed class Config(Transform refTransform) : AAssetConfig
    {
        public readonly Transform refTransform = refTransform;

        public override string TemplateAddress => Address;
    }
}
