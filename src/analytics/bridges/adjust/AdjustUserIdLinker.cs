namespace Qorvel.Analytics;

/// <summary>Gives the attribution SDK the final user id, and only then lets it send its first packages.</summary>
public sealed class AdjustUserIdLinker : IService, IServiceWithDependencies
{
    public Type[] GetDependencyClasses() => [typeof(AdjustProvider), typeof(UserId)];

    public async Task<ServiceInitializationResponse> AsyncInit()
    {
        var provider = ServicesManager.Require<AdjustProvider>();
        List<string> issues = [];
        await provider.SetupUserId(issues);
        provider.ResolveTracking();
        return AdjustProvider.SuccessWith(issues);
    }

    public void ResetService()
    {
    }
}
