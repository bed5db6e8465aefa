namespace Game.SceneLogic;

/// <summary>UI over a point of the stage that pops up at the trigger "SHOW", stays a moment and shrinks away.</summary>
public abstract class Callout : Component
{
    private const float PopSeconds = 0.22f;
    private const float LeaveSeconds = 0.15f;

    private readonly Animator _animator = new();
    private Routine? _animationRoutine;

    /// <summary>Called once, by the constructor.</summary>
    protected void Hang(UiComponent content, float seconds)
    {
        new WorldCanvas { Children = [content] }.Transform.SetParent(Transform);
        SceneObject.Add(_animator
            .State("Hidden", AnimationClip.Still(() => content.SetActive(false)))
            .State("Show", new AnimationClip(seconds, time =>
            {
                float leaving = Maths.Clamp01((seconds - time) / LeaveSeconds);
                content.SetActive(true);
                content.Transform.LocalScale = new Vector3(Ease.OutBack.At(MathF.Min(time / PopSeconds, 1f)) * leaving);
            }))
            .OnTrigger("SHOW", to: "Show")
            .After("Show", to: "Hidden"));
    }

    protected void Pop() => _animator.SetTrigger("SHOW");

    /// <summary>Pops with a sound and a tap of the haptics; it replaces one that is still waiting.</summary>
    protected void PopAfter(float delay, ClipId sound)
    {
        _animationRoutine?.Stop();
        _animationRoutine = StartRoutine(Steps());

        IEnumerator<Wait> Steps()
        {
            yield return Wait.Seconds(delay);
            Pop();
            sound.Play();
            HapticFeedbackQZHandler.Trigger(HapticFeedbackType.ImpactLight);
        }
    }
}
