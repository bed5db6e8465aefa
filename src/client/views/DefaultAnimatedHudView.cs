/*
 * Carries out a HUD's visibility and animation hooks through one ViewAnimationInfo. The base view
 * sets the order: Activate comes before the show animation, Deactivate after the hide animation.
 */
namespace Qorvel.Client;

/// <summary>The base of the game's HUDs. It fades unless its constructor sets another <see cref="Transition"/>.</summary>
public abstract class DefaultAnimatedHudView<TConfig> : AHudView<TConfig> where TConfig : AAssetConfig
{
    protected readonly ViewAnimationInfo animationInfo = new();
    protected readonly VisibilityGroup visibilityGroup = new();

    protected DefaultAnimatedHudView()
    {
        With = [visibilityGroup, animationInfo];
        Transition = ViewTransition.Hud();
    }

    protected ViewTransition Transition { set => animationInfo.Use(value); }

    protected override void DoShowAnimation(Action? onFinish) => animationInfo.PlayShow(onFinish);

    /// <summary>
    /// Here onFinish is the base's OnHideEnded, which raises OnHidden; if it were dropped,
    /// HideHudAsync would never end.
    /// </summary>
    protected override void DoHideAnimation(Action? onFinish) => animationInfo.PlayHide(onFinish);

    protected override void Activate() => animationInfo.SetVisible(true);

    protected override void Deactivate() => animationInfo.SetVisible(false);
}
