/*
 * Holds the base URL, the time limit and the default configuration, and builds the URLs of the
 * remote files. The three public URL methods share TryGetUrl, which puts the application's entity
 * id between the base and the path. It fails only for a missing id and does not look at the base,
 * so check IsConfigured first, as the controller does.
 */
using System.Text.Json.Nodes;

namespace Qorvel.Online;

/// <summary>The settings of the <see cref="RemoteSettingsService"/>.</summary>
public sealed class RemoteSettingsConfig
{
    [Stored] private string baseUrl = "";
    /// <summary>
    /// May be a JSON object, which is written out as text, or a string that already holds the text,
    /// which is taken without its quotes. Null gives an empty text.
    /// </summary>
    [Stored] private JsonNode? defaultBaselineData = null;

    [field: PerHost]
    public static RemoteSettingsConfig? Instance => field ??=
        ConfigGetter.GetConfigOrCreateInEditor<RemoteSettingsConfig>("QorvelServices/LiveOps", "RemoteSettings");

    public string BaseUrl => Url.TrimBase(baseUrl);

    public bool IsConfigured => BaseUrl.Length > 0;

    /// <summary>Timeout value when downloading source data from the web, in seconds</summary>
    [field: Stored("webRequestTimeoutSeconds")]
    public int WebRequestTimeoutSeconds { get; private set; } = 15;

    [field: Stored("fallbackPlatform")]
    public string FallbackPlatform { get; private set; } = "ios";

    /// <summary>The configuration text to use when there is no downloaded or cached one; empty for none.</summary>
    public string DefaultBaselineData =>
        defaultBaselineData is JsonObject data ? data.ToJsonString(Json.Options) : $"{defaultBaselineData}";

    [field: Stored("defaultBaselineEtag")]
    public string DefaultBaselineEtag { get; private set; } = "";

    public bool TryGetAppUrl(out string url, out string error) => TryGetUrl("", out url, out error);

    public bool TryGetSegmentationFileUrl(out string url, out string error) =>
        TryGetUrl("/segmentation.json", out url, out error);

    public bool TryGetDefaultBaselineUrl(out string url, out string error) =>
        TryGetUrl("/baselines/default.json", out url, out error);

    /// <summary>
    /// The path is appended as it is, so it must bring its own leading slash: entity "e" with
    /// "/segmentation.json" ends in "e/segmentation.json". On failure the url is empty and the
    /// error says why.
    /// </summary>
    private bool TryGetUrl(string path, out string url, out string error)
    {
        (url, error) = ApplicationIdSettings.Instance switch
        {
            null => ("", "applicationIdSettings is null"),
            { EntityId: null or "" } => ("", "entityId is null or empty"),
            var application => (Url.Join(BaseUrl, application.EntityId) + path, ""),
        };
        return error.Length == 0;
    }
}
