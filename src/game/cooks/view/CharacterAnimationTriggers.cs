namespace Game.Cooks;

/// <summary>Passes the timed events of a cook's model on to its view.</summary>
public sealed class CharacterAnimationTriggers : Component
{
    private CharacterView _characterView = null!;

    public void DropAnimationFinished() => _characterView.DropAnimationFinish();

    /// <summary>One stroke of the knife.</summary>
    public void Vibrate()
    {
        if (!_characterView.IsRealPlayer)
            return;
        HapticFeedbackQZHandler.Trigger(HapticFeedbackType.ImpactLight);
        Sounds.Chop.Play();
    }

    protected override void OnCreate() => _characterView = GetInParents<CharacterView>()!;
}
