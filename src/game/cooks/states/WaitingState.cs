namespace Game.Cooks;

/// <summary>The cook found no step to work on. It looks again when furniture changes hands, or after a moment.</summary>
public sealed class WaitingState : ACookState
{
    private const float PatienceSeconds = 0.5f;

    private bool _waiting = true;
    private float _waitedSeconds;

    public override void Enter() => Controller.OnFurnitureStateChange += FurnitureStateChanged;

    public override IState? UpdateState(float deltaTime)
    {
        _waitedSeconds += deltaTime;
        if (Controller.IsPlayModeChangePending)
            return Controller.NewIdleState();
        if (!_waiting || _waitedSeconds >= PatienceSeconds)
            Controller.SetNextStep(tryingToAssign: true);
        return null;
    }

    public override void Exit() => Controller.OnFurnitureStateChange -= FurnitureStateChanged;

    private void FurnitureStateChanged(StepCurrentState? step, int furnitureId) => _waiting = false;
}
