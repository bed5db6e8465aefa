/*
 * Switches a home tab between its selected, unselected and locked looks. OnCreate applies the
 * initial state, Init hands over the callbacks, and SetButtonState changes the look later.
 * Selecting a tab ends with OnButtonSelectedFinish, which MainHud uses to allow the next tab
 * change.
 */
namespace Game.Screens;

/// <summary>The looks of a tab of the home HUD.</summary>
public enum EButtonState { SELECTED, UNSELECTED, BLOCKED }

/// <summary>A tab of the home HUD. The selected one grows and shows its title.</summary>
public sealed partial class HudMenuButton : UiComponent
{
    private const float GrowSeconds = 0.25f;

    private readonly EButtonState _initialButtonState;
    private Action? _clickAction;
    private Tween? _titleFade;

    public EContext Context { get; }

    public Action? OnButtonSelectedFinish { get; private set; }

    /// <summary>
    /// Call it once: the stored action is what OnDestroy unsubscribes, and a second call would
    /// overwrite it while the first stays subscribed.
    /// </summary>
    public void Init(Action clickAction, Action onButtonSelectedFinishAction)
    {
        (_clickAction, OnButtonSelectedFinish) = (clickAction, onButtonSelectedFinishAction);
        _buttonView.OnClick += clickAction;
    }

    public void SetButtonState(EButtonState btnState)
    {
        switch (btnState)
        {
            case EButtonState.SELECTED:
                SelectButton();
                break;
            case EButtonState.UNSELECTED:
                UnselectButton();
                break;
            default:
                LockButton();
                break;
        }
    }

    protected override void OnCreate() => SetButtonState(_initialButtonState);

    protected override void OnDestroy() => _buttonView.OnClick -= _clickAction;

    private void SelectButton()
    {
        Unlock(_enabledTabImg, _heightDisplacement);
        _unlockedState.Transform.Punch();
        // The callback is looked up when the fade ends, and it may still be null if the initial
        // selection settles before Init.
        _titleFade = _title.TweenFade(1f, GrowSeconds).OnComplete(() => OnButtonSelectedFinish?.Invoke());
    }

    private void UnselectButton()
    {
        Unlock(_disabledTabImg, 0f);
        _titleFade = _title.TweenFade(0f, 0.15f);
    }

    private void LockButton() => ShowLocked(true);

    private void Unlock(Sprite background, float extraHeight)
    {
        ShowLocked(false);
        // A fade still running would fight over the title's alpha with the one that the caller
        // starts next.
        _titleFade?.Kill();
        _bg.Sprite = background;
        _container.TweenSizeDelta(new Vector2(0f, extraHeight), GrowSeconds).WithEase(Ease.OutBack);
    }

    private void ShowLocked(bool locked)
    {
        _lockedState.SetActive(locked);
        _unlockedState.SetActive(!locked);
        _buttonView.Enabled = !locked;
    }
}
