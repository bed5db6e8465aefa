/*
 * Runs the in-house consent popup and hands its answer to the consent storage. Both ways of
 * showing it end in Ask, which stores the answer before the manager sends the consent on; only the
 * first opening also records that the popup was displayed.
 */
namespace Qorvel.GDPR;

/// <summary>Asks with the game's own popup, purpose by purpose.</summary>
internal sealed class QorvelGdprProvider : AGdprProvider
{
    private readonly GdprQorvelPopupController _popupController;

    public QorvelGdprProvider(GDPRManager gdprManager, ConsentStorage consentStorage) : base(gdprManager, consentStorage)
    {
        _popupController = new GdprQorvelPopupController(gdprManager);
        NoticeId = GdprQorvelPopupController.GetNoticeName();
        NoticeVersion = "Internal";
    }

    public override string ProviderName => "Qorvel CMP";

    public override ConsentStorage.ConsentModeType ConsentMode => ConsentStorage.ConsentModeType.Boolean;

    public override Task<bool> Init() => Task.FromResult(true);

    public override Task<bool> NeedsFirstPopup() => Task.FromResult(consentStorage.NeedsStartPopup());

    public override Task ShowFirstOpenPopup() => Ask(isFirst: true);

    public override Task ShowPopup(string location) => Ask(isFirst: false);

    /// <summary>Without an answer nothing is stored, so the next start asks again.</summary>
    private async Task Ask(bool isFirst)
    {
        if (await _popupController.ShowPopup() is not { } answer)
            return;

        consentStorage.FromDictionary(answer);
        if (isFirst)
            consentStorage.SetFirstDisplay();

        // Sends the code of the texts in use, not of the device: with only "en" configured, a
        // French device reports "en".
        gdprManager.SendUserConsent(GdprConfig.Instance?.GetLanguageLocalisation()?.isoCode);
    }
}
