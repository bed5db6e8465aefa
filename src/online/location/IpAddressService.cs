/*
 * Serves the device's public address from a controller that AsyncInit builds over the local cache
 * and a new API client. The other methods read or refresh through that controller, so AsyncInit
 * must run before them. Each return of focus starts a background fetch, until ResetService
 * detaches the handler.
 */
namespace Qorvel.Online;

/// <summary>Knows the device's public IP address, and asks for it again whenever the game regains focus.</summary>
public sealed class IpAddressService : IService, IServiceWithDependencies, IServiceTimeoutOverride
{
    private IpAddressController _controller = null!;

    public int InitTimeoutDelay => -1;

    public Type[] GetDependencyClasses() => [typeof(DataCacheLocal)];

    public async Task<ServiceInitializationResponse> AsyncInit()
    {
        _controller = new IpAddressController(ServicesManager.Require<DataCacheLocal>(), new IpAddressApi());
        await _controller.GetIpAddress();
        App.FocusChanged += OnFocusChanged;
        return ServiceInitializationResponse.Success;
    }

    public void ResetService() => App.FocusChanged -= OnFocusChanged;

    /// <summary>
    /// When the service gives no valid address the held one stays, so the result may be the stored
    /// address or 0.0.0.0.
    /// </summary>
    public async Task<string> RefreshIpAddress()
    {
        await _controller.FetchFromInternet();
        return _controller.IpAddress;
    }

    public string GetIpAddress() => _controller.IpAddress;

    public IpAddressSource GetIpAddressSource() => _controller.IpAddressSource;

    private void OnFocusChanged(bool hasFocus)
    {
        if (hasFocus)
            _controller.FetchFromInternet().HandleBackgroundException();
    }
}
