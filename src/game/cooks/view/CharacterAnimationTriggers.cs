namespace Game.Cooks;

/// <summary>Passes the timed events of a cook's model on to its view.</summary>
public sealed class CharacterAnimationTriggers : Component
{
    private CharacterView _characterView = null!;

    public void DropAnimationFinished() => _characterView.DropAnimationFinish();

    /// <summary>One stroke of the knife.</summary>
    public void Vibrate()
    {
        if (_characterView.IsRealPlayer)
            HapticFeedbackQZHandler.Trigger(HapticFeedbackType.ImpactLight);
        KitchenSounds.Play(Sounds.Chop, _characterView.IsRealPlayer);
    }

    protected override void OnCreate() => _characterView = GetInParents<CharacterView>()!;
}
