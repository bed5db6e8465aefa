/*
 * Puts the cook into idle, walking or waiting states and drives its agent and animator on their
 * behalf. What the hands hold decides between the plain and the carrying variant. ForceState
 * enters the new state at once, so targets must be set before it is called.
 */
namespace Game.Cooks;

// Standing, walking and waiting.
public sealed partial class CharacterController
{
    public event Action<StepCurrentState?>? OnIdleState;
    public event Action<StepCurrentState?>? OnIdleCarryingState;

    public AIdleState NewIdleState() => IsCarryingIngredient ? new IdleCarryingState() : new IdleState();

    public AMovingState NewMovingState() => IsCarryingIngredient ? new MovingCarryingState() : new MovingState();

    public void SetIdle() => StateMachine.ForceState(NewIdleState(), skipDelay: false);

    public void SetWaiting() => StateMachine.ForceState(new WaitingState(), skipDelay: false);

    /// <summary>Sets off for wherever the current step leads.</summary>
    public void SetMoving()
    {
        bool carriesByItself = !ManualGameplay && IsCarryingIngredient;
        if (carriesByItself && IsCarryingNeededIngredient)
            UpdateCarryingIngredientConfig();
        // Cleared before the state is entered, because in manual play a leftover target would be
        // preferred to the nearest suitable furniture.
        CurrentFurniture = null;
        // Only an automatic cook with food that its step does not need leaves without hesitating.
        StateMachine.ForceState(NewMovingState(), skipDelay: carriesByItself && !IsCarryingNeededIngredient);
    }

    public void SetMoving(AKitchenElementView furniture)
    {
        CurrentFurniture = furniture;
        // AMovingState prefers a tapped point to furniture, so an old point would win over this
        // order.
        ClearPositionTarget();
        StateMachine.ForceState(NewMovingState(), skipDelay: false);
    }

    /// <summary>The cook stays put until its state calls <see cref="Walk"/>.</summary>
    public void SetDestination(Vector3 point)
    {
        NavigationAgent.IsStopped = true;
        NavigationAgent.SetDestination(point);
    }

    public void Walk(bool isWalking)
    {
        Animator.Walk(isWalking);
        NavigationAgent.IsStopped = !isWalking;
    }

    public void OnIdle()
    {
        _canInteract = true;
        OnIdleState?.Invoke(_currentStep);
    }

    public void OnIdleCarrying()
    {
        _canInteract = true;

        // Taken over from automatic play, the cook may hold the food of another step than its current one.
        if (CurrentIngredient is { } carried && _currentStep?.IsMissing(carried.Id) != true
            && _recipeManager.GetStepByIngredient(carried.Id) is { } step)
        {
            // Done before the event below, so that listeners receive the step that takes the held
            // food.
            SetNextStepByStep(step);
        }
        OnIdleCarryingState?.Invoke(_currentStep);
    }

    public bool HasAvailableCollectibles() => _kitchenManager.HasAvailableCollectibles();

    public bool CollectiblePriorityCheck() => _kitchenManager.CollectiblePriorityCheck();

    public Vector3 GetCollectibleDropPosition() => _kitchenManager.GetClosestCollectiblePosition(Position);
}
