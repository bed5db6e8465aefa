namespace Game.Cooks;

/// <summary>One thing that a cook is doing. A state is made anew for every transition.</summary>
public interface IState
{
    Type GetStateType() => GetType();

    void Initialize(StateMachine stateMachine, CharacterController controller);

    void Enter();

    /// <summary>Answers the next state, or null to stay.</summary>
    IState? UpdateState(float deltaTime);

    void Exit();
}
