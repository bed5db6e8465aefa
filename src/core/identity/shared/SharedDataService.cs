/*
 * Picks one controller while starting up and passes every later call straight to it. AsyncInit
 * must run first, since without a controller the setters do nothing, the getters give null and
 * CanShareData answers false; ResetService brings that state back.
 */
namespace Qorvel.Core;

/// <summary>Values shared between the maker's applications; records this one's version there when it starts.</summary>
public sealed class SharedDataService : IService, IServiceWithDependencies
{
    private const string OverTheAirSuffix = ".ota";

    private ISharedDataController? _controller;

    public Type[] GetDependencyClasses() => [typeof(ApplicationIdService), typeof(DataCacheLocal)];

    public Task<ServiceInitializationResponse> AsyncInit()
    {
        var appId = ServicesManager.Require<ApplicationIdService>();
        // Only the Editor mode stores anything; in every other mode the controller discards the
        // writes, including the version and build below.
        _controller = Platform.Get<IInstallInfo>().Mode == InstallMode.Editor ? new EditorController() : new AndroidController();
        _controller.Init(ServicesManager.Require<DataCacheLocal>());

        var isOverTheAir = App.Identifier.EndsWith(OverTheAirSuffix, StringComparison.Ordinal);
        // With the slug "abc", an identifier ending in ".ota" gives "abc.ota_version" and any
        // other gives "abc_version", so the two do not overwrite each other.
        var keyBase = appId.AppSlug + (isOverTheAir ? OverTheAirSuffix : "");
        SetString(keyBase + "_version", appId.Version);
        SetString(keyBase + "_build", appId.BuildNumber.ToStringInvariantCulture());
        return Task.FromResult(ServiceInitializationResponse.Success);
    }

    public void ResetService()
    {
        _controller?.Reset();
        _controller = null;
    }

    public void SetString(string key, string? value) => _controller?.SetString(key, value);

    public string? GetString(string key) => _controller?.GetString(key);

    public void SetInt(string key, int value) => _controller?.SetInt(key, value);

    public int? GetInt(string key) => _controller?.GetInt(key);

    public void SetFloat(string key, float value) => _controller?.SetFloat(key, value);

    public float? GetFloat(string key) => _controller?.GetFloat(key);

    public bool CanShareData() => _controller?.CanShareData() ?? false;
}
