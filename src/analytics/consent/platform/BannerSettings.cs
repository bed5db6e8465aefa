namespace Qorvel.GDPR;

/// <summary>The look of the consent platform's banner. Whatever is not named here keeps the SDK's default.</summary>
public sealed record BannerSettings(
    bool DisableSystemBackButton, string StatusBarColor, FirstLayerStyle FirstLayer, bool SecondLayerHasCloseButton);

/// <summary>The banner's first layer: a popup in the middle of the screen, all centred, over one row of buttons.</summary>
public sealed record FirstLayerStyle(
    string HeaderImageUrl, float HeaderImageHeight, BannerText Title, BannerText Message, IReadOnlyList<BannerButton> Buttons,
    string BackgroundColor, float CornerRadius, string OverlayColor, float OverlayOpacity);

/// <summary>A text of the banner.</summary>
public sealed record BannerText(float Size, string Color, string? LinkColor = null, bool UnderlinesLinks = false);

/// <summary>What a button of the banner does.</summary>
public enum BannerButtonType { More, AcceptAll }

/// <summary>A button of the banner.</summary>
public sealed record BannerButton(
    BannerButtonType Type, BannerText Text, string BackgroundColor, float CornerRadius, bool IsAllCaps);

/// <summary>Styles the consent platform's banner.</summary>
internal static class UserCentricsPopupUI
{
    private const string Black = "#000000";
    private const string Blue = "#009EFB";
    private const float HeaderHeight = 150;

    public static BannerSettings GetBannerSettings(GdprRemoteConfig config) => new(
        DisableSystemBackButton: true,
        StatusBarColor: Blue,
        new FirstLayerStyle(
            config.firstLayerImageUrl.Length > 0 ? config.firstLayerImageUrl : GdprConfig.Instance?.defaultHeaderImageUrl ?? "",
            HeaderHeight * config.firstLayerImageHeightScale,
            Title: new(20, Black),
            Message: new(12, Black, LinkColor: "#8A8A8A", UnderlinesLinks: true),
            [Button(BannerButtonType.More, "#FAFAFA"), Button(BannerButtonType.AcceptAll, "#6ece6b")],
            BackgroundColor: "#ffffff",
            CornerRadius: 30,
            OverlayColor: Blue,
            OverlayOpacity: 1),
        SecondLayerHasCloseButton: false);

    private static BannerButton Button(BannerButtonType type, string background) =>
        new(type, new BannerText(13, Black), background, CornerRadius: 12, IsAllCaps: true);
}
