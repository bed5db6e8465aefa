namespace Qorvel.Analytics;

/// <summary>An access token, with its expiry in seconds since 1970. Not a record, whose text would show the token.</summary>
internal readonly struct TokenMetaData(string? accessToken, long tokenExpiration)
{
    private const int MarginSeconds = 60;

    public string? AccessToken => accessToken;

    public long TokenExpiration => tokenExpiration;

    public bool NeedsRefresh(long tsSecondsUtc) =>
        string.IsNullOrEmpty(AccessToken) || TokenExpiration - tsSecondsUtc < MarginSeconds;
}
