namespace Qorvel.Core;

/// <summary>Answers which device and which user this is, and adds both to every analytics event.</summary>
public sealed class IdentityManager : IService, IServiceWithDependencies
{
    public const string UserIdKey = "QorvelUserId";

    private DataCacheLocal? _dataCacheLocal;

    /// <summary>Empty until the service has initialised.</summary>
    public string DeviceIdentifier { get; private set; } = "";

    /// <summary>Null or empty until the user-id service has made one.</summary>
    public string? UserId
    {
        get => _dataCacheLocal?.GetStringFromFile(UserIdKey);
        set => _dataCacheLocal?.SetStringInFile(UserIdKey, value);
    }

    public Type[] GetDependencyClasses() => [typeof(AnalyticsService), typeof(DataCacheLocal), typeof(SharedDataService)];

    public Task<ServiceInitializationResponse> AsyncInit()
    {
        var analytics = ServicesManager.Require<AnalyticsService>();
        _dataCacheLocal = ServicesManager.Require<DataCacheLocal>();
        DeviceIdentifier = App.DeviceId;
        DropDamagedUserId(_dataCacheLocal);

        analytics.SetUserProperty("qorvel_device_id", DeviceIdentifier);
        if (UserId is { Length: > 0 } userId)
        {
            analytics.SetUserProperty("user_id", userId);
        }

        analytics.SetUserProperty("system_device_id", App.DeviceId);
        analytics.AddEventContextSetter(nameof(DeviceIdentifier), AddContext);
        return Task.FromResult(ServiceInitializationResponse.Success);
    }

    public void ResetService() => DeviceIdentifier = "";

    // The id is bare text, so no parser would notice. Without it the user-id service makes one, as for a new player.
    private void DropDamagedUserId(DataCacheLocal store)
    {
        var id = UserId ?? "";
        var isCutShort = id.Length < DeviceIdentifier.Length && DeviceIdentifier.StartsWith(id, StringComparison.Ordinal);
        var isJunk = id.Any(letter => char.IsControl(letter) || letter == '\uFFFD');
        if ((isCutShort || isJunk) && store.HasDataKey(UserIdKey))
        {
            FileStorage.KeepDamagedCopy(UserIdKey);
            UserId = "";
        }
    }

    private void AddContext(AnalyticsObject record)
    {
        record.Parameters.AddParameter("user_id", UserId, MODE.KEEP_NEW);
        record.Parameters.AddParameter("qorvel_device_id", DeviceIdentifier, MODE.KEEP_NEW);
        record.Parameters.AddParameter("system_device_id", App.DeviceId, MODE.KEEP_NEW);
    }
}
