namespace Qorvel.Online;

/// <summary>Where the public IP address came from.</summary>
public enum IpAddressSource
{
    DEFAULT,
    CACHE,
    SYNCED,
}

/// <summary>Keeps the public IP address, and stores it so that the next start need not wait for it.</summary>
public sealed class IpAddressController(DataCacheLocal dataCacheLocal, IpAddressApi api)
{
    private const string DEFAULT_IP_ADDRESS = "0.0.0.0";
    private const string IP_ADDRESS_CACHE_KEY = "IpAddress";

    public string IpAddress { get; private set; } = DEFAULT_IP_ADDRESS;

    public IpAddressSource IpAddressSource { get; private set; }

    /// <summary>Waits for the network only when no address is stored.</summary>
    public Task GetIpAddress()
    {
        if (IpAddressApi.AsAddress(dataCacheLocal.GetStringFromFile(IP_ADDRESS_CACHE_KEY)) is not { } stored)
            return FetchFromInternet();

        (IpAddress, IpAddressSource) = (stored, IpAddressSource.CACHE);
        FetchFromInternet().HandleBackgroundException();
        return Task.CompletedTask;
    }

    public async Task FetchFromInternet()
    {
        if (await api.GetIpAddress() is not { } address)
            return;

        (IpAddress, IpAddressSource) = (address, IpAddressSource.SYNCED);
        dataCacheLocal.SetStringInFile(IP_ADDRESS_CACHE_KEY, address);
    }
}
