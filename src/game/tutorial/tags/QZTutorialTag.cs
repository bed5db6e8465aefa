namespace Game.Tutorial;

/// <summary>The tag of a world object, which has no button: a pointer step presses it on the player's behalf.</summary>
public sealed class QZTutorialTag(string tagId = "") : TutorialTag(tagId)
{
    private bool _tagForced;

    /// <summary>The object is to act as if it had been tapped.</summary>
    public event Action? OnClick;

    public void ForceTagPress()
    {
        _tagForced = true;
        OnClick?.Invoke();
    }

    /// <summary>The object has carried out a tap; a forced one is reported to the tutorial, once.</summary>
    public void ForceTagConfirmation()
    {
        if (!_tagForced)
            return;
        _tagForced = false;
        TagPressed();
    }
}
