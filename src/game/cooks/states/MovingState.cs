/*
 * Derives the goal from the current step: its assigned furniture when ReadyToEnd, otherwise the
 * wanted food, and null makes the base class fall back to idling.
 */
namespace Game.Cooks;

/// <summary>Walking empty-handed, to fetch an ingredient or the result of a step.</summary>
public sealed class MovingState : AMovingState
{
    public override void Enter()
    {
        // A forced food left over here would make IdleState walk off again after arrival.
        if (Controller.HasPositionTarget)
            Controller.RemoveForce();
        base.Enter();
    }

    protected override WorkplacePointView? ChoosePlace() => Controller.CurrentStep switch
    {
        null or { State: EStepState.OnGoing or EStepState.Completed } => null,
        { State: EStepState.ReadyToEnd } step => Controller.GetFurniturePlace(step.FurnitureAssignedId),
        _ => Controller.GetIngredientPlace(Controller.WantedIngredient),
    };

    protected override IState NewActionState() => new GrabbingState();
}
