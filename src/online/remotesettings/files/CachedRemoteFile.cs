/*
 * Holds one downloaded text with its ETag, the time it was obtained and where it came from. The
 * text, ETag and time carry Stored names; Source does not, so whoever serves a stored copy labels
 * it through SetSource.
 */
using System.Globalization;

namespace Qorvel.Online;

/// <summary>Where the text of a remote file came from.</summary>
public enum REMOTE_FILE_SOURCE
{
    NONE,
    DATA_CACHE_NOT_EXPIRED,
    DATA_CACHE_UNCHANGED,
    DATA_CACHE_REFRESH_TIMED_OUT,
    DATA_CACHE_REFRESH_FAILED,
    INTERNET,
    SETTINGS_ASSET,
    FAILED,
}

/// <summary>A downloaded file, as the local store keeps it.</summary>
public sealed class CachedRemoteFile()
{
    public CachedRemoteFile(string data, string etag, REMOTE_FILE_SOURCE source)
        : this() =>
        (Data, Etag, Source, DownloadedAt) = (data, etag, source, Clock.Provider.GetUtcNow().ToUnixTimeMilliseconds());

    [field: Stored("data")]
    public string Data { get; private set; } = "";

    [field: Stored("etag")]
    public string Etag { get; private set; } = "";

    /// <summary>Milliseconds since 1970, UTC.</summary>
    [field: Stored("downloadedAt")]
    public long DownloadedAt { get; private set; }

    /// <summary>
    /// Built on first read and then kept. Only a negative time gives "N/A": 0 comes out as the
    /// first moment of 1970.
    /// </summary>
    public string DownloadedAtDate => field ??= DownloadedAt < 0
        ? "N/A"
        : DateTimeOffset.FromUnixTimeMilliseconds(DownloadedAt).ToString(CultureInfo.InvariantCulture);

    public REMOTE_FILE_SOURCE Source { get; private set; }

    public void SetSource(REMOTE_FILE_SOURCE source) => Source = source;
}
