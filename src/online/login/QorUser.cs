namespace Qorvel.Online;

/// <summary>The device's account, as the local store keeps it.</summary>
public sealed class QorUser
{
    /// <summary>Empty while not logged in.</summary>
    public string authToken = "";
    public string authId = "";

    /// <summary>The provider user ids already linked to this account.</summary>
    public List<string> savedAliases = [];
}

/// <summary>The login service's keys in the local store.</summary>
public static class DataCacheKeys_QorLogin
{
    public const string AUTH_USER = "QorvelAuthUser";

    /// <summary>A mirror of the user's token, for the API clients.</summary>
    public const string AUTH_TOKEN = PlayerSession.PLAYER_TOKEN;

    // An older layout: migrated into the user record, then deleted.
    public const string AUTH_ID = "QorvelAuthID";
    public const string SAVED_ALIASES = "AuthAliases";
}
