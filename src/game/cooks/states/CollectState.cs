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
        // A player who took over during the detour decides what comes next.
        bool stands = Controller.IsCarryingIngredient || Controller.IsPlayModeChangePending;
        return stands ? Controller.NewIdleState() : new MovingState();
    }
}
