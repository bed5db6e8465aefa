namespace Qorvel.Online;

/// <summary>The settings of <see cref="QorLogin"/>, and the staff's way to put another account on the device.</summary>
[ExposeClass]
public sealed class QorLoginSettings
{
    /// <summary>The full type names of the <see cref="IQorLoginProvider"/> classes to create.</summary>
    public List<string> Providers = [];

    [Stored] private string _baseUrl = "";
    [Stored] private string _devBaseUrl = "";
    [Stored] private bool _qorvelAuthAtInit = true;
    [Stored] private int _authTimeoutSeconds = 10;
    [Stored, ExposeField] private string _authId = "";
    [Stored, ExposeField(Secret = true)] private string _authToken = "";

    [field: PerHost]
    public static QorLoginSettings? Instance => field ??=
        ConfigGetter.GetConfigOrCreateInEditor<QorLoginSettings>("QorvelServices/AccountProgression", "QorLogin");

    public string BaseUrl => Url.TrimBase(QorvelerChecker.IsQorveler("") ? _devBaseUrl : _baseUrl);

    public int AuthTimeoutSeconds => _authTimeoutSeconds;

    public bool QorvelAuthAtInit => _qorvelAuthAtInit;

    /// <summary>No build lets the settings stand in for a login.</summary>
    public bool TryOverrideAuth(out string authId, out string authToken)
    {
        authId = authToken = "";
        return false;
    }

    [ExposeMethod]
    public void SaveAuthID() => ChangeStoredUser(user => user.authId = _authId);

    [ExposeMethod]
    public void SaveAuthToken() => ChangeStoredUser(user => user.authToken = _authToken);

    /// <summary>The store hands out the very record that the login service holds, so that sees the change at once.</summary>
    private static void ChangeStoredUser(Action<QorUser> change)
    {
        if (ServicesManager.Instance.GetService<DataCacheLocal>() is not { } store)
            return;

        var user = store.GetObject<QorUser>(DataCacheKeys_QorLogin.AUTH_USER) ?? new QorUser();
        change(user);
        store.SetObject(DataCacheKeys_QorLogin.AUTH_USER, user);
    }
}
