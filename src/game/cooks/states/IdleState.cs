/*
 * Chooses what follows a standstill: cooking comes first in either play mode, then a walk for a
 * tapped food, or else waiting.
 */
namespace Game.Cooks;

/// <summary>Standing empty-handed.</summary>
public sealed class IdleState : AIdleState
{
    /// <summary>
    /// Excluding these states keeps a step that has already been started from being started again.
    /// </summary>
    private bool CanCook =>
        Controller.CurrentFurniture is { } furniture
        && Controller.CurrentStep is { State: not (EStepState.OnGoing or EStepState.ReadyToEnd or EStepState.Completed) } step
        && furniture.Serves(step.StepConfig.StepTypeEnum)
        && step.FirstMissingIngredient() is null;

    public override IState? UpdateState(float deltaTime)
    {
        if (CanCook)
            return new CookingState();
        if (Controller.ManualGameplay)
            return Controller.ForcedIngredient ? new MovingState() : AwaitTap();
        return SetOff(deltaTime);
    }

    protected override void AnnounceIdle() => Controller.OnIdle();
}
