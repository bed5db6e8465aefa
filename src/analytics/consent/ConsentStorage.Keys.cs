namespace Qorvel.GDPR;

public sealed partial class ConsentStorage
{
    /// <summary>In the order of <see cref="ConsentKeys"/>.</summary>
    private static readonly IReadOnlyList<string> PurposeKeys =
    [
        "debug_maintain", "first_party_analytics", "third_party_analytics", "in_app_monetisation",
        "user_acquisition_performance_opti", "revenue_attribution", "install_attribution", "product_functionality",
    ];

    /// <summary>Whose answers count: the own popup's, by purpose, or the consent platform's, by service.</summary>
    public enum ConsentModeType
    {
        Boolean = 0,
        TcfV2 = 1,
    }

    /// <summary>The values in both maps.</summary>
    public enum Consent
    {
        Declined = 0,
        Accepted = 1,
        Mandatory = 2,
    }

    /// <summary>The purposes of the own popup.</summary>
    public enum ConsentKeys
    {
        DebugMaintain = 0,
        FirstPartyAnalytics = 1,
        ThirdPartyAnalytics = 2,
        InAppMonetisation = 3,
        UserAcquisition = 4,
        RevenueAttribution = 5,
        InstallAttribution = 6,
        ProductFunctionality = 7,
    }

    internal static string KeyOf(ConsentKeys purpose) => PurposeKeys[(int)purpose];

    internal static int ValueOf(bool isMandatory, bool isAccepted) =>
        (int)(isMandatory ? Consent.Mandatory : isAccepted ? Consent.Accepted : Consent.Declined);

    private sealed class Wrapper<TKey, TValue>(Dictionary<TKey, TValue> map) where TKey : notnull
    {
        public TKey[] keys = [.. map.Keys];
        public TValue[] values = [.. map.Values];
    }
}
