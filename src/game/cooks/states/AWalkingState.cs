namespace Game.Cooks;

/// <summary>Going somewhere; an automatic cook first hesitates for its action delay.</summary>
public abstract class AWalkingState : ACookState
{
    private float _actionDelayTime;
    private float _actionDelayTimer;

    protected bool HasArrived =>
        Vector3.Distance(Controller.NavigationAgent.Position, Controller.NavigationAgent.Destination)
        <= CharacterStatsSO.Instance.stoppingDistance;

    public override void Initialize(StateMachine stateMachine, CharacterController controller)
    {
        base.Initialize(stateMachine, controller);
        if (!controller.ManualGameplay)
            _actionDelayTime = stateMachine.StateDelay;
    }

    public override void Exit() => Controller.Walk(false);

    /// <summary>Holds the cook back while its delay runs, and sets it off afterwards.</summary>
    protected bool CheckDelay(float deltaTime)
    {
        bool waiting = _actionDelayTimer < _actionDelayTime;
        Controller.Walk(!waiting);
        _actionDelayTimer += deltaTime;
        return waiting;
    }
}
