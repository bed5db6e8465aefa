namespace Game.Cooks;

/// <summary>Carrying food to the station of its step, or to a worktop to free the hands.</summary>
public sealed class MovingCarryingState : AMovingState
{
    protected override WorkplacePointView? ChoosePlace()
    {
        WorkplacePointView? place = Controller is { IsCarryingNeededIngredient: true, CurrentStep: { } step }
            ? Controller.GetFurniturePlace(step.StepConfig.StepTypeEnum, step.FurnitureAssignedId)
            : Controller.GetWorktopPlace();
        FurnitureState? state = (Controller.CurrentFurniture as FurnitureView)?.State;
        return state is FurnitureState.COOKING or FurnitureState.COOKING_END ? null : place;
    }

    protected override IState NewActionState() => new DroppingState();
}
