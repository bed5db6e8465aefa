using static Qorvel.Online.DataCacheKeys_QorLogin;

namespace Qorvel.Online;

// The stored user.
public sealed partial class QorLogin
{
    /// <summary>A development aid: forgets the account, so that the next start logs in anew.</summary>
    public void ClearUser()
    {
        _qorUser = new QorUser();
        _dataCacheLocal.DeleteKey(AUTH_USER);
        _dataCacheLocal.Save();
    }

    private void LoadUser()
    {
        if (_dataCacheLocal.HasDataKey(AUTH_ID))
            MigrateLegacyUser();
        else
            _qorUser = _dataCacheLocal.GetObject<QorUser>(AUTH_USER) ?? new QorUser();

        if (string.IsNullOrEmpty(_qorUser.authId))
        {
            _qorUser.authId = _identityManager.DeviceIdentifier;
            SaveUser();
        }
    }

    private void MigrateLegacyUser()
    {
        _qorUser = new QorUser
        {
            authId = _dataCacheLocal.GetString(AUTH_ID) ?? "",
            authToken = _dataCacheLocal.GetString(AUTH_TOKEN) ?? "",
            savedAliases = _dataCacheLocal.GetObject<List<string>>(SAVED_ALIASES) ?? [],
        };

        // Deletions reach the disk at once, so the new record goes there first.
        SaveUser();
        _dataCacheLocal.Save();
        _dataCacheLocal.DeleteKey(AUTH_ID);
        _dataCacheLocal.DeleteKey(SAVED_ALIASES);
    }

    private void SaveUser()
    {
        _dataCacheLocal.SetObject(AUTH_USER, _qorUser);
        _dataCacheLocal.SetString(AUTH_TOKEN, _qorUser.authToken);
        _analytics.SetUserProperty(ANALYTICS_ATTRIBUTE_AUTH_ID, _qorUser.authId);
    }
}
