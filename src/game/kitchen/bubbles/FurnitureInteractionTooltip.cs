/*
 * Translates the progress of work at a station into animator flags, from which the looks follow.
 * Show clears the traces of the last food, StartCooking and CookingReady mark the work and its
 * result, and MediumCooked, DoneCooked and BurnedCooked raise the urgency until Hide. Taps go to
 * the two callbacks that Init stores, whether they reach OnClicked directly or through the
 * tutorial tag. The tag's text changes along with the stages.
 */
namespace Game.Kitchen;

/// <summary>
/// The bubble over a work station. It invites the player to bring food, shows what cooks there, and calls when the result
/// is ready or about to burn. Tutorials point at it by its tag.
/// </summary>
public sealed partial class FurnitureInteractionTooltip : Component, IClickableObject
{
    private const string SHOW = "SHOW";
    private const string HIDE = "HIDE";
    private const string SELECT = "SELECTED";
    private const string COOKING = "COOKING";
    private const string COOKING_END = "READY";
    private const string MEDIUM_COOKED = "MEDIUM_COOKED";
    private const string DONE_COOKED = "DONE_COOKED";
    private const string BURNED_COOKED = "BURNED_COOKED";
    private const string BURN_TICK = "BURN_TICK";
    private const string BLINKING_SPEED_MULTIPLIER = "BLINKING_MULTIPLIER";

    private float _doneBlinkingAnimationLength;
    private float _burnedBlinkingAnimationLength;
    /// <summary>
    /// Until Init is called both callbacks answer false, so the tooltip is not clickable and a
    /// click counts as refused.
    /// </summary>
    private Func<bool> _isClickableCallback = () => false;
    private Func<bool> _onClickedCallback = () => false;
    private string? _resultId;
    private bool _beingShown;

    public void Init(Func<bool> isClickable, Func<bool> onClickedCallback) =>
        (_isClickableCallback, _onClickedCallback) = (isClickable, onClickedCallback);

    public void Show(string ingredientId, StepCurrentState? step)
    {
        // Null without a step; OnClicked then sets no result tag.
        _resultId = step?.StepConfig.Result;
        if (step is not null)
            _furnitureTutorialTag.SetTag($"{step.StepConfig.StepTypeEnum}_tooltip");
        // An empty id leaves the picture as it was.
        if (ingredientId != "")
            _ingredientTooltip?.SetSprite(ingredientId);
        // A trigger that no transition has used stays set, so a leftover tick is dropped before
        // the next food.
        _animator.ResetTrigger(BURN_TICK);
        _animator.SetBool(SELECT, false);
        _animator.SetBool(COOKING, false);
        ClearReadyStages();
        Appear();
    }

    public void Hide()
    {
        // A repeated call leaves the tag alone, even if it was set after the first.
        if (!_beingShown)
            return;
        _furnitureTutorialTag.SetTag("");
        _animator.SetBool(HIDE, true);
        // Taps end at once, although the bubble is still seen while the vanishing clip plays.
        _clickTrigger?.Enabled = false;
        _beingShown = false;
    }

    public void SetTool(EStepType stepType)
    {
        _knife.Enabled = stepType is EStepType.BAKING or EStepType.CUTTING;
        _pot.Enabled = stepType == EStepType.BOILING;
        _pan.Enabled = stepType == EStepType.GRILLING;
    }

    // A cook in automatic play starts without Show, so the last food's stages are cleared here too.
    public void StartCooking()
    {
        ClearReadyStages();
        _animator.SetBool(COOKING, true);
    }

    public void CookingReady(string ingredientId)
    {
        _furnitureTutorialTag.SetTag($"{ingredientId}_grabwait_tooltip");
        // Without SELECT the bubble calls at full size. COOKING stays set, but Stage tests READY
        // before it.
        _animator.SetBool(SELECT, false);
        _animator.SetBool(COOKING_END, true);
        // Brings the bubble back in case it was hidden while the food cooked.
        Appear();
    }

    public void MediumCooked() => _animator.SetBool(MEDIUM_COOKED, true);

    public void DoneCooked(float cookingTime)
    {
        _animator.SetBool(MEDIUM_COOKED, false);
        _animator.SetBool(DONE_COOKED, true);
        // Slows the clip so that it fills the stage: a clip of 0.5 seconds over a stage of 2
        // seconds runs at 0.25.
        _animator.SetFloat(BLINKING_SPEED_MULTIPLIER, BlinkRatio(cookingTime, _doneBlinkingAnimationLength));
    }

    public void BurnedCooked()
    {
        _animator.SetBool(DONE_COOKED, false);
        _animator.SetBool(BURNED_COOKED, true);
        // No speed is set here, so the multiplier from DoneCooked holds until the first BurnTick.
        _animator.SetTrigger(BURN_TICK);
    }

    public void BurnTick(float burnTickTime)
    {
        _animator.SetTrigger(BURN_TICK);
        // The burned clip reads this at each pose, so one throb spreads over the whole tick: 1
        // second for a clip of 0.5 gives a speed of 0.5.
        _animator.SetFloat(BLINKING_SPEED_MULTIPLIER, BlinkRatio(burnTickTime, _burnedBlinkingAnimationLength));
    }

    public void Tapped()
    {
        _animator.SetBool(SELECT, true);
        // The tag is confirmed while it still stands and emptied only then. The empty tag in turn
        // lets OnClicked set the result's tag.
        _furnitureTutorialTag.ForceTagConfirmation();
        _furnitureTutorialTag.SetTag("");
    }

    public bool IsClickable() => _isClickableCallback();

    public bool OnClicked()
    {
        // Fills only an empty tag, so one set by Show or CookingReady is kept.
        if (_resultId is not null && _furnitureTutorialTag.TagId == "")
            _furnitureTutorialTag.SetTag($"{_resultId}_tooltip");
        HapticFeedbackQZHandler.Trigger(HapticFeedbackType.ImpactLight);
        // The tag and the haptic tick come first, so they happen even when the callback refuses
        // the tap.
        return _onClickedCallback();
    }

    protected override void OnStart()
    {
        // A worktop has neither a tap area nor the two blinking clips to measure.
        if (_clickTrigger is null)
            return;
        // A click that comes through the tutorial takes the same path as a tap, and its answer is
        // dropped.
        _furnitureTutorialTag.OnClick += () => OnClicked();
        // Measured once, after the constructor has added the stages. As long as a length is 0,
        // BlinkRatio answers 0.
        _doneBlinkingAnimationLength = _animator.LengthOf(DoneClip);
        _burnedBlinkingAnimationLength = _animator.LengthOf(BurnedClip);
    }

    // It stretches a clip over a stage that is longer than the clip, and is never above 1.
    private static float BlinkRatio(float time, float length) =>
        length <= 0f ? 0f : MathF.Min(time, length) / MathF.Max(time, length);

    private void ClearReadyStages()
    {
        // SELECT and COOKING are left to the callers: Show clears both, while StartCooking sets
        // COOKING right afterwards.
        foreach (string stage in (ReadOnlySpan<string>)[COOKING_END, MEDIUM_COOKED, DONE_COOKED, BURNED_COOKED])
            _animator.SetBool(stage, false);
    }

    private void Appear()
    {
        // Stage tests HIDE before the other flags, so nothing else would show while it is set.
        _animator.SetBool(HIDE, false);
        _animator.SetBool(SHOW, true);
        // If the object was off, the bubble's OnEnable resets its scale, and it springs up from 0.
        _animator.SetActive(true);
        _clickTrigger?.Enabled = true;
        _beingShown = true;
    }
}
