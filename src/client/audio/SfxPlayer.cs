/*
 * Hands each sound effect to a free AudioClipHandler and answers an id by which the caller can
 * later stop it or change its volume. The Play overloads differ only in the handler method that
 * they pass to Start, which picks the handler and looks up the row. When all handlers are busy the
 * pool grows by one, and it keeps its size until Dispose.
 */
namespace Qorvel.Client;

/// <summary>Plays sound effects on a growing pool of handlers. Each play gets an id that is never given again.</summary>
public sealed class SfxPlayer : IDisposable
{
    internal const string VolumeKey = "SFX_VOLUME";

    private const float LowestVolume = 0.0001f;
    private const int StartHandlers = 10;

    private readonly AudioServiceSettings settings;
    private readonly AudioMixerGroup outputMixerGroup;
    private readonly List<AudioClipHandler> handlers = [];
    private float volume = 1f;
    private int idGenerator;

    public SfxPlayer(AudioServiceSettings settings, AudioMixerGroup outputMixerGroup)
    {
        this.settings = settings;
        this.outputMixerGroup = outputMixerGroup;
        // These handlers take the ids 0 to 9. The first play reuses the first handler under a new
        // id, so it answers 10.
        for (int i = 0; i < StartHandlers; i++)
            CreateHandler();
    }

    /// <summary>The player's own setting, kept in the preferences.</summary>
    public float Volume
    {
        get => volume;
        set => Preferences.SetFloat(VolumeKey, volume = settings.OutputMixer.SetVolume("sfxVolume", value, LowestVolume));
    }

    /// <summary>Answers the play id, or -1 for a clip that no row holds.</summary>
    public int Play(ClipId clipId, float clipVolume = 1f) => Start(clipId, (handler, row) => handler.Play(row, clipVolume));

    public int Play(ClipId clipId, Transform toFollow) => Start(clipId, (handler, row) => handler.Play(row, toFollow));

    public int Play(ClipId clipId, Vector3 at) => Start(clipId, (handler, row) => handler.Play(row, at));

    public void StopPlaying(int id) => FindPlaying(id)?.ResetHandler();

    public void StopPlayingAll() => handlers.ForEach(handler => handler.ResetHandler());

    /// <summary>
    /// The new volume is held between 0.0001 and 1, then multiplied by the row's own volume in the
    /// handler.
    /// </summary>
    public void UpdatePlayingClipVolume(int id, float newVolume) =>
        FindPlaying(id)?.UpdateVolume(Math.Clamp(newVolume, LowestVolume, 1f));

    public void Dispose()
    {
        handlers.ForEach(handler => handler.SceneObject.Destroy());
        handlers.Clear();
    }

    private int Start(ClipId clipId, Action<AudioClipHandler, AudioClipData> play)
    {
        AudioClipHandler handler = GetFreeHandler();
        // For an unknown clip the chosen handler stays free for the next play; just its id is used
        // up.
        if (settings.GetClipById(clipId) is not { } row)
        {
            QorLog.Error($"Clip not found : {clipId.Id}");
            return -1;
        }
        play(handler, row);
        return handler.Id;
    }

    /// <summary>
    /// A finished handler keeps its last id until it is reused, so the IsAlive test is what makes
    /// an old id match nothing. The callers then do nothing, as they do for -1.
    /// </summary>
    private AudioClipHandler? FindPlaying(int id) => handlers.Find(handler => handler.IsAlive && handler.Id == id);

    private AudioClipHandler GetFreeHandler()
    {
        if (handlers.Find(handler => !handler.IsAlive) is not { } free)
            return CreateHandler();
        free.ResetHandler();
        // The fresh id keeps a caller that still holds the handler's previous one from stopping or
        // changing the new play.
        free.Id = idGenerator++;
        return free;
    }

    private AudioClipHandler CreateHandler()
    {
        var handler = new AudioClipHandler { Name = "sfx_handler", Id = idGenerator++ };
        handler.SetOutput(outputMixerGroup);
        handler.SceneObject.KeepAcrossScenes();
        handler.ResetHandler();
        handlers.Add(handler);
        return handler;
    }
}
