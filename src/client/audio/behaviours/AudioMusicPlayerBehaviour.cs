namespace Qorvel.Client;

/// <summary>A scene's music. Give it an object of its own: it switches that object off once other music has taken over.</summary>
public sealed class AudioMusicPlayerBehaviour : AAudioPlayerBehaviour
{
    public float changeMusicCrossfadeSeconds = 1f;
    public float fadeOutSeconds = 0.5f;
    public float fadeInSeconds = 1f;

    private float _delay;

    public bool Playing { get; private set; }

    private bool OwnsTheMusic => audioService?.Music.PlayingClipId == clipId;

    public override void Stop()
    {
        if (OwnsTheMusic)
            audioService?.StopMusic(fadeOutSeconds);
        Playing = false;
    }

    protected override void DoPlay(AudioService service)
    {
        Playing = true;
        if (service.Music.PlayingClipId.Length == 0)
            service.PlayMusic(clipId, _delay = fadeInSeconds);
        else
            service.CrossFadeMusic(clipId, _delay = changeMusicCrossfadeSeconds);
    }

    // Late, so that a cross-fade has had its step of the same frame.
    protected override void OnLateUpdate()
    {
        _delay -= Clock.DeltaTime;
        if (_delay > 0f || !Playing || OwnsTheMusic)
            return;
        SetActive(false);
        Playing = false;
    }
}
