namespace Game.Cooks;

/// <summary>Standing still: the moment at which a cook changes play mode, and an automatic one eyes the collectibles.</summary>
public abstract class AIdleState : ACookState
{
    private bool _idleInfoSent;

    protected bool WantsCollectible => Controller.HasAvailableCollectibles() && Controller.CollectiblePriorityCheck();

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

    protected abstract void AnnounceIdle();
}
