/*
 * Fetches the audio service on creation, then starts or stops its clip as the object is enabled or
 * disabled, according to the two flags. Play does the checks; subclasses decide in DoPlay and Stop
 * how the clip is handled.
 */
namespace Qorvel.Client;

/// <summary>Plays a clip when its object is enabled.</summary>
public abstract class AAudioPlayerBehaviour : Component
{
    public ClipId clipId = ClipId.None;
    public bool playOnEnable = true;
    public bool stopOnDisable;

    private protected AudioService? audioService;

    public void Play()
    {
        // DoPlay therefore always receives a service and a non-empty clip id.
        if (audioService is null)
            return;
        if (clipId.IsValid())
            DoPlay(audioService);
        else
            Log.Warning("Tried to play a sound clip not set");
    }

    public abstract void Stop();

    protected abstract void DoPlay(AudioService service);

    protected override void OnCreate() => audioService = ServicesManager.Instance.GetService<AudioService>();

    protected override void OnEnable()
    {
        if (playOnEnable)
            Play();
    }

    protected override void OnDisable()
    {
        if (stopOnDisable)
            Stop();
    }
}
