namespace Qorvel.Online;

/// <summary>Whose bearer token a version 2 call carries.</summary>
public enum AuthenticationType
{
    Member,
    Player,
    Public,
}

/// <summary>The player's bearer token, which the login service keeps up to date.</summary>
public static class PlayerSession
{
    public const string PLAYER_TOKEN = "QorvelAuthToken";

    public static string? GetToken() => DataCacheLocal.GetStringStatic(PLAYER_TOKEN);

    public static void SetToken(string token) => DataCacheLocal.SetStringStatic(PLAYER_TOKEN, token);

    public static void LogOut() => DataCacheLocal.DeleteKeyStatic(PLAYER_TOKEN);

    public static bool IsLoggedIn() => !string.IsNullOrEmpty(GetToken());
}

/// <summary>An administrator's member token, set by administration tools.</summary>
public static class QorvelAdminSession
{
    public const string MEMBER_TOKEN = "QorvelAdmin.MemberToken";

    public static string? GetToken() => DataCacheLocal.GetStringFromFileStatic(MEMBER_TOKEN);

    public static void SetToken(string token) => DataCacheLocal.SetStringInFileStatic(MEMBER_TOKEN, token);

    public static void LogOut() => DataCacheLocal.DeleteKeyStatic(MEMBER_TOKEN);

    public static bool IsLoggedIn() => !string.IsNullOrEmpty(GetToken());
}
