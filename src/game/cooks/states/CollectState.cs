namespace Game.Cooks;

/// <summary>An automatic cook's detour to the nearest collectible.</summary>
public sealed class CollectState : AWalkingState
{
    public override void Enter()
    {
        if (Controller.HasAvailableCollectibles())
            Controller.SetDestination(Controller.GetCollectibleDropPosition());
        else
            Machine.ForceState(Controller.NewIdleState(), skipDelay: true);
    }

    public override IState? UpdateState(float deltaTime)
    {
        if (CheckDelay(deltaTime) || !HasArrived)
            return null;
        // A switch of play mode asked for during the detour waits for the next idle, grab or drop.
        return Controller.IsCarryingIngredient ? new IdleCarryingState() : new MovingState();
    }
}
