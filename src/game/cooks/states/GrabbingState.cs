/*
 * Claims the furniture on entry, then takes the food before releasing the claim, and picks the
 * idle variant last, when the hands' content is settled.
 */
namespace Game.Cooks;

/// <summary>Taking food from the furniture; it lasts one update.</summary>
public sealed class GrabbingState : ACookState
{
    public override void Enter() => Controller.ClaimFurniture();

    public override IState? UpdateState(float deltaTime)
    {
        Controller.IngredientGrabbed();
        Controller.UnclaimFurniture();
        return Controller.NewIdleState();
    }

    public override void Exit() => Controller.Animator.CarryIngredient(Controller.IsCarryingIngredient);
}
