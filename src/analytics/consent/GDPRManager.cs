/*
 * Boots the consent flow and passes stored answers on to the server and to listeners. AsyncInit
 * gathers the services, picks one provider by the remote useQorvelCmp flag, starts it and runs the
 * first-launch popup if that provider asks for one. When UserCentricsProvider has stored an answer
 * it calls back SendUserConsent, which reports it and raises OnUserConsentChanged. The public
 * ShowPopup takes the same path later and needs the fields that AsyncInit fills.
 */
namespace Qorvel.GDPR;

/// <summary>Asks for the player's consent. Until a first answer is stored, the boot waits here for one.</summary>
public sealed class GDPRManager : IService, IServiceTimeoutOverride, IServiceWithDependencies
{
    private ConsentStorage _consentStorage = null!;
    private IdfaManager _idfaManager = null!;
    private GdprAnalytics _gdprAnalytics = null!;
    private GdprConsentClient _gdprConsentClient = null!;
    private AGdprProvider _gdprProvider = null!;

    /// <summary>Raised after each answer has been stored and sent on its way.</summary>
    public event Action? OnUserConsentChanged;

    public int InitTimeoutDelay => -1;

    internal bool IsLat => _idfaManager.IsUserLat();

    public Type[] GetDependencyClasses() =>
    [
        typeof(AnalyticsService), typeof(ApplicationIdService), typeof(ConsentStorage), typeof(DataCacheLocal),
        typeof(IdfaManager), typeof(RemoteSettingsService),
    ];

    public async Task<ServiceInitializationResponse> AsyncInit()
    {
        var analytics = ServicesManager.Require<AnalyticsService>();
        _consentStorage = ServicesManager.Require<ConsentStorage>();
        _idfaManager = ServicesManager.Require<IdfaManager>();
        _gdprAnalytics = new(analytics, _consentStorage);
        _gdprConsentClient =
            new(analytics, ServicesManager.Require<ApplicationIdService>(), ServicesManager.Require<DataCacheLocal>());
        _gdprProvider = RemoteSettingsHandler.GetConfig(ServicesManager.Require<RemoteSettingsService>()).useQorvelCmp
            ? _gdprProvider ?? new QorvelGdprProvider(this, _consentStorage)
            : new UserCentricsProvider(this, _consentStorage);

        // Set before any popup can open, because SendUserConsent and GdprAnalytics.ClosePopup both
        // branch on the storage's consent mode.
        _consentStorage.SetConsentMode(_gdprProvider.ConsentMode);
        await _gdprProvider.Init();
        await ShowPopUp("first_open", firstOpen: true);
        return ServiceInitializationResponse.Success;
    }

    public void ResetService()
    {
    }

    /// <summary>Lets the player change the answer; ends when the popup has closed.</summary>
    public Task ShowPopUp(string location) => ShowPopUp(location, firstOpen: false);

    /// <summary>Reports the stored answer. It holds on the device whether or not the report arrives.</summary>
    internal void SendUserConsent(string? language)
    {
        if (_gdprConsentClient.IsConfigured)
        {
            var isTcf = _consentStorage.ConsentMode == ConsentStorage.ConsentModeType.TcfV2;
            var tcfString = isTcf ? _consentStorage.tcfv2Consent : null;
            // Not awaited: listeners below are told without waiting for the server, and a failed
            // report ends as a warning in the log.
            _gdprConsentClient.SendData(_consentStorage.GetJson(), _gdprProvider, IsLat, language, tcfString)
                .HandleBackgroundException(failed => Log.Warning(failed.Exception!.GetBaseException().Message));
        }

        OnUserConsentChanged?.Invoke();
    }

    private async Task ShowPopUp(string location, bool firstOpen)
    {
        // Only the first launch asks the provider whether a popup is due. Returning here also
        // keeps display and close events from being sent for a popup that was not shown.
        if (firstOpen && !await _gdprProvider.NeedsFirstPopup())
            return;

        _gdprAnalytics.DisplayPopup(location, _gdprProvider);
        await (firstOpen ? _gdprProvider.ShowFirstOpenPopup() : _gdprProvider.ShowPopup(location));
        _gdprAnalytics.ClosePopup(location, _gdprProvider);
    }
}
