/*
 * Reads the identity from ApplicationIdSettings on each access and keeps no copy. AsyncInit sends
 * three values to analytics as user properties, then registers AddContext, which writes them and
 * the build number into a record's parameters.
 */
namespace Qorvel.Core;

/// <summary>Answers which application this is, and adds that to every analytics event.</summary>
public sealed class ApplicationIdService : IService, IServiceWithDependencies
{
    public string? AppSlug => Settings?.AppSlug;

    public string? OrgSlug => Settings?.OrgSlug;

    public string? EntityId => Settings?.EntityId;

    public string? Version => Settings?.Version;

    public Version? VersionAsObject => Settings?.VersionAsObject;

    /// <summary>
    /// Zero also stands for missing settings, where the text properties give null.
    /// </summary>
    public int BuildNumber => Settings?.BuildNumber ?? 0;

    public int VersionCode => Settings?.VersionCode ?? 0;

    private static ApplicationIdSettings? Settings => ApplicationIdSettings.Instance;

    /// <summary>
    /// AsyncInit requires this service, so it has to be declared here.
    /// </summary>
    public Type[] GetDependencyClasses() => [typeof(AnalyticsService)];

    public Task<ServiceInitializationResponse> AsyncInit()
    {
        // Stops before analytics is touched, so a failed start registers nothing.
        if (Settings is null)
        {
            return Task.FromResult(ServiceInitializationResponse.Failure);
        }

        var analytics = ServicesManager.Require<AnalyticsService>();
        analytics.SetUserProperty("app_slug", AppSlug);
        analytics.SetUserProperty("entity_id", EntityId);
        analytics.SetUserProperty("app_version", Version);
        analytics.AddEventContextSetter(nameof(ApplicationIdService), AddContext);
        return Task.FromResult(ServiceInitializationResponse.Success);
    }

    public void ResetService()
    {
    }

    private void AddContext(AnalyticsObject record)
    {
        // KEEP_NEW lets the identity replace a different value already stored under the key; a
        // null value leaves the record as it was.
        record.Parameters.AddParameter("app_slug", AppSlug, MODE.KEEP_NEW);
        record.Parameters.AddParameter("entity_id", EntityId, MODE.KEEP_NEW);
        record.Parameters.AddParameter("app_version", Version, MODE.KEEP_NEW);
        record.Parameters.AddParameter("app_build", BuildNumber, MODE.KEEP_NEW);
    }
}
