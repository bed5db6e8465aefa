namespace Game.Cooks;

/// <summary>Putting the carried food on the furniture; it lasts one update.</summary>
public sealed class DroppingState : ACookState
{
    public override void Enter()
    {
        Controller.IngredientDropped();
        Controller.ClaimFurniture();
    }

    public override IState? UpdateState(float deltaTime) => Controller.NewIdleState();

    public override void Exit() => Controller.Animator.CarryIngredient(Controller.IsCarryingIngredient);
}
