namespace Game.Cooks;

/// <summary>Walking to a tapped point or to a piece of furniture, which another cook may take on the way.</summary>
public abstract class AMovingState : AWalkingState
{
    private const float AvailabilityCheckTime = 0.2f;

    private float _availabilityCheckTimer;

    public override void Enter()
    {
        if (Controller.HasPositionTarget)
            Controller.SetDestination(Controller.PositionTarget);
        else if (ChoosePlace() is { } place)
            Controller.SetDestination(place.Transform.Position);
        else
            ForceOut();
    }

    public override IState? UpdateState(float deltaTime)
    {
        if (!CheckDelay(deltaTime))
        {
            if (HasArrived)
                return Arrive();
            _availabilityCheckTimer += deltaTime;
        }
        if (_availabilityCheckTimer < AvailabilityCheckTime)
            return null;
        _availabilityCheckTimer = 0f;
        return Controller.HasPositionTarget || Controller.CanUseFurniture ? null : Controller.NewIdleState();
    }

    /// <summary>Where to stand for the job at hand; null when there is nowhere to go.</summary>
    protected abstract WorkplacePointView? ChoosePlace();

    /// <summary>What the cook does at the furniture.</summary>
    protected abstract IState NewActionState();

    private IState Arrive()
    {
        if (!Controller.HasPositionTarget)
            return Controller.CanUseFurniture ? NewActionState() : Controller.NewIdleState();
        Controller.ClearPositionTarget();
        return Controller.NewIdleState();
    }

    private void ForceOut()
    {
        // An order that cannot be carried out is forgotten, or idling would send the player's cook off again for ever.
        if (Controller.ManualGameplay)
            Controller.RemoveForce();
        else
            Controller.SelectNextStep();

        // What it waits for, a station or a timer, takes many frames; it need not look again in each.
        AIdleState idle = Controller.NewIdleState();
        idle.Pause = AvailabilityCheckTime;
        Machine.ForceState(idle, skipDelay: false);
    }
}
