/*
 * Offers the short way through the popup: accept at once or go on to the main page. The
 * constructor lays out the picture, texts and buttons, and Init later fills the texts in and fits
 * the page to the player. AcceptAll builds a consent map from the configured purposes and closes
 * the popup with it, whereas CustomizeConsent only switches pages and leaves the popup open.
 */
namespace Qorvel.GDPR;

/// <summary>The welcome: what is kept, in a few words, and one tap to go on.</summary>
internal sealed class FirstPage : AbstractPage
{
    private readonly ContentSizeManager contentSizeManager = new();
    private readonly SlabButton goToDetails;

    public FirstPage(PopupShape shape)
    {
        var accept = Choice(
            Tone.Green, AcceptAll, Place.Size(600f, 156f), TextStyles.Title, "FIRST_PAGE_ACCEPT", "FIRST_PAGE_ACCEPT_LAT");
        goToDetails = Choice(Tone.Blue, CustomizeConsent, Place.Size(400f, 108f), TextStyles.Outlined, "FIRST_PAGE_CUSTOMIZE");
        With = [new Column(Ribbon.Height / 2f), contentSizeManager];
        Children =
        [
            new Icon("Logo") { Place = Place.Size(height: shape.PictureHeight) },
            Frame(
                shape,
                "FIRST_PAGE_TITLE",
                Picture(shape.PictureHeight),
                Paragraph(TextStyles.Heading, "FIRST_PAGE_HEADING"),
                Paragraph(TextStyles.Body, "FIRST_PAGE_BODY", "FIRST_PAGE_BODY_LAT"),
                LinksLine(),
                new Group { Place = Place.Size(height: Sizes.SmallGap) },
                accept,
                goToDetails),
        ];
    }

    public override void Init(GdprPopupBehaviour mainBehaviour, object? data)
    {
        base.Init(mainBehaviour, data);
        // IsLat is valid only after base.Init. A player who limits ad tracking has no way from
        // here to the single purposes.
        goToDetails.SetActive(!IsLat);
        // Comes last, since the translated texts and the hidden button change the heights to be
        // laid out.
        contentSizeManager.ForceResize();
    }

    /// <summary>
    /// Despite the name, a player who limits ad tracking accepts nothing here: isAccepted is false
    /// for each purpose, and only Mandatory still differs. Purpose ids must be unique, or
    /// ToDictionary throws.
    /// </summary>
    public void AcceptAll() => MainBehaviour.ClosePopup(Config.staticConfig.Purposes.ToDictionary(
        purpose => purpose.Id, purpose => ConsentStorage.ValueOf(purpose.Mandatory, isAccepted: !IsLat)));

    public void CustomizeConsent() => MainBehaviour.DisplayMainPage();

    /// <summary>
    /// At a height of 400 the tomato is 120 wide, 288 left of the centre and offset by 80
    /// vertically; at 190 it is 57 wide.
    /// </summary>
    private static Patch Picture(float height)
    {
        return new(Palette.Sky)
        {
            Place = Place.Size(height: height),
            Children =
            [
                new Glow(Palette.White) { Place = Square(1f) },
                new Icon("Tomato") { Place = Square(0.3f, x: -0.72f, y: 0.2f), Angle = 14f },
                new Icon("Mushroom") { Place = Square(0.3f, x: -0.6f, y: -0.22f), Angle = -12f },
                new Icon("SpeakerHappy") { Place = Place.Bottom(height * 0.78f, height * 0.975f) },
                new Icon("Shield") { Place = Square(0.46f, x: 0.66f), Angle = -8f },
                new Twinkle { Place = Place.Fill(Sizes.Margin) },
            ],
        };

        // In shares of the picture's height, so that it serves both shapes.
        Place Square(float side, float x = 0f, float y = 0f) =>
            Place.Center(side * height, side * height, x * height, y * height);
    }
}
