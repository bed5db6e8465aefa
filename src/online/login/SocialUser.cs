namespace Qorvel.Online;

/// <summary>A person as a social platform shows them.</summary>
public interface ISocialProfile
{
    string Id { get; }

    string UserName { get; }
}

/// <summary>The person signed in to a social platform on this device.</summary>
public interface ISocialAccount : ISocialProfile
{
    IReadOnlyList<ISocialProfile> Friends { get; }

    bool IsUnderage { get; }

    void LoadFriends(Action<bool> callback);
}

/// <summary>The user of a login provider.</summary>
public sealed class SocialUser
{
    public bool loggedIn;

    /// <summary>The id at the provider; it becomes the alias.</summary>
    public string id = "";
    public string userName = "";
    public ISocialAccount? nativeSocialUser;

    public ISocialProfile? userProfile => nativeSocialUser;

    public IReadOnlyList<ISocialProfile>? friends => nativeSocialUser?.Friends;

    public bool underage => nativeSocialUser?.IsUnderage ?? false;

    public void LoadFriends(Action<bool> callback) => nativeSocialUser?.LoadFriends(callback);
}
