/*
 * Adapts the consent platform's callback-based SDK to the tasks that GDPRManager awaits. Init
 * starts the SDK and keeps its word on whether consent is due, which NeedsFirstPopup returns. Both
 * popup methods go through Ask, which waits for the dismissal, reads the TCF string, stores the
 * answer and has GDPRManager report it. Init must have finished before a popup is shown, since it
 * loads _remoteConfig and initializes the SDK.
 */
namespace Qorvel.GDPR;

/// <summary>Asks with the consent platform's banner, service by service, under TCF v2.</summary>
internal sealed class UserCentricsProvider(GDPRManager gdprManager, ConsentStorage consentStorage)
    : AGdprProvider(gdprManager, consentStorage)
{
    /// <summary>Lets the SDK's component start.</summary>
    private const int StartDelayMs = 10;

    private readonly IUsercentricsSdk _sdk = Platform.Get<IUsercentricsSdk>();
    private readonly RemoteSettingsService _remoteSettingsService = ServicesManager.Require<RemoteSettingsService>();
    private GdprRemoteConfig _remoteConfig = null!;
    private Task<bool>? _initTask;
    private bool _shouldShowFirstOpenPopup;

    /// <summary>The last answer that the SDK has delivered in this run.</summary>
    [field: PerHost] public static ConsentResponse? lastResponse { get; private set; }

    public override string ProviderName => "UserCentrics";

    public override ConsentStorage.ConsentModeType ConsentMode => ConsentStorage.ConsentModeType.TcfV2;

    /// <summary>
    /// Repeated calls share one task, so this provider starts the SDK once; a failed start is
    /// remembered too.
    /// </summary>
    public override Task<bool> Init() => _initTask ??= StartSdk();

    public override Task<bool> NeedsFirstPopup() => Task.FromResult(_shouldShowFirstOpenPopup);

    public override Task ShowFirstOpenPopup() =>
        Ask(onDismiss => _sdk.ShowFirstLayer(UserCentricsPopupUI.GetBannerSettings(_remoteConfig), onDismiss));

    public override Task ShowPopup(string location) => Ask(onDismiss => _sdk.ShowSecondLayer(settings: null, onDismiss));

    /// <summary>
    /// Turns a call that answers through a callback into a task. It relies on a single answer,
    /// because a second SetResult would throw.
    /// </summary>
    private static Task<T> Callback<T>(Action<Action<T>> call)
    {
        var answer = new TaskCompletionSource<T>();
        call(answer.SetResult);
        return answer.Task;
    }

    private async Task<bool> StartSdk()
    {
        _remoteConfig = RemoteSettingsHandler.GetConfig(_remoteSettingsService);
        var host = new SceneObject("Usercentrics");
        _sdk.AttachTo(host);
        host.KeepAcrossScenes();
        await Clock.Delay(StartDelayMs);

        var readiness = new TaskCompletionSource<UsercentricsReadyStatus>();
        NoticeId = _remoteConfig.userCentricsNoticeId;
        _sdk.Initialize(
            new UsercentricsOptions(NoticeId, DebugMode: false, ConsentMediation: false, DisableSystemBackButton: true),
            readiness.SetResult,
            error => readiness.SetException(new InvalidOperationException(error)));
        // An SDK error is rethrown here and travels through Init into GDPRManager.AsyncInit.
        // UnavailableUsercentricsSdk takes this way at once.
        _shouldShowFirstOpenPopup = (await readiness.Task).shouldCollectConsent;
        NoticeVersion = _sdk.Version;
        return true;
    }

    private async Task Ask(Action<Action<ConsentResponse>> showLayer)
    {
        var response = lastResponse = await Callback(showLayer);
        SetUserConsent((await Callback<TCFData>(_sdk.GetTCFData)).tcString, response.consents);
    }

    private void SetUserConsent(string? tcfString, IEnumerable<ServiceConsent> consents)
    {
        Dictionary<string, int> map = [];
        foreach (var service in consents)
        {
            // The first entry for a template id wins; a repeated id is logged and dropped.
            if (!map.TryAdd(service.templateId, ConsentStorage.ValueOf(service.isEssential, service.status)))
                Log.Info($"Couldn't add {service.templateId} to consentMap");
        }

        // Both forms are stored before SendUserConsent, which reads the answer back from the
        // storage.
        consentStorage.SetTcfV2Consent(tcfString);
        consentStorage.FromDictionary(map);
        gdprManager.SendUserConsent(_sdk.DefaultLanguage);
    }
}
