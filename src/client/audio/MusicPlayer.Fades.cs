namespace Qorvel.Client;

public sealed partial class MusicPlayer
{
    /// <summary>The clip is on its way out, to silence or to another.</summary>
    public bool IsFadingOut { get; private set; }

    /// <summary>The share of the row's volume that the fades let through.</summary>
    private float Level
    {
        get;
        set => source.Volume = (field = value) * (playingClip?.Volume ?? 1f);
    }

    public void Play(ClipId clipId, float fadeInSeconds)
    {
        Play(clipId);
        StartFade(FadeInRoutine(fadeInSeconds));
    }

    public void Stop(float fadeOutTime) => StartFade(FadeOutRoutine(fadeOutTime));

    /// <summary>Half of the time goes to each clip; without a clip to leave, all of it goes to the new one.</summary>
    public void CrossFade(ClipId clipId, float duration)
    {
        if (playingClip is null)
            Play(clipId, duration);
        else
            StartFade(CrossFadeRoutine(clipId, duration));
    }

    private void StartFade(IEnumerator<Wait> fade)
    {
        if (!updateRunner.IsAlive())
            return;
        updateRunner.StopAllRoutines();
        IsFadingOut = false;
        updateRunner.StartRoutine(fade);
    }

    private IEnumerator<Wait> FadeInRoutine(float duration)
    {
        Level = duration > 0f ? 0f : 1f;
        while (_isLoading)
            yield return Wait.Frame;
        yield return Wait.For(FadeTo(1f, duration));
    }

    private IEnumerator<Wait> FadeOutRoutine(float duration)
    {
        IsFadingOut = true;
        yield return Wait.For(FadeTo(0f, duration));
        ClearClip();
        IsFadingOut = false;
    }

    private IEnumerator<Wait> CrossFadeRoutine(ClipId fadeTo, float duration)
    {
        yield return Wait.For(FadeOutRoutine(duration / 2f));
        Play(fadeTo);
        yield return Wait.For(FadeInRoutine(duration / 2f));
    }

    // Ends early when nothing plays, and always on the final level, however long the last frame was.
    private IEnumerator<Wait> FadeTo(float level, float duration)
    {
        float start = Level;
        for (float elapsed = 0f; elapsed < duration && IsPlaying; elapsed += Clock.DeltaTime)
        {
            Level = float.Lerp(start, level, elapsed / duration);
            yield return Wait.Frame;
        }
        Level = level;
    }
}
