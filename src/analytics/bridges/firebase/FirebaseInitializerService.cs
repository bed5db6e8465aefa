namespace Qorvel.Analytics;

/// <summary>Runs the SDK's dependency check once in a run; both of its bridges wait for the outcome.</summary>
public sealed class FirebaseInitializerService : IService
{
    /// <summary>Null before the first initialisation.</summary>
    public Task<ServiceInitializationResponse>? StatusTask { get; private set; }

    public Task<ServiceInitializationResponse> AsyncInit() => StatusTask ??= CheckDependencies();

    public void ResetService()
    {
    }

    /// <summary>Answers whether the SDK may be used, and says why when it may not.</summary>
    internal async Task<bool> WaitToBeReady()
    {
        var status = (await AsyncInit()).Status;
        if (status != ServiceStatus.SUCCESS)
            QorLog.Error($"Failed to initialize Firebase because the status is '{status}'");

        return status == ServiceStatus.SUCCESS;
    }

    private static async Task<ServiceInitializationResponse> CheckDependencies()
    {
        var status = await Platform.Get<IFirebaseSdk>().CheckAndFixDependenciesAsync();
        if (status == DependencyStatus.Available)
            return ServiceInitializationResponse.Success;

        QorLog.Error($"Could not resolve all Firebase dependencies: {status}");
        return ServiceInitializationResponse.Failure;
    }
}
