/*
 * Plays one sound effect at a time on its own audio source. The Play overloads with a position or
 * a parent build on the plain one, which resets the handler and finds the clip. A clip already in
 * memory starts at once and any other waits for its load, but both ways lead to OnLoaded, which
 * activates the object. From then on OnUpdate counts the time, and ResetHandler frees the handler
 * at the end.
 */
namespace Qorvel.Client;

/// <summary>One voice of the sound-effect pool: free, loading its clip, or playing it. Only then is it active.</summary>
public sealed class AudioClipHandler : Component
{
    private const float TailSeconds = 0.1f;

    private readonly AudioSource source;
    private Transform? toFollow;
    private SceneObject? requester;
    private float elapsed;
    private float duration;
    private bool looping;
    private bool isFollowingTarget;
    private bool isDestroyed;

    public AudioClipHandler() => With = [source = new AudioSource()];

    public int Id { get; internal set; } = -1;

    public AudioClipData? Data { get; private set; }

    /// <summary>Busy, from the start of a play to its end.</summary>
    public bool IsAlive => Data is not null;

    public void Play(AudioClipData data, float volumeModifier)
    {
        ResetHandler();
        Data = data;
        Name = data.ClipId;
        (source.Pitch, source.Loop, source.SpatialBlend, looping) = (data.Pitch, data.Loop, 0f, data.Loop);
        UpdateVolume(volumeModifier);

        // An asset that is in memory already, say through a loaded category, needs no requester,
        // so the sound starts within this call.
        if (data.ReferencedClip.Asset is { } loaded)
        {
            OnLoaded(loaded);
            return;
        }

        SceneObject owner = requester = new SceneObject("audioRequester").Spawn(Transform);
        AddressableAssetsUtility.LoadAsset<AudioClip>(data.ReferencedClip, owner, clip =>
        {
            // A reset clears or replaces requester, so a clip that arrives late for an earlier
            // play fails this test and can't start over the current one.
            if (requester == owner)
                OnLoaded(clip);
        });
    }

    public void Play(AudioClipData data, Vector3 position)
    {
        // This must come first: it resets the position, the spatial blend and the follow target,
        // and would wipe out anything set before it.
        Play(data, 1f);
        source.SpatialBlend = 1f;
        Transform.Position = position;
    }

    public void Play(AudioClipData data, Transform parent)
    {
        Play(data, parent.Position);
        (toFollow, isFollowingTarget) = (parent, true);
    }

    /// <summary>Stops, releases a clip that was loaded for this play, and frees the handler.</summary>
    public void ResetHandler()
    {
        if (isDestroyed)
            return;
        Data = null;
        (toFollow, looping, isFollowingTarget) = (null, false, false);
        source.Stop();
        SetActive(false);
        Transform.LocalPosition = Vector3.Zero;
        requester?.Destroy();
        requester = null;
    }

    /// <summary>
    /// The row's volume scales the caller's: 0.5 in the row and 0.4 here give 0.2. Without a row
    /// the factor is 1.
    /// </summary>
    public void UpdateVolume(float volume) => source.Volume = (Data?.Volume ?? 1f) * volume;

    public void SetOutput(AudioMixerGroup group) => source.Output = group;

    protected override void OnUpdate()
    {
        elapsed += Clock.DeltaTime;
        // A clip of 2 seconds ends here once 2.1 have passed. A looping clip plays on until
        // something resets the handler.
        if (elapsed >= duration && !looping)
            ResetHandler();
        else if (isFollowingTarget && toFollow.IsAlive())
            Transform.Position = toFollow.Position;
    }

    protected override void OnDestroy() => (isDestroyed, Data) = (true, null);

    private void OnLoaded(AudioClip? clip)
    {
        if (clip is null)
        {
            ResetHandler();
            return;
        }
        SetActive(true);
        (elapsed, duration) = (0f, clip.Length + TailSeconds);
        source.Clip = clip;
        source.Play();
    }
}
