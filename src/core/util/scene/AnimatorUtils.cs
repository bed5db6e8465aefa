namespace Qorvel.Core;

/// <summary>Routines over an animator.</summary>
public static class AnimatorUtils
{
    /// <summary>Plays the state from its start and ends when it has played through or been left.</summary>
    public static IEnumerator<Wait> PlayAndWaitAnimationEnd(this Animator animator, string stateName)
    {
        animator.Play(stateName);
        yield return Wait.Frame;
        yield return Wait.Until(() => !animator.IsAlive() || animator.StateName != stateName || animator.NormalizedTime >= 1);
    }
}
