/*
 * Forwards hub events and purchases to the game-analytics SDK and keeps its submission switch in
 * line with the player's consent. AsyncInit queues the SDK's setup, subscribes the handlers and
 * then applies the stored consent. The handlers do not look at consent themselves: they pass
 * records on, and the SDK's switch decides what is submitted.
 */
using Qorvel.GDPR;

namespace Qorvel.Analytics;

/// <summary>The game-analytics bridge: forwards events and purchases, which the SDK submits only with consent.</summary>
public sealed class GameAnalyticsProvider : IService, IServiceWithDependencies
{
    private const string ConsentServiceId = "bQTbuxnTb";

    private AnalyticsService? _analytics;
    private ConsentStorage _consentStorage = null!;
    private GameAnalyticsWrapper _gameAnalyticsWrapper = null!;

    public Type[] GetDependencyClasses() => [typeof(AnalyticsService), typeof(ConsentStorage), typeof(MainThreadExecutor)];

    public Task<ServiceInitializationResponse> AsyncInit()
    {
        _analytics = ServicesManager.Require<AnalyticsService>();
        _consentStorage = ServicesManager.Require<ConsentStorage>();
        _gameAnalyticsWrapper = new GameAnalyticsWrapper(ServicesManager.Require<MainThreadExecutor>());
        // Has to be the wrapper's first call: calls run in the order they are queued, and the
        // others need the SDK set up.
        _gameAnalyticsWrapper.Initialize();
        _analytics.OnEvent += SendEvent;
        _analytics.OnIapRevenue += SendIapRevenue;
        _consentStorage.OnUserConsentChanged += UpdateUserConsent;
        // The event reports later changes only, so the stored answer is applied by hand. Before
        // any answer, GetConsent gives false and submission is off.
        UpdateUserConsent();
        return Task.FromResult(ServiceInitializationResponse.Success);
    }

    public void ResetService()
    {
        _analytics?.OnEvent -= SendEvent;
        _analytics?.OnIapRevenue -= SendIapRevenue;
        _consentStorage?.OnUserConsentChanged -= UpdateUserConsent;
    }

    /// <summary>
    /// The mode decides the kind of key as well as the map: a service id for TcfV2, a purpose for
    /// the own popup.
    /// </summary>
    private void UpdateUserConsent() => _gameAnalyticsWrapper.SetEnabledEventSubmission(
        _consentStorage.ConsentMode == ConsentStorage.ConsentModeType.TcfV2
            ? _consentStorage.GetConsent(ConsentServiceId)
            : _consentStorage.GetConsent(ConsentStorage.ConsentKeys.ThirdPartyAnalytics));

    private void SendEvent(UserEvent userEvent)
    {
        // The exception is logged, not thrown, so a record without a key is dropped and the caller
        // carries on.
        if (string.IsNullOrEmpty(userEvent.Key))
            Log.Exception(new ArgumentException("UserEvent key is null or empty."));
        else
            _gameAnalyticsWrapper.NewDesignEvent(userEvent.Key, userEvent.EventValue);
    }

    private void SendIapRevenue(IapRevenueEvent purchase) =>
        _gameAnalyticsWrapper.NewBusinessEvent(
            purchase.Currency, (int)purchase.Price, "IAP", purchase.ProductId, purchase.Location);
}
