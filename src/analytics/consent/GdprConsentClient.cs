/*
 * Builds one request from the stored consent map, the provider's notice data, the ad-tracking
 * flag, the language and the TCF string, and sends it to the consent address. A refusal surfaces
 * as an exception in the returned task, which the caller has to handle.
 */
using System.Globalization;

namespace Qorvel.GDPR;

/// <summary>Records a consent answer with the consent API.</summary>
internal sealed class GdprConsentClient(AnalyticsService analytics, ApplicationIdService applicationId, DataCacheLocal dataCache)
    : QorApiClient(analytics, applicationId, dataCache)
{
    protected override string BaseUrl => field ??= Url.TrimBase(Deployment.Instance.consentUrl);

    /// <exception cref="InvalidOperationException">The server did not take it.</exception>
    public async Task<bool> SendData(string consentMap, AGdprProvider provider, bool lat, string? language, string? tcfString)
    {
        var body = GetRequestBody();
        body["user_consent"] = consentMap;
        body["gdpr_provider"] = provider.ProviderName;
        body["notice_version"] = provider.NoticeVersion;
        body["notice_id"] = provider.NoticeId;
        body["lat_user"] = lat ? "true" : "false";
        // The "o" format carries the offset from UTC along with the local time.
        body["answer_date"] = Clock.Provider.GetLocalNow().ToString("o", CultureInfo.InvariantCulture);
        body["language"] = language;
        body["tcf_string"] = tcfString;

        var response = await SendRequest<GdprConsent>(AuthType.PLAYER, "consent/set", body);
        // A null response fails this test as well, so the method returns true or throws.
        if (response?.Status != ResponseStatus.SUCCESS)
            throw new InvalidOperationException($"Failed to get data, response: {response}");

        return true;
    }

    private sealed class GdprConsent;
}
