/*
 * Checks the settings and the storage behind the consent popup: the choice of its language, the
 * splitting of an old stored map, and the answers taken over from an outside consent platform. The
 * language test needs only the config object, while the others start a host and compare the stored
 * JSON and the events sent.
 */
using System.Globalization;

namespace Qorvel.Analytics.Tests;

public sealed class ConsentSettingsTests
{
    /// <summary>
    /// The order of the codes decides, not the closest match: pt-BR takes "pt" because that stands
    /// before "pt-BR". fr-FR doesn't fit "fr-CA" and falls back to "en", the first.
    /// </summary>
    [Theory]
    [InlineData("de-AT", "de")]
    [InlineData("pt-BR", "pt")]
    [InlineData("fr-CA", "fr-CA")]
    [InlineData("fr-FR", "en")]
    public void The_first_language_that_fits_the_device_is_used_or_else_the_first_of_all(string culture, string chosen)
    {
        string[] codes = ["en", "de", "pt", "pt-BR", "fr-CA"];
        var config = new GdprConfig { LanguageLocalisations = [.. codes.Select(code => new LanguageLocalisation(code))] };
        // The culture belongs to the thread, so it is put back before the assertion, whose failure
        // would otherwise leave it changed.
        var before = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = new CultureInfo(culture);
        var localisation = config.GetLanguageLocalisation();
        CultureInfo.CurrentCulture = before;

        Assert.Equal(chosen, localisation?.isoCode);
    }

    [Fact]
    public void An_old_map_of_both_kinds_of_answer_is_split_at_start()
    {
        using var host = new AnalyticsHost();
        // The old map mixes both kinds under one key. After the restart "debug_maintain" must
        // remain there, and "vendor" must have moved to the key ending in _TCFV2.
        host.Store.SetDictionary("consent_key_cache", new Dictionary<string, int> { ["debug_maintain"] = 2, ["vendor"] = 1 });
        host.Restart();

        Assert.Equal("""{"keys":["debug_maintain"],"values":[2]}""", host.Service<ConsentStorage>().GetJson());
        Assert.Equal(["vendor"], host.Store.GetDictionary<string, int>("consent_key_cache_TCFV2")!.Keys);
    }

    [Fact]
    public void The_consent_platforms_answers_are_stored_and_reported_by_service()
    {
        var platform = new ConsentPlatform
        {
            Answer = [new("a", false, true, "A"), new("b", false, false, "B"), new("b", true, false, "B")],
        };
        using var host = new AnalyticsHost(new()
        {
            Services = [platform],
            Settings = { [AnalyticsHost.RemoteSettings] = ConsentPlatform.Chosen },
        });

        Assert.Equal("""{"keys":["a","b"],"values":[2,0]}""", host.Service<ConsentStorage>().GetJson());
        Assert.Equal("TCF-STRING", host.Store.GetString("tcf_v2_consent"));
        Assert.Equal(300, platform.Banner!.FirstLayer.HeaderImageHeight);
        Assert.Equal(
            "n1 v9 A True", host.Sent("close_gdpr_popup")[0].Show("notice_id", "notice_version", "vendor_name", "consent_given"));

        // The stored answers are enough for the next start, so no popup may be reported.
        host.Restart();
        Assert.Empty(host.Sent("display_gdpr_popup"));
    }

    [Fact]
    public void On_a_desktop_the_consent_platform_fails_rather_than_invent_an_answer()
    {
        // The settings choose the consent platform, but no stub for it is supplied.
        using var host = new AnalyticsHost(new() { Settings = { [AnalyticsHost.RemoteSettings] = ConsentPlatform.Chosen } });

        Assert.Equal(ServiceStatus.FAILURE, ServicesManager.Instance.GetServiceStatus<GDPRManager>());
        Assert.Contains(host.TakeErrors(), error => error.Contains("not available"));
        // The failure must leave the map empty, as a made-up answer would count as consent or
        // refusal.
        Assert.Empty(host.Service<ConsentStorage>().GetConsentMap());
    }
}
