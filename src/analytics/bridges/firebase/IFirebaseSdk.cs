namespace Qorvel.Analytics;

/// <summary>Whether the device has what the app-analytics SDKs need.</summary>
public enum DependencyStatus { Available, UnavailableMissing, UnavailableOther }

/// <summary>What the app-analytics SDK may store.</summary>
public enum FirebaseConsentType { AdStorage, AnalyticsStorage }

/// <summary>Whether it may.</summary>
public enum FirebaseConsentStatus { Denied, Granted }

/// <summary>The operations of the app-analytics and crash-reporting SDKs that their bridges use.</summary>
public interface IFirebaseSdk
{
    const string EventPurchase = "purchase";
    const string ParameterQuantity = "quantity";
    const string ParameterPrice = "price";
    const string ParameterCurrency = "currency";
    const string ParameterItemId = "item_id";
    const string ParameterTransactionId = "transaction_id";

    bool ReportUncaughtExceptionsAsFatal { set; }

    bool IsCrashlyticsCollectionEnabled { set; }

    Task<DependencyStatus> CheckAndFixDependenciesAsync();

    void SetAnalyticsCollectionEnabled(bool enabled);

    void SetConsent(IReadOnlyDictionary<FirebaseConsentType, FirebaseConsentStatus> consent);

    /// <summary>A value is a string, an integer or a double.</summary>
    void LogEvent(string name, params IReadOnlyList<(string Name, object? Value)> parameters);
}

/// <summary>Is available at once and sends nothing.</summary>
[StandIn]
internal sealed class SilentFirebaseSdk : IFirebaseSdk
{
    public bool ReportUncaughtExceptionsAsFatal { set { } }

    public bool IsCrashlyticsCollectionEnabled { set { } }

    public Task<DependencyStatus> CheckAndFixDependenciesAsync() => Task.FromResult(DependencyStatus.Available);

    public void SetAnalyticsCollectionEnabled(bool enabled) { }

    public void SetConsent(IReadOnlyDictionary<FirebaseConsentType, FirebaseConsentStatus> consent) { }

    public void LogEvent(string name, params IReadOnlyList<(string Name, object? Value)> parameters) { }
}
