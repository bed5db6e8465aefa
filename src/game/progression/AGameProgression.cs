namespace Game.Progression;

/// <summary>One block of the player's saved state, stored as the JSON of its stored fields.</summary>
public abstract class AGameProgression
{
    protected bool dirty;
    protected bool savesLocked;

    /// <summary>The block's key in storage.</summary>
    public abstract string SaveName { get; }

    /// <summary>Writes of this block are suspended.</summary>
    public bool IsLocked => savesLocked;

    /// <summary>The block changed since it was last written.</summary>
    public bool IsDirty() => dirty;

    /// <summary>Marks the block for the next write. A lock loses nothing, since unlocking marks the block again.</summary>
    public void Save() => dirty = !savesLocked;

    public void LockSaves() => savesLocked = true;

    public void UnlockSaves()
    {
        savesLocked = false;
        dirty = true;
    }

    /// <exception cref="System.Text.Json.JsonException">The text is damaged.</exception>
    public void Load(string? data)
    {
        if (string.IsNullOrEmpty(data))
        {
            Reset();
            return;
        }

        ResetData();
        LoadData(data);
    }

    public void LoadAndMigrate(string data)
    {
        Load(data);
        Migrate(data);
    }

    public void Reset()
    {
        ResetData();
        UnlockSaves();
    }

    /// <summary>Called after loading a text that another version of the game wrote.</summary>
    public virtual void Migrate(string data)
    {
    }

    /// <summary>The text to store. The block counts as written from here on.</summary>
    public virtual string GetSerializedData()
    {
        dirty = false;
        return Json.Write(this);
    }

    public virtual void LoadData(string data) => Json.Overwrite(data, this);

    /// <summary>Puts the block back to a new player's.</summary>
    public abstract void ResetData();
}
