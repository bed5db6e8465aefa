namespace Qorvel.Core;

/// <summary>The shipped controller: the platform offers no shared store, so it keeps nothing.</summary>
public sealed class AndroidController : ISharedDataController
{
    public void Init(DataCacheLocal dataCacheLocal)
    {
    }

    public void SetString(string key, string? value)
    {
    }

    public string GetString(string key) => "";

    public void SetInt(string key, int value)
    {
    }

    public int? GetInt(string key) => null;

    public void SetFloat(string key, float value)
    {
    }

    public float? GetFloat(string key) => null;

    public bool CanShareData() => false;

    public void Reset()
    {
    }
}
