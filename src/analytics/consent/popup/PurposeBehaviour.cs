/*
 * Shows one purpose of the main page and holds the player's current choice for it. Init must run
 * first, since the other methods read the page and the purpose that it stores. The choice lives in
 * _defaultConsent: the switch only displays it, and GetConsent turns it into the value to store.
 * Opening or closing the row shows or hides its details and makes the page lay out its content
 * again.
 */
namespace Qorvel.GDPR;

/// <summary>A purpose's row: its title and its switch, and under them, once opened, what it is for and who takes part.</summary>
internal sealed class PurposeBehaviour : Patch
{
    private readonly Label titleLabel = new("", TextStyles.Strong with { Size = 36f }) { Align = Align.Left };
    private readonly Label descriptionLabel = new("", TextStyles.Body with { Size = 34f }) { Align = Align.Left, Wrap = true };
    private readonly Label legitimateInterestLabel = new("", TextStyles.Caption) { Place = Place.Right(170f, 80f), Wrap = true };
    private readonly OnOffSwitch toggleHolder = new() { Place = Place.Right(150f, Sizes.ControlHeight, x: -10f) };
    private readonly Icon arrowUp = Arrow(angle: 180f);
    private readonly Icon arrowDown = Arrow(angle: 0f);
    private readonly SlabButton _partnersButton;
    private MainPage _mainPage = null!;
    private PurposeConfig _purposeConfig = null!;
    /// <summary>
    /// The current choice, not just the initial one: every flip of the switch is written here.
    /// </summary>
    private bool _defaultConsent;
    private bool _descriptionOpened;

    public PurposeBehaviour()
    {
        titleLabel.Place = Place.Fill(left: 64f, right: 180f);
        // The event's own value is ignored, because ClickOnToggle flips the stored choice instead.
        toggleHolder.Changed += _ => ClickOnToggle();
        With = [new Column(Sizes.SmallGap) { Padding = (Sizes.Gap, Sizes.Gap), Align = Align.Left }];
        Children =
        [
            new Button(TapSound.With(ClickOnArrow))
            {
                Place = Place.Size(height: Sizes.ControlHeight),
                Children = [arrowUp, arrowDown, titleLabel, legitimateInterestLabel, toggleHolder],
            },
            descriptionLabel,
            _partnersButton = new SlabButton(Tone.Blue, "Partners", ClickOnPartners, style: TextStyles.OutlinedSmall)
            {
                Place = Place.Size(280f, Sizes.ControlHeight),
            },
        ];
    }

    public string Id => _purposeConfig.Id;

    private Label partnersLabel => _partnersButton.Face.Label;

    /// <param name="userConsent">The stored answer, or -1: an optional purpose starts off.</param>
    public void Init(MainPage mainPage, PurposeConfig purpose, int userConsent)
    {
        (_mainPage, _purposeConfig) = (mainPage, purpose);
        // A mandatory purpose is on whatever was stored. For an optional one, 1 gives on, while 0
        // and -1 give off.
        SetToggleValue(purpose.Mandatory || userConsent > 0);

        // The switch appears only where the player has a choice. Otherwise the caption takes its
        // place and tells why: the purpose is mandatory, or ad tracking is limited.
        var hasSwitch = !purpose.Mandatory && !mainPage.IsLat;
        toggleHolder.SetActive(hasSwitch);
        legitimateInterestLabel.SetActive(!hasSwitch);
        mainPage.Translate(legitimateInterestLabel, purpose.Mandatory ? "MAIN_PAGE_LEGITIMATE_INTEREST" : "MAIN_PAGE_LAT");
        mainPage.Translate(titleLabel, purpose.TitleKey);
        mainPage.Translate(descriptionLabel, purpose.DescriptionKey);
        mainPage.Translate(partnersLabel, "MAIN_PAGE_PARTNERS_LIST");
        // Comes after the fields are set, since Open reads the purpose's partners and the page's
        // content.
        Open(false);
    }

    public void ClickOnToggle() => SetToggleValue(!_defaultConsent);

    public void ClickOnArrow() => Open(!_descriptionOpened);

    public void ClickOnPartners() => _mainPage.OpenPartners(_purposeConfig);

    /// <summary>
    /// Sets the switch without raising Changed, whose handler would flip the choice straight back.
    /// </summary>
    public void SetToggleValue(bool value) => toggleHolder.SetWithoutNotify(_defaultConsent = value);

    /// <summary>
    /// Limited ad tracking turns the choice into a refusal here, even if a stored 1 had set
    /// _defaultConsent to true.
    /// </summary>
    public int GetConsent() => ConsentStorage.ValueOf(_purposeConfig.Mandatory, _defaultConsent && !_mainPage.IsLat);

    private static Icon Arrow(float angle) =>
        new("ArrowDown") { Color = Palette.Gold, Place = Place.Left(48f, 48f), Angle = angle };

    private void Open(bool isOpen)
    {
        _descriptionOpened = isOpen;
        arrowUp.SetActive(isOpen);
        arrowDown.SetActive(!isOpen);
        descriptionLabel.SetActive(isOpen);
        // A purpose without partners, such as FirstPartyAnalytics, shows no button even when
        // opened.
        _partnersButton.SetActive(isOpen && _purposeConfig.Partners.Length > 0);
        _mainPage.Content.ForceResize();
    }
}
