namespace Game.Cooks;

/// <summary>What every state of a cook keeps: its machine and the controller that does the actual work.</summary>
public abstract class ACookState : IState
{
    protected StateMachine Machine { get; private set; } = null!;
    protected CharacterController Controller { get; private set; } = null!;

    public virtual void Initialize(StateMachine stateMachine, CharacterController controller)
    {
        Machine = stateMachine;
        Controller = controller;
    }

    public abstract void Enter();

    public abstract IState? UpdateState(float deltaTime);

    public virtual void Exit()
    {
    }
}
