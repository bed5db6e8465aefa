namespace Qorvel.Core;

/// <summary>A platform's way of sharing small values between the maker's applications on one device.</summary>
public interface ISharedDataController
{
    void Init(DataCacheLocal dataCacheLocal);

    void SetString(string key, string? value);

    string? GetString(string key);

    void SetInt(string key, int value);

    int? GetInt(string key);

    void SetFloat(string key, float value);

    float? GetFloat(string key);

    bool CanShareData();

    void Reset();
}
