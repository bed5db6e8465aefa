namespace Game.Cooks;

/// <summary>Standing with food in hand. Holding a step's result is what completes the step.</summary>
public sealed class IdleCarryingState : AIdleState
{
    public override IState? UpdateState(float deltaTime)
    {
        if (Controller.IsCarryingStepResult)
        {
            Controller.CompleteStep();
            return null;
        }
        return Controller.ManualGameplay ? AwaitTap() : SetOff(deltaTime);
    }

    protected override void AnnounceIdle() => Controller.OnIdleCarrying();
}
