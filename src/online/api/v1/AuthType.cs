/*
 * Gives each kind of caller a fixed text form, and supplies a count and a comparer for collections
 * keyed by it.
 */
namespace Qorvel.Online;

/// <summary>How a version 1 call proves who is calling.</summary>
public enum AuthType
{
    PUBLIC,
    PLAYER,
    SIGNED,
    ADMIN,
    APP_ADMIN,
    ORG_ADMIN,
}

/// <summary>Operations on <see cref="AuthType"/>.</summary>
public static class AuthTypeExtensions
{
    /// <summary>
    /// Read once, because Enum.GetValues builds a new array on each call.
    /// </summary>
    private static readonly int EnumCount = Enum.GetValues<AuthType>().Length;

    /// <summary>
    /// A member added without an arm here throws; the texts use hyphens, so APP_ADMIN gives
    /// app-admin.
    /// </summary>
    public static string ToStringForUrl(this AuthType authType) => authType switch
    {
        AuthType.PUBLIC => "public",
        AuthType.PLAYER => "player",
        AuthType.SIGNED => "signed",
        AuthType.ADMIN => "admin",
        AuthType.APP_ADMIN => "app-admin",
        AuthType.ORG_ADMIN => "org-admin",
        _ => throw new ArgumentOutOfRangeException(nameof(authType), authType, null),
    };

    public static int GetEnumCount(this AuthType _) => EnumCount;
}

/// <summary>Compares <see cref="AuthType"/> values by their numbers.</summary>
public sealed class AuthTypeComparer : IEqualityComparer<AuthType>
{
    public static readonly AuthTypeComparer Default = new();

    public bool Equals(AuthType x, AuthType y) => x == y;

    /// <summary>
    /// Equal values share a number and so a hash: SIGNED gives 2.
    /// </summary>
    public int GetHashCode(AuthType obj) => (int)obj;
}
