namespace Qorvel.Core;

/// <summary>The registry: finds each service by its exact type and tells how far the boot has come.</summary>
public sealed class ServicesManager
{
    [PerHost] private static ServicesManager? _instance;

    private readonly List<ServiceWrapper> _services = new(32);
    private readonly Dictionary<Type, ServiceWrapper> _servicesByType = new(32);

    private ServicesManager()
    {
    }

    public static ServicesManager Instance => _instance ??= new ServicesManager();

    /// <summary>In registration order.</summary>
    public IReadOnlyList<ServiceWrapper> Services => _services;

    public ServicesLocatorStatus Status { get; internal set; }

    /// <summary>From 0 to 1.</summary>
    public float InitProgress { get; internal set; }

    public bool IsInitialized => Status == ServicesLocatorStatus.INITIALIZED;

    /// <summary>The service, or null after an error line when it has not initialised successfully.</summary>
    public T? GetService<T>(bool skipInitializedCheck = false) where T : class
    {
        if (!skipInitializedCheck && GetServiceStatus<T>() != ServiceStatus.SUCCESS)
        {
            Log.Error($"[ServicesManager] Failed to get service '{typeof(T).FullName}', it's not initialized yet!");
            return null;
        }

        return (T?)Find(typeof(T))?.instance;
    }

    /// <summary>For callers that cannot work without the service: a declared dependency, or anything after the boot.</summary>
    public static T Require<T>() where T : class =>
        Instance.GetService<T>() ?? throw new InvalidOperationException($"{typeof(T).FullName} is not available.");

    /// <summary>For callers that can do without the service: unlike the other questions, this one never logs.</summary>
    public bool IsReady<T>() => Find(typeof(T)) is { status: ServiceStatus.SUCCESS };

    public ServiceStatus GetServiceStatus<T>() => GetServiceStatus(typeof(T));

    public ServiceStatus GetServiceStatus(Type type) => FindOrExplain(type)?.status ?? ServiceStatus.UNKNOWN;

    public Task<ServiceStatus> WaitForService<T>() => WaitForService(typeof(T));

    /// <summary>Ends with the outcome of the service's last initialisation or, after a reset, of its next one.</summary>
    public async Task<ServiceStatus> WaitForService(Type type) =>
        FindOrExplain(type) is { } wrapper ? (await wrapper.GetInitTaskCompletionSource()).Status : ServiceStatus.UNKNOWN;

    public Task<ServiceStatus> WaitForService<T>(CancellationToken cancellationToken) =>
        WaitForService(typeof(T), cancellationToken);

    /// <summary>The token does not cut the wait short; it only cancels the answer.</summary>
    public async Task<ServiceStatus> WaitForService(Type type, CancellationToken cancellationToken)
    {
        if (Find(type) is { status: ServiceStatus.SUCCESS or ServiceStatus.FAILURE } finished)
        {
            return finished.status;
        }

        var status = await WaitForService(type);
        cancellationToken.ThrowIfCancellationRequested();
        return status;
    }

    public Task<ServiceStatus[]> WaitForServices(params IEnumerable<Type> types) => Task.WhenAll(types.Select(WaitForService));

    internal ServiceWrapper? Find(Type type) => _servicesByType.GetValueOrDefault(type);

    internal ServiceWrapper? Find(string fullName) => _services.Find(wrapper => wrapper.type.FullName == fullName);

    internal void RegisterService(Type type, ServiceWrapper wrapper)
    {
        _servicesByType.Add(type, wrapper);
        _services.Add(wrapper);
    }

    internal void ResetServicesRegistry()
    {
        _services.Clear();
        _servicesByType.Clear();
        Status = ServicesLocatorStatus.INSTANTIATING;
        InitProgress = 0;
    }

    private ServiceWrapper? FindOrExplain(Type type)
    {
        if (Find(type) is { } wrapper)
        {
            return wrapper;
        }

        if (_services.Count == 0)
        {
            Log.Error($"[ServicesManager] Failed to get service '{type.FullName}' status, " +
                "ServicesManager is not yet ready to provide services' statuses.");
            return null;
        }

        Log.Error($"[ServicesManager] Type '{type.FullName}' is not a service.");
        Log.Error("[ServicesManager] Available services are : " + string.Concat(_services.Select(s => "\n" + s.type.FullName)));
        return null;
    }
}
