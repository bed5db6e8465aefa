namespace Qorvel.Client;

/// <summary>How a view comes and goes: the two sequences, played on the view's visibility group and objects.</summary>
public sealed class ViewAnimationInfo : Component
{
    public QorTweenSequence ShowSequence { get; set; } = new();

    public QorTweenSequence HideSequence { get; set; } = new();

    private VisibilityGroup Group => SceneObject.GetOrAdd<VisibilityGroup>();

    internal void Use(ViewTransition transition) => (ShowSequence, HideSequence) = (transition.Show, transition.Hide);

    internal void PlayShow(Action? onFinish) => ShowSequence.Play(this, onFinish);

    // The view goes on blocking what lies under it, so the second half of a double click reaches nothing.
    internal void PlayHide(Action? onFinish)
    {
        Group.Interactable = false;
        HideSequence.Play(this, onFinish);
    }

    internal void SetVisible(bool visible)
    {
        VisibilityGroup group = Group;
        group.Alpha = visible ? 1f : 0f;
        group.BlocksInput = group.Interactable = visible;
    }
}
