namespace Qorvel.Client;

/// <summary>A sound effect that belongs to an object: flat, at the object's place, or following it.</summary>
public sealed class AudioSfxPlayerBehaviour : AAudioPlayerBehaviour
{
    private const int NoPlay = -1;

    public bool PlayAtThisPosition;
    public bool PlayFollowingThis;

    private int playingClip = NoPlay;
    private float localVolume = 1f;

    /// <summary>Applies to the running play only; the next starts at its row's volume.</summary>
    public float Volume
    {
        get => localVolume;
        set => UpdatePlayingClipVolume(value);
    }

    public void UpdatePlayingClipVolume(float volume)
    {
        localVolume = Maths.Clamp01(volume);
        audioService?.UpdatePlayingClipVolume(playingClip, volume);
    }

    public override void Stop()
    {
        audioService?.StopPlayingSfx(playingClip);
        playingClip = NoPlay;
    }

    protected override void DoPlay(AudioService service) => playingClip =
        PlayFollowingThis ? service.PlaySfx(clipId, Transform)
        : PlayAtThisPosition ? service.PlaySfx(clipId, Transform.Position)
        : service.PlaySfx(clipId);
}
