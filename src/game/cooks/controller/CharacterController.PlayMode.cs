namespace Game.Cooks;

// Switching the player's cook between taps and automatic play. The switch waits for a moment when the cook stands.
public sealed partial class CharacterController
{
    public event Action? OnPlayModeChange;

    /// <summary>The cook acts only on taps; never true of a rival.</summary>
    public bool ManualGameplay { get; private set; }

    public bool IsPlayModeChangePending { get; private set; }

    /// <summary>Applies the pending switch, if there is one.</summary>
    public void ChangePlayMode()
    {
        if (!IsPlayModeChangePending)
            return;
        IsPlayModeChangePending = false;
        ManualGameplay = !ManualGameplay;
        if (ManualGameplay)
        {
            _localEventDispatcher.AddListener<StepUnlockedEvent>(StepUnlocked);
        }
        else
        {
            _localEventDispatcher.RemoveListener<StepUnlockedEvent>(StepUnlocked);
            RemoveForce();
            ClearPositionTarget();
        }
        OnPlayModeChange?.Invoke();
    }

    private void OnPlayModeRequested(ChangeCharacterPlayModeEvent ev)
    {
        IsPlayModeChangePending = ev.manualMode != ManualGameplay;
        if (!IsPlayModeChangePending)
            return;

        if (StateMachine.IsIn<AMovingState>() && !ManualGameplay)
        {
            SetIdle();
        }
        else if (StateMachine.IsIn<CookingState>() || StateMachine.IsIn<AIdleState>())
        {
            ChangePlayMode();
        }
        else if (StateMachine.CurrentState is null)
        {
            ChangePlayMode();
            if (IsPlaying)
                SetMoving();
        }
    }
}
