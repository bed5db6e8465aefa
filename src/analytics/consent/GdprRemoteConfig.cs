namespace Qorvel.GDPR;

/// <summary>The remote block that chooses the consent popup.</summary>
internal sealed class GdprRemoteConfig
{
    public string userCentricsNoticeId = GdprConfig.Instance?.defaultNoticeId ?? "";
    public bool useQorvelCmp = true;
    public string firstLayerImageUrl = "";
    public float firstLayerImageHeightScale = 1;
}

/// <summary>Reads that block once, so that the popup does not change within a run.</summary>
internal static class RemoteSettingsHandler
{
    [PerHost] private static GdprRemoteConfig? _config;

    public static GdprRemoteConfig GetConfig(RemoteSettingsService remoteSettings) =>
        _config ??= remoteSettings.GetConfigOrDefaults<RemoteSettingsData>().gdpr ?? GetDefaultConfig();

    public static GdprRemoteConfig GetDefaultConfig() => _config ??= new();

    private sealed class RemoteSettingsData
    {
        public GdprRemoteConfig? gdpr = null;
    }
}
