/*
 * Carries out a popup's visibility and animation hooks through one ViewAnimationInfo, and takes
 * its sounds from the same transition.
 */
namespace Qorvel.Client;

/// <summary>The base of the game's menus and popups. A menu, unless it sets another <see cref="Transition"/>.</summary>
public abstract class DefaultAnimatedPopupView<TConfig> : APopupView<TConfig> where TConfig : AAssetConfig
{
    protected readonly ViewAnimationInfo animationInfo = new();
    protected readonly VisibilityGroup visibilityGroup = new();

    protected DefaultAnimatedPopupView()
    {
        With = [visibilityGroup, animationInfo];
        Transition = ViewTransition.Menu();
    }

    protected ViewTransition Transition
    {
        set
        {
            // The sequences go to animationInfo, but the sounds go to the fields that Show and
            // Hide play from. A subclass that wants its own sound must set it after Transition,
            // which overwrites both.
            animationInfo.Use(value);
            (_onAppearSound, _onHideSound) = (value.AppearSound, value.HideSound);
        }
    }

    protected override void DoShowAnimation(Action? onFinish) => animationInfo.PlayShow(onFinish);

    /// <summary>
    /// The popup leaves the service's list only through onFinish, so it must be passed on.
    /// </summary>
    protected override void DoHideAnimation(Action? onFinish) => animationInfo.PlayHide(onFinish);

    protected override void Activate() => animationInfo.SetVisible(true);

    protected override void Deactivate() => animationInfo.SetVisible(false);
}
