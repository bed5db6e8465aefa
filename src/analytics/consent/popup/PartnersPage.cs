/*
 * Lists the partners handed over as a string array, one row for each whose policy address is
 * known. Init passes the array to UpdateData, which looks up the addresses in the static
 * configuration and adds a PartnerLineBehaviour to the scroll content. Rows are only added there,
 * so the list counts on ClosePage having emptied the content before the page is filled anew.
 */
namespace Qorvel.GDPR;

/// <summary>The partners of one purpose, each with a link to its privacy policy.</summary>
internal sealed class PartnersPage : AbstractPage
{
    private readonly Template<PartnerLineBehaviour> partnerLineTemplate = new(() => new PartnerLineBehaviour());
    private readonly ContentSizeManager contentScrollView = new();

    public PartnersPage(PopupShape shape)
    {
        var list = new ScrollPanel(contentScrollView.InColumn()) { Place = Place.Size(height: shape.ListHeight * 0.6f) };
        VerticalScrollbar = list.Bar;
        Children =
        [
            Frame(
                shape,
                "DETAIL_PAGE_TITLE",
                Paragraph(TextStyles.Body, "DETAIL_PAGE_BODY"),
                list,
                Choice(Tone.Blue, ClosePage, Place.Size(390f, Sizes.ButtonHeight), TextStyles.Button, "DETAIL_PAGE_BACK")),
        ];
    }

    private Transform partnersParent => contentScrollView.Transform;

    public override void Init(GdprPopupBehaviour mainBehaviour, object? data)
    {
        base.Init(mainBehaviour, data);
        UpdateData(data);
    }

    public override void UpdateData(object? data)
    {
        // Data that is null or no string array counts as an empty list.
        foreach (var name in data as string[] ?? [])
        {
            // Skips a name without an address. The lookup ignores case, so "Applovin" finds the
            // entry "AppLovin", while "Qoralytics" is not among the built-in names and gets no
            // row.
            if (Config.staticConfig.GetPartnerUrl(name) is not { Length: > 0 } url)
                continue;

            var line = partnerLineTemplate.Instantiate(partnersParent);
            line.Init(Config, name, url);
            SetCustomFontsToTexts(line);
        }

        // One resize after the loop covers the rows just added.
        contentScrollView.ForceResize();
    }

    public void ClosePage()
    {
        MainBehaviour.DisplayMainPage();
        partnersParent.DestroyAllChildren();
    }
}

/// <summary>A partner's row.</summary>
internal sealed class PartnerLineBehaviour : Patch
{
    private readonly Label partnerNameLabel = new("", TextStyles.Strong) { Align = Align.Left, ReadsTags = false };
    private readonly Label LinkToUrlLabel;
    private string _partnerUrl = "";

    public PartnerLineBehaviour()
    {
        var link = new SlabButton(Tone.Blue, "Privacy policy", ClickOnLink, style: TextStyles.OutlinedSmall)
        {
            Place = Place.Right(300f, Sizes.ControlHeight, x: -Sizes.Gap),
        };
        // Kept so that Init can replace the text once the configuration is at hand.
        LinkToUrlLabel = link.Face.Label;
        partnerNameLabel.Place = Place.Fill(left: Sizes.Margin, right: 340f);
        Place = Place.Size(height: Sizes.ControlHeight + 2 * Sizes.Gap);
        Children = [partnerNameLabel, link];
    }

    public void Init(GdprConfig config, string partnerName, string partnerUrl)
    {
        partnerNameLabel.Text = partnerName;
        // Without a translation the label keeps the English text from the constructor.
        LinkToUrlLabel.Text = config.GetTranslation("DETAIL_PAGE_PRIVACY_POLICY") ?? LinkToUrlLabel.Text;
        _partnerUrl = partnerUrl;
    }

    public void ClickOnLink() => Shell.OpenLink(_partnerUrl);
}
