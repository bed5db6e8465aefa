namespace Game.Cooks;

/// <summary>Holds the one state that a cook is in, and how long an automatic cook hesitates before it walks.</summary>
public sealed class StateMachine(CharacterController controller, float minActionDelay, float maxActionDelay)
{
    private IState? _currentState;
    private bool _hasState;
    private bool _skipDelay;
    private float _minActionDelay = minActionDelay;
    private float _maxActionDelay = maxActionDelay;

    public Type? CurrentState => _currentState?.GetStateType();

    /// <summary>Seconds; drawn anew at every reading.</summary>
    public float StateDelay => _skipDelay ? 0f : Rng.Range(_minActionDelay, _maxActionDelay);

    public bool IsIn<TState>() where TState : IState => _currentState is TState;

    /// <summary>A state's <see cref="IState.Enter"/> may set another state, which then ends up current.</summary>
    public void SetState(IState newState)
    {
        _currentState?.Exit();
        _currentState = newState;
        newState.Initialize(this, controller);
        newState.Enter();
        _hasState = true;
    }

    public void ForceState(IState newState, bool skipDelay)
    {
        _skipDelay = skipDelay;
        SetState(newState);
    }

    public void FinishState()
    {
        _hasState = false;
        _currentState?.Exit();
        _currentState = null;
    }

    public void Update(float deltaTime)
    {
        if (_hasState && _currentState?.UpdateState(deltaTime) is { } next)
            ForceState(next, skipDelay: false);
    }

    public void UpdateActionDelay(float min, float max) => (_minActionDelay, _maxActionDelay) = (min, max);
}
