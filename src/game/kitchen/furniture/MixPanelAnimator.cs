/*
 * Show and Hide set a flag and a trigger on the animator, whose clips scale the whole panel. The
 * panel is switched on before it opens, and is switched off by an event at the end of the closing
 * clip, so that the closing can be seen.
 */
namespace Game.Kitchen;

/// <summary>Pops a mix panel in and out, and makes it answer taps and ingredients. A hidden panel is switched off.</summary>
public sealed class MixPanelAnimator : Component
{
    private const string SHOW = "SHOW";
    private const string HIDE = "HIDE";
    private const string SELECT = "SELECTED";
    private const string INGREDIENT_ADDED = "INGREDIENT_ADD";

    private readonly Animator _animator;

    public MixPanelAnimator()
    {
        StartsActive = false;
        _animator = new Animator()
            .State("Show", new AnimationClip(0.25f, t => Scale(Ease.OutBack.At(t / 0.25f))))
            .State("Bump", new AnimationClip(0.25f, t => Scale(Keys.Smooth(t, (0f, 1f), (0.1f, 1.2f), (0.25f, 1f)))))
            .State("Hide", new AnimationClip(0.2f, t => Scale(1f - Ease.InBack.At(t / 0.2f))) { Events = [(0.2f, SwitchOff)] })
            .OnTrigger(HIDE, to: "Hide")
            .When(animator => animator.GetBool(SHOW), to: "Show", from: "Hide")
            .OnTrigger(SELECT, to: "Bump")
            .OnTrigger(INGREDIENT_ADDED, to: "Bump");
        With = [_animator];
    }

    public void Show()
    {
        SetActive(true);
        // A close that is still pending would otherwise shut the panel that is being opened.
        _animator.ResetTrigger(HIDE);
        _animator.SetBool(SHOW, true);
    }

    public void Hide()
    {
        // The flag falls before the trigger is set, since a raised flag would lead straight from
        // the closing clip back to the opening one.
        _animator.SetBool(SHOW, false);
        _animator.SetTrigger(HIDE);
    }

    public void Selected() => _animator.SetTrigger(SELECT);

    public void IngredientAdded() => _animator.SetTrigger(INGREDIENT_ADDED);

    private void SwitchOff() => SetActive(false);

    private void Scale(float scale) => Transform.LocalScale = new Vector3(scale);
}
