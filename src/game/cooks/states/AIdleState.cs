namespace Game.Cooks;

/// <summary>Standing still: the moment at which a cook changes play mode, and an automatic one eyes the collectibles.</summary>
public abstract class AIdleState : ACookState
{
    private bool _idleInfoSent;

    /// <summary>Seconds for which an automatic cook stands before it sets off again.</summary>
    public float Pause { get; set; }

    public override void Enter()
    {
        Controller.NavigationAgent.IsStopped = true;
        Controller.ChangePlayMode();
    }

    /// <summary>Tells the player, once, that the cook awaits a tap; the state stays.</summary>
    protected IState? AwaitTap()
    {
        if (!_idleInfoSent)
        {
            _idleInfoSent = true;
            AnnounceIdle();
        }
        return null;
    }

    /// <summary>An automatic cook's next state: a detour or its work, once the pause is over.</summary>
    protected IState? SetOff(float deltaTime)
    {
        Pause -= deltaTime;
        if (Pause > 0f)
            return null;
        bool wantsCollectible = Controller.HasAvailableCollectibles() && Controller.CollectiblePriorityCheck();
        return wantsCollectible ? new CollectState() : Controller.NewMovingState();
    }

    protected abstract void AnnounceIdle();
}
