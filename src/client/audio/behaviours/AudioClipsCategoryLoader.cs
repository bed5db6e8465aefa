/*
 * Asks the audio settings to load its categories when enabled and to release them when disabled,
 * unless the flags turn that off; Load and Unload can also be called directly.
 */
namespace Qorvel.Client;

/// <summary>Keeps categories of clips loaded while it is enabled, so that they start without a frame's delay.</summary>
public sealed class AudioClipsCategoryLoader(params string[] categoriesToLoad) : Component
{
    public bool loadWhenEnabled = true;
    public bool unloadWhenDisabled = true;

    private AudioServiceSettings? serviceSettings;
    private bool _loaded;

    public IReadOnlyList<string> CategoriesToLoad => categoriesToLoad;

    public void Load()
    {
        // The flag pairs each Load with one Unload, so repeated calls don't reach the settings. It
        // records that loading was requested, not that the clips have arrived.
        if (_loaded)
            return;
        foreach (string category in categoriesToLoad)
            serviceSettings?.LoadClipsForCategory(category);
        _loaded = true;
    }

    public void Unload()
    {
        if (!_loaded)
            return;
        foreach (string category in categoriesToLoad)
            serviceSettings?.UnloadClipsForCategory(category);
        _loaded = false;
    }

    protected override void OnCreate() => serviceSettings = AudioServiceSettings.Instance;

    protected override void OnEnable()
    {
        if (loadWhenEnabled)
            Load();
    }

    protected override void OnDisable()
    {
        if (unloadWhenDisabled)
            Unload();
    }
}
