/*
 * Ties crash collection to the stored consent answers. AsyncInit reports success at once and
 * leaves Connect running, which goes on only if the shared Firebase check succeeds. Connect then
 * subscribes to consent changes and applies answers that are already stored.
 */
using Qorvel.GDPR;

namespace Qorvel.Analytics;

/// <summary>The crash-reporting bridge. Only the consent platform's answers switch its collection.</summary>
public sealed class CrashlyticsService : IService, IServiceWithDependencies
{
    private const string ConsentServiceId = "cE0B0wy4Z";

    private ConsentStorage? _consentStorage;

    public Type[] GetDependencyClasses() => [typeof(FirebaseInitializerService), typeof(ConsentStorage)];

    public Task<ServiceInitializationResponse> AsyncInit()
    {
        Connect().HandleBackgroundException();
        return Task.FromResult(ServiceInitializationResponse.Success);
    }

    /// <summary>
    /// Harmless when Connect never got as far as subscribing.
    /// </summary>
    public void ResetService() => _consentStorage?.OnUserConsentChanged -= OnUserConsentChanged;

    private async Task Connect()
    {
        _consentStorage = ServicesManager.Require<ConsentStorage>();
        if (!await ServicesManager.Require<FirebaseInitializerService>().WaitToBeReady())
            return;

        _consentStorage.OnUserConsentChanged += OnUserConsentChanged;
        Platform.Get<IFirebaseSdk>().ReportUncaughtExceptionsAsFatal = true;

        // An answer from an earlier run holds too; before any answer the reporter keeps its own default.
        if (_consentStorage.GetConsentMap().Count > 0)
            OnUserConsentChanged();
    }

    private void OnUserConsentChanged()
    {
        // The service id is a key of the TcfV2 map alone, so in Boolean mode the collection
        // setting is left as it is. In TcfV2 mode, a service without an answer counts as declined.
        if (_consentStorage is { ConsentMode: ConsentStorage.ConsentModeType.TcfV2 })
            Platform.Get<IFirebaseSdk>().IsCrashlyticsCollectionEnabled = _consentStorage.GetConsent(ConsentServiceId);
    }
}
