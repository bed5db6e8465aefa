namespace Game.Cooks;

/// <summary>Working at a station until the step's timer ends. A step that cooks by itself lets the cook go at once.</summary>
public sealed class CookingState : ACookState
{
    private bool _finishedCooking;

    public override void Enter()
    {
        Controller.OnCookingFinished += CookingFinished;
        Controller.ClaimFurniture();
        Controller.CookingStarted();
    }

    public override IState? UpdateState(float deltaTime) => _finishedCooking ? new GrabbingState() : null;

    public override void Exit() => Controller.OnCookingFinished -= CookingFinished;

    private void CookingFinished(StepCurrentState cookedStep)
    {
        if (cookedStep.FurnitureAssignedId != Controller.CurrentStep?.FurnitureAssignedId)
            return;
        if (Controller.IsLastStep)
            Controller.CompleteStep();
        _finishedCooking = true;
    }
}
