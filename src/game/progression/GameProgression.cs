namespace Game.Progression;

/// <summary>The blocks of the player's saved state, and their way into storage. They never leave the device.</summary>
public sealed partial class GameProgression : IDisposable
{
    private readonly Dictionary<Type, AGameProgression> _progressions = [];
    private readonly List<AGameProgression> _progressionsList = [];
    private readonly DataCache _dataCache;

    public GameProgression(List<AGameProgression> progressions, DataCache dataCache)
    {
        _dataCache = dataCache;
        progressions.ForEach(Add);
    }

    public void Add<T>(T progression) where T : AGameProgression
    {
        _progressions.Add(progression.GetType(), progression);
        _progressionsList.Add(progression);
    }

    public T Get<T>() where T : AGameProgression => (T)_progressions[typeof(T)];

    public void SaveDirtyProgressions()
    {
        foreach (var block in _progressionsList)
        {
            if (!block.IsLocked && block.IsDirty())
            {
                Store(block.SaveName, block.GetSerializedData());
            }
        }
    }

    /// <summary>Writes every block that is not locked, changed or not.</summary>
    public void SaveProgressions()
    {
        _progressionsList.ForEach(block => block.Save());
        SaveDirtyProgressions();
        _dataCache.Save().HandleBackgroundException();
    }

    /// <summary>Writes what has changed, and then nothing more until <see cref="UnlockSaves"/>.</summary>
    public void LockSaves()
    {
        SaveDirtyProgressions();
        _progressionsList.ForEach(block => block.LockSaves());
    }

    public void UnlockSaves()
    {
        _progressionsList.ForEach(block => block.UnlockSaves());
        SaveDirtyProgressions();
    }

    /// <summary>Makes the player a new one.</summary>
    public void Reset()
    {
        _progressionsList.ForEach(block => block.Reset());
        SaveProgressions();
    }

    /// <summary>The version and every block's text, as one JSON object of strings.</summary>
    public string GeneratePlayerSnapshot()
    {
        SaveDirtyProgressions();
        return Json.Write(Gather(_version, block => block.GetSerializedData()));
    }

    /// <summary>Stores a snapshot's texts. They take effect when the blocks are next loaded.</summary>
    public void LoadFromPlayerSnapshot(string data)
    {
        foreach (var (key, text) in Json.Read<Dictionary<string, string>>(data) ?? [])
        {
            _dataCache.DeleteKey(key);
            Store(key, text);
        }

        _dataCache.Save().HandleBackgroundException();
    }

    public void Dispose()
    {
        _progressions.Clear();
        _progressionsList.Clear();
    }

    private void Store(string key, string text) => _dataCache.SetStringInFile(key, text, saveOnline: false);
}
