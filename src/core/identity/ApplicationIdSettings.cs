namespace Qorvel.Core;

/// <summary>The application's name, version and build.</summary>
public sealed class ApplicationIdSettings
{
    [PerHost] private static ApplicationIdSettings? _instance;

    [Stored] private string _orgSlug = "qorvel";
    [Stored] private string _appSlug = "";
    [Stored] private string _version = "0.0.1";
    [Stored] private int _buildNumber = 0;
    [Stored] private int _versionCode = 0;

    public static ApplicationIdSettings? Instance =>
        _instance ??= ConfigGetter.GetConfigOrCreateInEditor<ApplicationIdSettings>("QorvelServices/Core", "ApplicationId");

    public string OrgSlug => _orgSlug;

    public string AppSlug => _appSlug;

    public string EntityId => $"{_orgSlug}.{_appSlug}";

    public string Version => _version;

    /// <summary>0.0 when the version is not two to four numbers with dots between them.</summary>
    public Version VersionAsObject => System.Version.TryParse(_version, out var parsed) ? parsed : new Version(0, 0);

    public int BuildNumber => _buildNumber;

    public int VersionCode => _versionCode;
}
