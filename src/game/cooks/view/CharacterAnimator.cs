/*
 * Turns a cook's actions into animator switches and triggers, and remembers two things between
 * calls: the step type switched on and whether food is still passing between hand and counter.
 * InitCooking and StartCooking lead into the work; StopCooking and Walk lead out of it through
 * LeaveStation. CharacterView calls these methods and answers the event.
 */
namespace Game.Cooks;

/// <summary>Sets the parameters of a cook's animator. Each step type has a switch of its own, named after it.</summary>
public sealed class CharacterAnimator(Animator animator)
{
    private const string MOVING = "WALK";
    private const string COOKING = "COOK";
    private const string CARRYING_INGREDIENT = "CARRYING_INGREDIENT";
    private const string GRAB_INGREDIENT = "GRAB_INGREDIENT";
    private const string DROP_INGREDIENT = "DROP_INGREDIENT";
    private const string PREPARE = "PREPARE_COOKING";
    private const string PROCESS_COOKING = "PROCESS_COOKING";

    private string? _currentStepType;
    /// <summary>
    /// Set by each grab or drop, InitCooking included, and cleared only by DropAnimationFinish.
    /// </summary>
    private bool _droppingIngredient;

    /// <summary>The cook walks off before its grab or drop animation has ended.</summary>
    public event Action? OnDropAnimationFinish;

    public void InitCooking(string stepType)
    {
        _currentStepType = stepType;
        animator.SetBool(stepType, true);
        animator.SetBool(COOKING, true);
        animator.SetTrigger(PREPARE);
        _droppingIngredient = true;
    }

    public void StartCooking() => animator.SetTrigger(PROCESS_COOKING);

    public void StopCooking()
    {
        LeaveStation();
        animator.SetTrigger(GRAB_INGREDIENT);
        _droppingIngredient = true;
    }

    /// <summary>
    /// The event comes first: its handler in CharacterView settles the food's view and calls
    /// DropAnimationFinish, which clears the flag.
    /// </summary>
    public void Walk(bool isWalking)
    {
        if (_droppingIngredient)
            OnDropAnimationFinish?.Invoke();
        LeaveStation();
        animator.ResetTrigger(DROP_INGREDIENT);
        animator.SetBool(MOVING, isWalking);
    }

    public void CarryIngredient(bool isCarrying) => animator.SetBool(CARRYING_INGREDIENT, isCarrying);

    public void DropIngredient()
    {
        _droppingIngredient = true;
        animator.SetTrigger(DROP_INGREDIENT);
    }

    public void DropAnimationFinish() => _droppingIngredient = false;

    public void Cheer() => animator.SetBool(CookModel.CheerParameter, true);

    /// <summary>
    /// Triggers stay set until used, so leftover ones are reset here; otherwise they could restart
    /// the work later.
    /// </summary>
    private void LeaveStation()
    {
        if (_currentStepType is not null)
            animator.SetBool(_currentStepType, false);
        animator.SetBool(COOKING, false);
        animator.ResetTrigger(PREPARE);
        animator.ResetTrigger(PROCESS_COOKING);
    }
}
