/*
 * Lets the player answer purpose by purpose. Init adds a row for each configured purpose, set from
 * the stored map, and the rows hold the choices until Answer reads them into a new map.
 * ValidateChoices closes the popup with that map at once, AcceptAll after a short pause.
 */
namespace Qorvel.GDPR;

/// <summary>One row for each purpose, with a switch on those that may be refused.</summary>
internal sealed class MainPage : AbstractPage
{
    /// <summary>Long enough to see the switches slide.</summary>
    private const float AcceptAllSeconds = 0.3f;

    private readonly Template<PurposeBehaviour> PurposeTemplate = new(() => new PurposeBehaviour());
    private readonly List<PurposeBehaviour> _purposeBehaviours = [];
    private readonly Row BotHolder;
    private readonly SlabButton BotHolderLat;

    public MainPage(PopupShape shape)
    {
        var list = new ScrollPanel(Content.InColumn()) { Place = Place.Size(height: shape.ListHeight) };
        var half = Place.Size(390f, Sizes.ButtonHeight);
        VerticalScrollbar = list.Bar;
        Children =
        [
            Frame(
                shape,
                "MAIN_PAGE_TITLE",
                Paragraph(TextStyles.Body, "MAIN_PAGE_BODY"),
                list,
                LinksLine(),
                BotHolder = new Row(Sizes.Gap)
                {
                    Children =
                    [
                        Choice(Tone.Blue, ValidateChoices, half, TextStyles.Button, "MAIN_PAGE_VALIDATE"),
                        Choice(Tone.Green, AcceptAll, half, TextStyles.Button, "MAIN_PAGE_ACCEPT"),
                    ],
                },
                BotHolderLat = Choice(Tone.Green, ValidateChoices, half, TextStyles.Button, "MAIN_PAGE_VALIDATE_LAT")),
        ];
    }

    public ContentSizeManager Content { get; } = new();

    public override void Init(GdprPopupBehaviour mainBehaviour, object? data)
    {
        base.Init(mainBehaviour, data);
        // Data that is not a consent map counts as empty, and a purpose without a stored value
        // starts its row with -1.
        var stored = data as Dictionary<string, int> ?? [];
        // False sorts before true, so refusable purposes come first, then by id: optional "b",
        // mandatory "a" and optional "c" appear as b, c, a.
        var purposes =
            Config.staticConfig.Purposes.OrderBy(each => each.Mandatory).ThenBy(each => each.Id, StringComparer.Ordinal);
        foreach (var purpose in purposes)
        {
            var row = PurposeTemplate.Instantiate(Content.Transform);
            row.Init(this, purpose, stored.GetValueOrDefault(purpose.Id, -1));
            // Needed for each row, because base.Init applied the font before the rows existed.
            SetCustomFontsToTexts(row);
            _purposeBehaviours.Add(row);
        }

        // Exactly one of the two button holders shows; a player who limits ad tracking gets no
        // accept-all button.
        BotHolder.SetActive(!IsLat);
        BotHolderLat.SetActive(IsLat);
    }

    public void AcceptAll()
    {
        _purposeBehaviours.ForEach(row => row.SetToggleValue(true));
        // Answer runs before the pause, so a switch moved during it does not change what this
        // routine delivers.
        MainBehaviour.StartRoutine(CloseSoon(Answer()));
    }

    public void ValidateChoices() => MainBehaviour.ClosePopup(Answer());

    public void OpenPartners(PurposeConfig purpose) => MainBehaviour.DisplayPartnersPage(purpose.Partners);

    private Dictionary<string, int> Answer() => _purposeBehaviours.ToDictionary(row => row.Id, row => row.GetConsent());

    private IEnumerator<Wait> CloseSoon(Dictionary<string, int> answer)
    {
        yield return Wait.RealSeconds(AcceptAllSeconds);
        MainBehaviour.ClosePopup(answer);
    }
}
