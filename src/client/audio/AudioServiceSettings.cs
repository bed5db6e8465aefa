/*
 * Looks up clips by id, loads and releases them by category, and links to the running service. A
 * category counts as loaded only after all its clips have arrived, when Load adds its id to
 * _categoriesLoaded; unloading takes the id out again. The volume setters pass their value on to
 * the linked service and do nothing without one.
 */
namespace Qorvel.Client;

/// <summary>The clip catalogue and the mixer, with the state of which categories are loaded.</summary>
public sealed class AudioServiceSettings
{
    [PerHost] private static AudioServiceSettings? _instance;

    public MixerLayout OutputMixer = new();

    [Stored] private List<AudioCategory> _categories = [];
    private readonly List<string> _categoriesLoaded = [];

    /// <summary>
    /// A found config is cached. A null is not, so the next read asks for it again.
    /// </summary>
    public static AudioServiceSettings? Instance =>
        _instance ??= ConfigGetter.GetConfigOrCreateInEditor<AudioServiceSettings>("QorvelServices/Audio", "Audio service");

    /// <summary>The running service, or null.</summary>
    public AudioService? AudioService { get; internal set; }

    public IReadOnlyList<AudioCategory> Categories => _categories;

    internal IEnumerable<AudioClipData> Rows => _categories.SelectMany(category => category.Clips);

    public AudioCategory? GetCategoryById(string id) => _categories.Find(category => category.Id == id);

    // Asked at every play, so it makes no garbage.
    public AudioClipData? GetClipById(ClipId clipId)
    {
        // Rows are searched in catalogue order, so if two share an id the first one wins. The
        // comparison is between the row's string and the Id inside clipId, and it is
        // case-sensitive: "coin" doesn't find "Coin".
        foreach (AudioCategory category in _categories)
        {
            foreach (AudioClipData row in category.Clips)
            {
                if (row.ClipId == clipId)
                    return row;
            }
        }
        return null;
    }

    public List<string> GetAllClips() => [.. Rows.Select(row => row.ClipId)];

    public bool IsCategoryLoaded(string categoryId) => _categoriesLoaded.Contains(categoryId);

    /// <summary>Always calls back, even when it refuses. A second request joins a load that is still running.</summary>
    public void LoadClipsForCategory(string categoryId, Action? onLoaded = null)
    {
        if (GetCategoryById(categoryId) is not { } category)
        {
            Log.Error("Tried to load a category that doesn't exist: " + categoryId);
        }
        else if (IsCategoryLoaded(categoryId))
        {
            Log.Warning("Trying to load an already loaded category: " + categoryId);
        }
        else
        {
            // The call returns while the clips are still loading. Load itself invokes onLoaded at
            // its end, hence the return that skips the call below.
            Load(category, onLoaded).HandleBackgroundException();
            return;
        }
        onLoaded?.Invoke();
    }

    public void UnloadClipsForCategory(string categoryId)
    {
        if (GetCategoryById(categoryId) is not { } category)
            Log.Warning("Tried to unload a category that doesn't exist: " + categoryId);
        else if (!_categoriesLoaded.Remove(categoryId))
            Log.Warning("Trying to unload a non loaded category: " + categoryId);
        else
            category.Clips.ForEach(row => row.ReferencedClip.ReleaseAsset());
    }

    /// <summary>Releases every category's clips and unlinks the service.</summary>
    public void Reset()
    {
        // This goes through all rows rather than the loaded categories, because clips can also be
        // loaded outside a category request.
        foreach (AudioClipData row in Rows)
            row.ReferencedClip.ReleaseAsset();
        _categoriesLoaded.Clear();
        AudioService = null;
    }

    public void SetMasterVolume(float volume) => AudioService?.Volume = volume;

    public void SetMusicVolume(float volume) => AudioService?.MusicVolume = volume;

    public void SetSfxVolume(float volume) => AudioService?.SfxVolume = volume;

    private async Task Load(AudioCategory category, Action? onLoaded)
    {
        // ConvertAll starts all the loads before the first await, so the clips load side by side.
        // A lazy Select would start each one only after the one before it had finished.
        foreach (Operation load in category.Clips.ConvertAll(row => row.ReferencedClip.Load()))
            await load.Task;
        // Two overlapping requests both get here. The check keeps the id in the list once, so that
        // a single Remove is enough to unload the category.
        if (!IsCategoryLoaded(category.Id))
            _categoriesLoaded.Add(category.Id);
        onLoaded?.Invoke();
    }
}
