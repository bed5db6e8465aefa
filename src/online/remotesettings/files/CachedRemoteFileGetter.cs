/*
 * Downloads one text file over HTTP and falls back on the copy kept in the local store. GetData
 * reads that copy, passes it to DownloadRemoteFile so that its ETag can go with the request, and
 * waits a limited time. A fresh or unchanged answer is written back to the store and returned; on
 * a timeout or failure the stored copy is returned with a source that says why. Outcomes are
 * reported through the caller's issue list as well as the return value.
 */
using System.Globalization;

namespace Qorvel.Online;

/// <summary>Fetches one remote file if it has changed, and keeps the last good copy for when that fails.</summary>
[LogEmitter(nameof(RemoteSettingsService))]
public sealed class CachedRemoteFileGetter(string url, string cacheKey, int downloadTimeoutSeconds, DataCacheLocal dataCacheLocal)
{
    private const int NotModified = 304;
    private const string FailureReason = "Request result: {0} ({1}), error: {2}, content: {3}";

    private readonly string _cacheKey = cacheKey;
    private readonly string _url = url;
    private readonly int _downloadTimeoutSeconds = downloadTimeoutSeconds;
    private readonly DataCacheLocal _dataCacheLocal = dataCacheLocal;

    /// <summary>Keeps a portal's login page or a file cut short from replacing the stored copy.</summary>
    public Predicate<string> IsUsable { get; init; } = IsJsonObject;

    /// <summary>
    /// Without an ETag the If-None-Match header is left out, so the server has nothing to compare
    /// and sends the whole file.
    /// </summary>
    public static WebRequest GetWebRequest(Uri url, string? etag)
    {
        var request = WebRequest.Get(url);
        if (!string.IsNullOrEmpty(etag))
            request.SetHeader("If-None-Match", etag);
        request.SetHeader("Accept", "application/json");
        return request;
    }

    /// <summary>The fresh file, else the stored copy, else null. The issues hear what happened, under the file's id.</summary>
    public async Task<CachedRemoteFile?> GetData(string fileId, List<string> initIssues)
    {
        var stored = ReadStoredCopy();
        var download = DownloadRemoteFile(stored, fileId, initIssues);
        // Running out of time does not cancel the download here. It may still finish later,
        // replace the stored copy and add to initIssues after this method has returned.
        if (!await download.EndsWithin(TimeSpan.FromSeconds(_downloadTimeoutSeconds)))
        {
            download.HandleBackgroundException();
            stored?.SetSource(REMOTE_FILE_SOURCE.DATA_CACHE_REFRESH_TIMED_OUT);
            return stored;
        }

        if (await download is { } fresh)
            return fresh;

        stored?.SetSource(REMOTE_FILE_SOURCE.DATA_CACHE_REFRESH_FAILED);
        return stored;
    }

    /// <summary>
    /// A stored copy that fails IsUsable counts as absent. Its ETag is then not sent either, which
    /// lets the server answer with a full file instead of 304.
    /// </summary>
    public CachedRemoteFile? ReadStoredCopy() =>
        _dataCacheLocal.GetObject<CachedRemoteFile>(_cacheKey) is { } stored && IsUsable(stored.Data) ? stored : null;

    public void ClearLocalData() => _dataCacheLocal.DeleteKey(_cacheKey);

    public async Task<CachedRemoteFile?> DownloadRemoteFile(CachedRemoteFile? localData, string fileId, List<string> initIssues)
    {
        // The address may come from a downloaded file, so it must not be able to name a file on this device.
        if (!Uri.TryCreate(_url, UriKind.Absolute, out var uri) || uri.Scheme is not ("http" or "https"))
            return Fail($"INCORRECT_{fileId}_URL", "It is not a web address.", initIssues);

        using var request = GetWebRequest(uri, localData?.Etag);
        request.TimeoutSeconds = _downloadTimeoutSeconds;
        await request.Send();
        if (request.Result != WebResult.Success)
        {
            var reason = string.Format(
                CultureInfo.InvariantCulture, FailureReason, request.Result, request.ResponseCode, request.Error, request.Text);
            return Fail($"FAILED_DOWNLOADING_{fileId}_{request.Error}", reason, initIssues);
        }

        // A 304 answer carries no body, so the old text and ETag are wrapped in a new object,
        // which also renews the download time. With no local copy the text is empty and the check
        // below returns null.
        var isUnchanged = request.ResponseCode == NotModified;
        var file = isUnchanged
            ? new CachedRemoteFile(localData?.Data ?? "", localData?.Etag ?? "", REMOTE_FILE_SOURCE.DATA_CACHE_UNCHANGED)
            : new CachedRemoteFile(request.Text, request.GetResponseHeader("etag") ?? "", REMOTE_FILE_SOURCE.INTERNET);
        initIssues.Add(fileId + (isUnchanged ? "_NOT_MODIFIED" : "_MODIFIED"));

        if (file.Data.Length == 0)
        {
            initIssues.Add(fileId + "_IS_EMPTY");
            return null;
        }

        // Unchanged text is not checked again, since GetData's copy already passed in
        // ReadStoredCopy. Both this check and the one for empty text must come before SetObject,
        // or a bad answer would overwrite the last good copy.
        if (!isUnchanged && !IsUsable(file.Data))
            return Fail(fileId + "_IS_INVALID", "The answer is not the expected JSON.", initIssues);

        _dataCacheLocal.SetObject(_cacheKey, file);
        return file;
    }

    /// <summary>
    /// The root must be an object: "[]" and "null" are valid JSON but give false, and a text cut
    /// short, such as {"a":1, gives false through the exception.
    /// </summary>
    private static bool IsJsonObject(string text)
    {
        try
        {
            using var document = JsonDocument.Parse(text);
            return document.RootElement.ValueKind == JsonValueKind.Object;
        }
        catch (JsonException)
        {
            return false;
        }
    }

    private CachedRemoteFile? Fail(string issue, string reason, List<string> initIssues)
    {
        QorLog.Error($"DownloadRemoteFile failed from url \"{_url}\". {reason}");
        initIssues.Add(issue);
        return null;
    }
}
