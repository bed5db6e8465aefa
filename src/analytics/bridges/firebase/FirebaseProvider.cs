/*
 * Logs the hub's events, purchases, ad revenue and conversions to the SDK. AsyncInit reports
 * success at once, while Connect waits in the background for the shared dependency check and then
 * subscribes the handlers. Each handler builds a name and parameters for Send, which logs them
 * only if that check succeeded.
 */
using System.Text.RegularExpressions;

namespace Qorvel.Analytics;

/// <summary>The app-analytics bridge: logs every record of the hub to the SDK. The player's consent does not gate it.</summary>
public sealed partial class FirebaseProvider : IService, IServiceWithDependencies
{
    private AnalyticsService? _analytics;
    private FirebaseInitializerService _initializer = null!;
    private IFirebaseSdk _sdk = null!;

    /// <summary>
    /// In .NET, \w covers letters and digits of other scripts and the underscore, so an accented
    /// letter is kept.
    /// </summary>
    [GeneratedRegex(@"[^\w]")]
    private static partial Regex NonWordRegexp { get; }

    [GeneratedRegex(@"^\d")]
    private static partial Regex StartWithNumberRegexp { get; }

    public Type[] GetDependencyClasses() => [typeof(AnalyticsService), typeof(FirebaseInitializerService)];

    public Task<ServiceInitializationResponse> AsyncInit()
    {
        Connect().HandleBackgroundException();
        return Task.FromResult(ServiceInitializationResponse.Success);
    }

    public void ResetService()
    {
        _analytics?.OnEvent -= SendEvent;
        _analytics?.OnIapRevenue -= SendIapRevenue;
        _analytics?.OnAdRevenue -= SendAdRevenue;
        _analytics?.OnConversionEvent -= SendConversionEvent;
    }

    /// <summary>
    /// "level-up 2" becomes "level_up_2", and "3d.mode" becomes "event_3d_mode", since a name may
    /// not begin with a digit here. A null name gives an empty one.
    /// </summary>
    private static string CleanEventName(string? name)
    {
        var cleaned = NonWordRegexp.Replace(name ?? "", "_");
        return StartWithNumberRegexp.IsMatch(cleaned) ? "event_" + cleaned : cleaned;
    }

    private static (string, object?)[] ParametersOf(UserEvent record) =>
        [.. record.Parameters.Select(attribute => (attribute.Key, attribute.Value))];

    /// <summary>
    /// The fields are filled before the first await, so they are set by the time AsyncInit returns.
    /// </summary>
    private async Task Connect()
    {
        _analytics = ServicesManager.Require<AnalyticsService>();
        _initializer = ServicesManager.Require<FirebaseInitializerService>();
        _sdk = Platform.Get<IFirebaseSdk>();
        // StatusTask is null until the initializer's AsyncInit has run, hence the declared
        // dependency. This waits for the check to end without looking at its outcome; Send does
        // that for each record.
        await _initializer.StatusTask!;
        _analytics.OnEvent += SendEvent;
        _analytics.OnIapRevenue += SendIapRevenue;
        _analytics.OnAdRevenue += SendAdRevenue;
        _analytics.OnConversionEvent += SendConversionEvent;
        _sdk.SetAnalyticsCollectionEnabled(true);
        // Built from the enum's values, so a consent type added there is granted too, with no
        // change here.
        _sdk.SetConsent(Enum.GetValues<FirebaseConsentType>().ToDictionary(type => type, _ => FirebaseConsentStatus.Granted));
    }

    private void SendEvent(UserEvent record) => Send(CleanEventName(record.Key), ParametersOf(record));

    private void SendConversionEvent(ConversionEvent record) => Send(CleanEventName(record.EventName), ParametersOf(record));

    private void SendIapRevenue(IapRevenueEvent record)
    {
        // The price is per unit and no total is sent: three items at 2.0 go out as quantity 3 and
        // price 2.0.
        List<(string, object?)> parameters =
        [
            (IFirebaseSdk.ParameterQuantity, record.Quantity),
            (IFirebaseSdk.ParameterPrice, record.UnitPrice),
            (IFirebaseSdk.ParameterCurrency, record.Currency),
            (IFirebaseSdk.ParameterItemId, record.ProductId),
        ];
        if (!string.IsNullOrEmpty(record.TransactionId))
            parameters.Add((IFirebaseSdk.ParameterTransactionId, record.TransactionId));

        Send(IFirebaseSdk.EventPurchase, parameters);
    }

    /// <summary>
    /// This fixed name, like the purchase event's, bypasses CleanEventName, so it must itself
    /// consist of word characters and not begin with a digit.
    /// </summary>
    private void SendAdRevenue(AdRevenueEvent record) => Send(
        "custom_ad_impression",
        ("ad_platform", record.MediationName),
        ("ad_source", record.NetworkName),
        ("ad_unit_name", record.AdUnitIdentifier),
        ("ad_format", record.Placement),
        ("currency", record.Currency),
        ("value", record.Revenue));

    private void Send(string name, params IReadOnlyList<(string, object?)> parameters)
    {
        // The hub's handlers return without waiting. Failures in the check or in LogEvent end up
        // in this task and go to HandleBackgroundException, not to whoever raised the record.
        LogWhenReady().HandleBackgroundException();

        async Task LogWhenReady()
        {
            // Awaits the initializer's stored task, so the dependency check is not repeated per
            // record; after a failed check, each record logs an error and is dropped.
            if (await _initializer.WaitToBeReady())
                _sdk.LogEvent(name, parameters);
        }
    }
}
