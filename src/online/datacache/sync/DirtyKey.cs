namespace Qorvel.Online;

/// <summary>A key that waits for upload, and where in the local store its value lies.</summary>
[Stored]
public sealed class DirtyKey(string keyInput, int typeInput)
{
    public const int PREFERENCE_INT = 1;
    public const int PREFERENCE_FLOAT = 2;
    public const int FILE_STORAGE_STRING = 3;
    public const int PREFERENCE_LONG = 4;

    public string Key { get; private set; } = keyInput;

    public int Type { get; private set; } = typeInput;

    /// <summary>The value as the service keeps it, or null when the store does not hold the key.</summary>
    internal static string? ReadValue(DataCacheLocal store, string key, int type) => !store.HasDataKey(key) ? null : type switch
    {
        PREFERENCE_INT => store.GetInt(key).ToStringInvariantCulture(),
        PREFERENCE_FLOAT => store.GetFloat(key).ToStringInvariantCulture(),
        PREFERENCE_LONG => store.GetLong(key).ToStringInvariantCulture(),
        FILE_STORAGE_STRING => store.GetStringFromFile(key),
        _ => null,
    };
}
