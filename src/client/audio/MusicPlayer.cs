namespace Qorvel.Client;

/// <summary>Plays one piece of music at a time.</summary>
public sealed partial class MusicPlayer : IDisposable
{
    internal const string VolumeKey = "MUSIC_VOLUME";

    private const float LowestVolume = 0.0001f;

    private readonly AudioServiceSettings settings;
    private readonly AudioService.UpdateRunner updateRunner;
    private readonly AudioSource source;
    private float volume = 1f;
    private AudioClipData? playingClip;
    private SceneObject? requester;
    private bool _isLoading;

    public MusicPlayer(AudioServiceSettings settings, AudioMixerGroup outputMixerGroup, AudioService.UpdateRunner updateRunner)
    {
        this.settings = settings;
        this.updateRunner = updateRunner;
        source = new AudioSource { Name = "MusicPlayer", Output = outputMixerGroup };
        source.SceneObject.KeepAcrossScenes();
    }

    /// <summary>The player's own setting, kept in the preferences.</summary>
    public float Volume
    {
        get => volume;
        set => Preferences.SetFloat(VolumeKey, volume = settings.OutputMixer.SetVolume("musicVolume", value, LowestVolume));
    }

    /// <summary>Empty when no clip is set.</summary>
    public string PlayingClipId => playingClip?.ClipId ?? "";

    public bool IsPlaying => source.IsPlaying;

    /// <summary>A clip that is playing already goes on undisturbed.</summary>
    public void Play(ClipId clipId)
    {
        if (IsPlaying && PlayingClipId == clipId)
            return;

        ClearClip();
        playingClip = settings.GetClipById(clipId);
        if (playingClip is null)
        {
            QorLog.Error("Clip not found: " + clipId.Id);
            return;
        }

        Level = 1f;
        _isLoading = true;
        requester?.Destroy();
        SceneObject owner = requester = new SceneObject("audioRequester");
        owner.KeepAcrossScenes();

        // A replaced requester lives to the end of its frame, long enough to be handed a clip that nobody wants any more.
        AddressableAssetsUtility.LoadAsset<AudioClip>(playingClip.ReferencedClip, owner, clip =>
        {
            if (requester == owner)
                OnClipLoaded(clip);
        });
    }

    /// <summary>Sets the play position, in seconds.</summary>
    public void UpdateSourceTimer(float time) => source.Time = time;

    public void Dispose()
    {
        ClearClip();
        updateRunner.StopAllRoutines();
        source.SceneObject.Destroy();
        requester?.Destroy();
    }

    private void OnClipLoaded(AudioClip? clip)
    {
        _isLoading = false;
        if (clip is null || playingClip is null)
            return;
        (source.Clip, source.Loop, source.Pitch) = (clip, playingClip.Loop, playingClip.Pitch);
        source.Play();
    }

    private void ClearClip()
    {
        source.Stop();
        playingClip?.ReferencedClip.ReleaseAsset();
        playingClip = null;
        _isLoading = false;
    }
}
