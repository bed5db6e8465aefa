/*
 * Keeps the device's account in _qorUser and gets an auth token for it. AsyncInit resolves its
 * services, loads the stored user, prepares the providers, and then runs the silent login, the
 * provider logins and the linking, in that order. Both Auth and Alias can replace the id and
 * token, so callers should ask the getters again instead of keeping a value. Problems with
 * provider logins gather in _initIssues, which the start's response carries.
 */
namespace Qorvel.Online;

/// <summary>Gives the device an account on the login service. Its start succeeds whether or not the login does.</summary>
public sealed partial class QorLogin : IService, IServiceWithDependencies, IServiceTimeoutOverride
{
    private const string ANALYTICS_ATTRIBUTE_AUTH_ID = "qorlogin_auth_id";

    private readonly List<string> _initIssues = [];
    private AnalyticsService _analytics = null!;
    private DataCacheLocal _dataCacheLocal = null!;
    private IdentityManager _identityManager = null!;
    private QorLoginAPIClient _apiClient = null!;
    private QorUser _qorUser = new();

    /// <summary>
    /// The providers must exist before GetDependencyClasses runs, as it adds their dependencies to
    /// the fixed ones.
    /// </summary>
    public QorLogin() => CreateProviders();

    public int InitTimeoutDelay => -1;

    private static TimeSpan AuthTimeLimit => TimeSpan.FromSeconds(QorLoginSettings.Instance.OrFail().AuthTimeoutSeconds);

    public Type[] GetDependencyClasses() =>
    [
        typeof(AnalyticsService), typeof(ApplicationIdService), typeof(DataCacheLocal), typeof(IdentityManager),
        .. _providers.SelectMany(provider => provider.GetDependencies()),
    ];

    public async Task<ServiceInitializationResponse> AsyncInit()
    {
        _analytics = ServicesManager.Require<AnalyticsService>();
        _dataCacheLocal = ServicesManager.Require<DataCacheLocal>();
        _identityManager = ServicesManager.Require<IdentityManager>();
        _apiClient = new QorLoginAPIClient(_analytics, ServicesManager.Require<ApplicationIdService>(), _dataCacheLocal);
        _initIssues.Clear();
        LoadUser();

        foreach (var provider in _providers)
            await provider.Initialize();
        await SilentAuthAsync();
        await TryAutoLoginThirdParty();
        await AutoAlias();

        _analytics.AddEventContextSetter(nameof(QorLogin), SetEventContext);
        // Issues "a" and "b" arrive as "a;b", and a start without issues gives an empty string.
        return new ServiceInitializationResponse(ServiceStatus.SUCCESS, string.Join(';', _initIssues));
    }

    public void ResetService()
    {
    }

    public string GetAuthToken() => _qorUser.authToken;

    public string GetAuthID() => _qorUser.authId;

    /// <summary>
    /// The id alone proves nothing: LoadUser fills an empty one with the device identifier, so a
    /// new user has an id but no token yet.
    /// </summary>
    public bool IsAuthenticated() => !string.IsNullOrEmpty(_qorUser.authToken) && !string.IsNullOrEmpty(_qorUser.authId);

    /// <summary>Waits for the login up to the time limit; a later answer still logs the player in.</summary>
    private async Task SilentAuthAsync()
    {
        // A token from an earlier start is used again without asking the service.
        if (IsAuthenticated() || !_apiClient.IsConfigured)
            return;

        var login = Auth();
        // The time limit ends the wait and not the request, so a failure that comes later needs
        // this handler.
        login.HandleBackgroundException();
        await login.EndsWithin(AuthTimeLimit);
    }

    private async Task Auth()
    {
        // The service may answer with another id than the one sent, so id and token are replaced
        // together.
        var response = await _apiClient.Auth(_qorUser.authId);
        if (response.Success)
        {
            (_qorUser.authId, _qorUser.authToken) = (response.UserId, response.Token);
            SaveUser();
        }
        else
        {
            QorLog.Error($"Auth - Authentication failed, _authID:{_qorUser.authId}. Response: {response}");
        }
    }

    private void SetEventContext(AnalyticsObject analyticsObject)
    {
        // Reads the id at the time of the call, so a change made by Alias shows from then on.
        if (!string.IsNullOrEmpty(_qorUser.authId))
            analyticsObject.SetContext(ANALYTICS_ATTRIBUTE_AUTH_ID, _qorUser.authId);
    }
}
