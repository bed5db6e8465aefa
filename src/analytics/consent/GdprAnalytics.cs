/*
 * Turns the opening and closing of a consent popup into analytics events. Both end in Send, which
 * puts the location and the provider's notice data in front of the values of the event itself. A
 * closing in Boolean mode gives one event for all purposes; in another mode it gives one for the
 * whole response and one for each service. ClosePopup reads ConsentStorage, so the answer must be
 * stored before it is called.
 */
namespace Qorvel.GDPR;

/// <summary>The analytics events about the consent popup.</summary>
internal sealed class GdprAnalytics(AnalyticsService analytics, ConsentStorage consentStorage)
{
    private const string CloseEvent = "close gdpr popup";

    public void DisplayPopup(string location, AGdprProvider provider) => Send("display gdpr popup", location, provider);

    public void ClosePopup(string location, AGdprProvider provider)
    {
        // Outside Boolean mode, nothing is sent if the SDK has delivered no response in this run.
        if (consentStorage.ConsentMode == ConsentStorage.ConsentModeType.Boolean)
            ReportPurposes(location, provider);
        else if (UserCentricsProvider.lastResponse is { } response)
            ReportServices(location, provider, response);
    }

    private void ReportPurposes(string location, AGdprProvider provider)
    {
        List<(string, object?)> answers = [];
        foreach (var (purpose, value) in consentStorage.GetConsentMap())
        {
            var isGiven = consentStorage.GetConsent(purpose);
            answers.Add(($"consent {purpose}", value));
            answers.Add(($"consent {purpose} sent to sdk", isGiven));
            analytics.SetUserProperty($"gdpr_{purpose}", isGiven);
        }

        Send(CloseEvent, location, provider, [.. answers]);
    }

    private void ReportServices(string location, AGdprProvider provider, ConsentResponse response)
    {
        // True for AcceptAll alone: a Granular answer that accepts each service still reports
        // false here.
        Send(
            "close_gdpr_popup_accept_all",
            location, provider, ("consent_given", response.userInteraction == UserInteraction.AcceptAll));
        foreach (var service in response.consents)
        {
            Send(
                CloseEvent, location, provider, ("consent_given", consentStorage.GetConsent(service.templateId)),
                ("vendor_name", service.dataProcessor), ("vendor_id", service.templateId));
        }
    }

    private void Send(string eventName, string location, AGdprProvider provider, params ReadOnlySpan<(string, object?)> more) =>
        analytics.SendEventWith(eventName,
        [
            ("location", location),
            ("cmp_provider", provider.ProviderName),
            ("notice_id", provider.NoticeId),
            ("notice_version", provider.NoticeVersion),
            .. more,
        ]);
}
