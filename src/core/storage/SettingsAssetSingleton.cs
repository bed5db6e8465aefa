namespace Qorvel.Core;

/// <summary>A settings asset that wants a call once it has been found or made.</summary>
public interface IScriptableSingleton
{
    void OnInit();
}

/// <summary>A settings asset that exists once: the shipped one named after its class, or else one of defaults.</summary>
public abstract class SettingsAssetSingleton<T> : IScriptableSingleton where T : SettingsAssetSingleton<T>, new()
{
    [PerHost] private static T? _instance;

    static SettingsAssetSingleton() => PerHostState.Include(typeof(SettingsAssetSingleton<T>));

    public static T Instance
    {
        get => _instance ?? CreateOrFetchSettingsAsset();
        protected set => _instance = value;
    }

    public static void CreateCurrentInstance() => _ = Instance;

    /// <summary>Calls <see cref="OnInit"/> also on an asset that was found earlier.</summary>
    public static T CreateOrFetchSettingsAsset()
    {
        var name = typeof(T).Name;
        var asset = _instance ??=
            Settings.Load<T>(name) ?? Assets.Find<T>(name) ?? Settings.Load<T>("ShellData/" + name) ?? new T();
        asset.OnInit();
        return asset;
    }

    public abstract void OnInit();
}
