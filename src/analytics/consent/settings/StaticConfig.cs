/*
 * Defines what the in-house popup can show: the purposes, the partners with their policy
 * addresses, and extra fonts for some languages. The partner table is built once from the
 * GdprConfig, whereas the two links are read from it at each call. Purposes name their partners as
 * plain text, and GetPartnerUrl joins those names to the table. Fonts are loaded on first use and
 * let go by UnloadAssets.
 */
using static Qorvel.GDPR.ConsentStorage;

namespace Qorvel.GDPR;

/// <summary>One use of the player's data; only one that is not mandatory can be refused.</summary>
public sealed record PurposeConfig(
    string Id, bool Mandatory, string[] NeededFlags, string[] Partners, string TitleKey, string DescriptionKey);

/// <summary>A company that may receive data, and the address of its privacy policy.</summary>
public sealed record PartnerConfig(string Name, string? Url);

/// <summary>The purposes, partners and fonts that the own popup knows.</summary>
public sealed class StaticConfig(GdprConfig config)
{
    /// <summary>
    /// Filled at construction, so addresses added to the config later are not seen. Addresses are
    /// looked up under the spelling used in PartnerNames.
    /// </summary>
    private readonly IReadOnlyList<PartnerConfig> _partners =
        [.. PartnerNames(config).Select(name => new PartnerConfig(name, config.partnerUrls.GetValueOrDefault(name)))];

    private readonly IReadOnlyList<CustomFont> _customFonts =
        [new("zh", "NotoSansTC-Regular SDF"), new("ko", "NotoSansKR-Regular SDF"), new("ja", "NotoSansJP-Regular SDF")];

    public string TermsLink => config.makerTermsUrl;

    public string PrivacyPolicyLink => config.makerPrivacyPolicyUrl;

    /// <summary>
    /// Purpose makes each entry mandatory; ThirdPartyAnalytics alone overrides that, and so is the
    /// one that can be refused.
    /// </summary>
    public IReadOnlyList<PurposeConfig> Purposes { get; } =
    [
        Purpose(ConsentKeys.DebugMaintain, "Helpshift", "Keywords"),
        Purpose(ConsentKeys.FirstPartyAnalytics),
        Purpose(ConsentKeys.ThirdPartyAnalytics, "GameAnalytics") with { Mandatory = false, NeededFlags = ["ANALYTICS_CENTER"] },
        Purpose(ConsentKeys.UserAcquisition, "AdColony", "Applovin", "Chartboost", "IronSource", "Mintegral", "TapJoy", "Vungle"),
        Purpose(ConsentKeys.RevenueAttribution, "Adjust", "Firebase", "Applovin", "Qoralytics"),
        Purpose(ConsentKeys.InstallAttribution, "Adjust", "Applovin", "Qoralytics", "Firebase"),
        Purpose(ConsentKeys.ProductFunctionality),
    ];

    /// <summary>
    /// Looks for the language code inside the culture name, so "zh-TW" finds the "zh" font. Null
    /// means that no entry matches, as for "fr-FR".
    /// </summary>
    public Font? GetFont(string isoCode) =>
        _customFonts.FirstOrDefault(font => isoCode.Contains(font.isoCode, StringComparison.Ordinal))?.GetFontType();

    /// <summary>
    /// Gives null both for an unknown partner and for one without an address. Ignoring case
    /// matters, since the purposes write "Applovin" and the table "AppLovin".
    /// </summary>
    public string? GetPartnerUrl(string partnerName) =>
        _partners.FirstOrDefault(partner => partner.Name.Equals(partnerName, StringComparison.OrdinalIgnoreCase))?.Url;

    public void UnloadAssets()
    {
        foreach (var font in _customFonts)
            font.UnloadFontAssets();
    }

    /// <summary>
    /// The text keys come from the enum's number plus one: a key with value 0 gets PURPOSE_1_TITLE.
    /// Renumbering ConsentKeys would therefore attach other texts to the purposes.
    /// </summary>
    private static PurposeConfig Purpose(ConsentKeys key, params string[] partners) =>
        new(KeyOf(key), Mandatory: true, [], partners, $"PURPOSE_{(int)key + 1}_TITLE", $"PURPOSE_{(int)key + 1}_DESCRIPTION");

    private static string[] PartnerNames(GdprConfig config) =>
    [
        "AdColony", "Adjust", "Adnet.qq", "Appier", "Apple Search Ads", "AppLovin", "Chartboost", "Digital Turbine", "Facebook",
        "Firebase", "Fyber", "Google AdMob", "Google Ads", "Helpshift", "HyperMX", "InMobi", "InMobi EEA", "IronSource",
        "Jetfuel", "Keywords", "Liftoff", "Mintegral", "MoPub", "MyTarget", "Nativex", "Ogury", "Pangle", "CSJ", "ShareIt",
        "Smaato", "TapJoy", "TikTok", config.engineAdNetworkName, "Verizon Media", "Vungle", "GameAnalytics",
        "Amazon Web Services", "Google Cloud Platform",
    ];
}

/// <summary>A deployment's own font for a language. None ships: the system's fonts fill in for those scripts.</summary>
internal sealed class CustomFont(string isoCode, string fontAssetName)
{
    /// <summary>Below the content folder.</summary>
    private const string FontsFolder = "GDPRInternal/Fonts/";

    public readonly string isoCode = isoCode;

    private Font? _font;

    public Font? GetFontType() =>
        _font ??= Font.Load(Path.Combine(App.ContentFolder, FontsFolder + fontAssetName + ".ttf"));

    /// <summary>
    /// Drops only the cached reference; the next GetFontType loads the file again.
    /// </summary>
    public void UnloadFontAssets() => _font = null;
}
