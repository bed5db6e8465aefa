/*
 * Forwards each call to the local store handed over by Init, under a prefixed key. Before Init and
 * after Reset there is no store, so writes do nothing and reads give null.
 */
namespace Qorvel.Core;

/// <summary>The development controller: keeps the shared values in the local store under prefixed keys.</summary>
public sealed class EditorController : ISharedDataController
{
    /// <summary>
    /// Part of every stored key: "abc_version" is kept as "SharedData_abc_version", so changing it
    /// orphans values already stored.
    /// </summary>
    private const string Prefix = "SharedData_";

    private DataCacheLocal? _dataCacheLocal;

    public void Init(DataCacheLocal dataCacheLocal) => _dataCacheLocal = dataCacheLocal;

    public void SetString(string key, string? value) => _dataCacheLocal?.SetString(Prefix + key, value);

    public string? GetString(string key) => _dataCacheLocal?.GetString(Prefix + key, "");

    public void SetInt(string key, int value) => _dataCacheLocal?.SetInt(Prefix + key, value);

    public int? GetInt(string key) => _dataCacheLocal?.GetInt(Prefix + key);

    public void SetFloat(string key, float value) => _dataCacheLocal?.SetFloat(Prefix + key, value);

    public float? GetFloat(string key) => _dataCacheLocal?.GetFloat(Prefix + key);

    public bool CanShareData() => true;

    public void Reset() => _dataCacheLocal = null;
}
