/*
 * Builds the sound-effect player, the music player and the runner for music fades in AsyncInit,
 * and forwards the playing calls to them. Until that has succeeded once, Music, Sfx and Config
 * throw instead of answering null. The settings hold a link to the running service, through which
 * other code reaches it. Dispose cuts that link and takes the players down, and it also runs when
 * the runner's object is destroyed from outside.
 */
namespace Qorvel.Client;

/// <summary>Plays the music and the sound effects, and keeps the master, music and effects volumes.</summary>
public sealed class AudioService : IService, IDisposable
{
    private const float LowestMasterVolume = 0.001f;

    private float volume = 1f;
    private MusicPlayer? musicPlayer;
    private SfxPlayer? sfxPlayer;
    private AudioServiceSettings? config;
    private AudioMixerGroup? masterGroup;
    private UpdateRunner? updateRunner;

    public MusicPlayer Music => musicPlayer ?? throw NotInitialized();

    public SfxPlayer Sfx => sfxPlayer ?? throw NotInitialized();

    public float Volume
    {
        get => volume;
        // The mixer layout limits the value before it is kept: 0 becomes 0.001, which is -60
        // decibels, and 2 becomes 1. Setting needs the config and throws before initialisation,
        // while reading works at any time.
        set => volume = Config.OutputMixer.SetVolume("masterVolume", value, LowestMasterVolume);
    }

    public float MusicVolume
    {
        get => Music.Volume;
        set => Music.Volume = value;
    }

    public float SfxVolume
    {
        get => Sfx.Volume;
        set => Sfx.Volume = value;
    }

    private AudioServiceSettings Config => config ?? throw NotInitialized();

    public Task<ServiceInitializationResponse> AsyncInit()
    {
        // The players of an earlier initialisation would otherwise play on beside the new ones.
        Dispose();
        config = AudioServiceSettings.Instance;
        if (config is null)
            return Task.FromResult(new ServiceInitializationResponse(ServiceStatus.FAILURE, "Config not found"));

        // The settings are shared and can outlive a service, so clips and loaded categories left
        // from an earlier run are dropped before the new players start.
        config.Reset();
        AudioMixerGroup musicGroup = config.OutputMixer.FindGroup("Music"), sfxGroup = config.OutputMixer.FindGroup("SFX");
        masterGroup = config.OutputMixer.FindGroup("Master");
        // Routing both groups into the master group lets the master volume act on music and
        // effects alike.
        musicGroup.Output = sfxGroup.Output = masterGroup;

        // The runner has to exist before the music player, which runs its fades as routines on it.
        updateRunner = new UpdateRunner { Name = "AudioServiceUpdater", OnDestroyed = Dispose };
        updateRunner.SceneObject.KeepAcrossScenes();
        sfxPlayer = new SfxPlayer(config, sfxGroup);
        musicPlayer = new MusicPlayer(config, musicGroup, updateRunner);

        // Assigning through the properties writes each level to the mixer. The master volume comes
        // from this object's own field, the other two from the preferences, with 1 when nothing is
        // stored.
        Volume = volume;
        SfxVolume = Preferences.GetFloat(SfxPlayer.VolumeKey, 1f);
        MusicVolume = Preferences.GetFloat(MusicPlayer.VolumeKey, 1f);
        // The link is set last, so whoever finds the service through the settings finds both
        // players ready.
        config.AudioService = this;
        return Task.FromResult(ServiceInitializationResponse.Success);
    }

    public void ResetService()
    {
    }

    public void Dispose()
    {
        config?.AudioService = null;
        sfxPlayer?.Dispose();
        musicPlayer?.Dispose();
        // The callback is taken off before the runner is destroyed; otherwise its OnDestroy would
        // enter Dispose a second time.
        updateRunner?.OnDestroyed = null;
        updateRunner?.SceneObject.Destroy();
        updateRunner = null;
    }

    public void PlayMusic(ClipId clipId, float fadeInSeconds = 0f) => Music.Play(clipId, fadeInSeconds);

    public void StopMusic(float fadeOutSeconds = 0f) => Music.Stop(fadeOutSeconds);

    public void CrossFadeMusic(ClipId clipId, float duration) => Music.CrossFade(clipId, duration);

    /// <summary>Answers the play id, or -1 for a clip that no row holds.</summary>
    public int PlaySfx(ClipId clipId, float volumeModifier = 1f) => Sfx.Play(clipId, volumeModifier);

    public int PlaySfx(ClipId clipId, Transform toFollow) => Sfx.Play(clipId, toFollow);

    public int PlaySfx(ClipId clipId, Vector3 at) => Sfx.Play(clipId, at);

    public void UpdatePlayingClipVolume(int id, float newVolume) => Sfx.UpdatePlayingClipVolume(id, newVolume);

    public void StopPlayingSfx(int id) => Sfx.StopPlaying(id);

    public void StopPlayingAllSfx() => Sfx.StopPlayingAll();

    public void LoadClipsForCategory(string categoryId, Action? onLoaded = null) =>
        Config.LoadClipsForCategory(categoryId, onLoaded);

    public void UnloadClipsForCategory(string categoryId) => Config.UnloadClipsForCategory(categoryId);

    private static InvalidOperationException NotInitialized() => new("The audio service has not been initialised.");

    /// <summary>Hosts the music's fades; the service ends with it.</summary>
    public sealed class UpdateRunner : Component
    {
        public Action? OnDestroyed { get; set; }

        protected override void OnDestroy() => OnDestroyed?.Invoke();
    }
}
