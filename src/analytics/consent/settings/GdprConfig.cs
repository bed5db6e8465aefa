using System.Globalization;

namespace Qorvel.GDPR;

/// <summary>The texts and addresses of the consent popups.</summary>
public sealed class GdprConfig
{
    public string customTermsUrl = "";
    public string customPrivacyPolicyUrl = "";

    /// <summary>The maker's own terms and policy, for an application that names none.</summary>
    public string makerTermsUrl = "";
    public string makerPrivacyPolicyUrl = "";

    /// <summary>Privacy policies by the partner's name. A partner without one is not listed.</summary>
    public Dictionary<string, string> partnerUrls = [];
    public string engineAdNetworkName = "";

    /// <summary>For the consent platform, where the remote settings name none.</summary>
    public string defaultNoticeId = "";
    public string defaultHeaderImageUrl = "";

    /// <summary>The first serves for every language that has none of its own.</summary>
    public LanguageLocalisation[] LanguageLocalisations = [];

    [field: PerHost]
    public static GdprConfig? Instance =>
        field ??= ConfigGetter.GetConfigOrCreateInEditor<GdprConfig>("QorvelServices/Core", "GDPR");

    public StaticConfig staticConfig => field ??= new StaticConfig(this);

    public static CultureInfo GetCultureInfo() => CultureInfo.CurrentCulture;

    public LanguageLocalisation? GetLanguageLocalisation()
    {
        var culture = GetCultureInfo();
        string[] codes = [culture.Name, culture.TwoLetterISOLanguageName];
        return Array.Find(LanguageLocalisations, each => codes.Contains(each.isoCode)) ?? LanguageLocalisations.FirstOrDefault();
    }

    public string? GetTranslation(string key) => GetLanguageLocalisation()?.GetTranslation(key);

    public string GetTermsUrl() => customTermsUrl.Length > 0 ? customTermsUrl : staticConfig.TermsLink;

    public string GetPrivacyPolicyUrl() =>
        customPrivacyPolicyUrl.Length > 0 ? customPrivacyPolicyUrl : staticConfig.PrivacyPolicyLink;

    public Font? GetFontAsset() => staticConfig.GetFont(GetCultureInfo().Name);

    public void UnloadAssets() => staticConfig.UnloadAssets();
}

/// <summary>The popup's texts in one language, named by culture (pt-BR) or by language (pt).</summary>
public sealed class LanguageLocalisation(string isoCode)
{
    public string isoCode = isoCode;
    public StringStringDictionary localisationMap = [];

    private LanguageLocalisation() : this("")
    {
    }

    /// <summary>A key keeps its first translation.</summary>
    public void AddTranslation(string key, string translation) => localisationMap.TryAdd(key, translation);

    public string? GetTranslation(string key) => localisationMap.TryGetValue(key, out var text) ? text : null;
}
