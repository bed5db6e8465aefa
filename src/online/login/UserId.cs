namespace Qorvel.Online;

/// <summary>Makes sure that the player has a user id, and hands it to the players-data service once.</summary>
public sealed class UserId : IService, IServiceWithDependencies
{
    private const string IS_USER_ID_ALREADY_SET_ONLINE = "IsUserIdAlreadySetOnline";

    private static bool IsUserIdAlreadySetOnline
    {
        get => ServicesManager.Require<DataCacheLocal>().GetBool(IS_USER_ID_ALREADY_SET_ONLINE);
        set => ServicesManager.Require<DataCacheLocal>().SetBool(IS_USER_ID_ALREADY_SET_ONLINE, value);
    }

    // After the cache, so that an id which its fetch restored stays the player's.
    public Type[] GetDependencyClasses() =>
        [typeof(AnalyticsService), typeof(IdentityManager), typeof(DataCacheLocal), typeof(DataCache)];

    public Task<ServiceInitializationResponse> AsyncInit()
    {
        var identity = ServicesManager.Require<IdentityManager>();
        if (!IsUserIdAlreadySetOnline || string.IsNullOrEmpty(identity.UserId))
        {
            var userId = string.IsNullOrEmpty(identity.UserId) ? App.DeviceId : identity.UserId;
            identity.UserId = userId;
            ServicesManager.Require<DataCache>().SetStringInFile(IdentityManager.UserIdKey, userId, saveOnline: true);
            IsUserIdAlreadySetOnline = true;
            if (userId.Length > 0)
                ServicesManager.Require<AnalyticsService>().SetUserProperty("user_id", userId);
        }

        return Task.FromResult(ServiceInitializationResponse.Success);
    }

    public void ResetService()
    {
    }
}
