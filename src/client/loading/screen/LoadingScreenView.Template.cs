/*
 * Builds the loading screen's tree and keeps references to the parts that change later: the bar,
 * the buttons, the failure popup with its transition, and the notice. The constructor only builds;
 * OnEnable attaches the button handlers and hides the popup and the timeout button.
 */
namespace Qorvel.Client;

public partial class LoadingScreenView
{
    /// <summary>
    /// Sits on the root, so that Close can fade the whole screen with one tween.
    /// </summary>
    private readonly VisibilityGroup _visibilityGroup = new();
    private readonly TextualProgressBarView _progressBar;
    private readonly ButtonView _timeoutSupportButton;
    private readonly ButtonView _retryButton;
    private readonly ButtonView _failureSupportButton;
    private readonly Dimmer _failurePopup;
    private readonly ViewTransition _failureTransition;
    /// <summary>
    /// Empty until a support request has something to say; RetryInitialization empties it again.
    /// </summary>
    private readonly Label _notice;

    public LoadingScreenView()
    {
        // The popup's two buttons must exist before BuildFailureFrame runs, since it puts them
        // among the frame's children.
        _retryButton = new ButtonView(Tone.Green, "Retry", icon: "Retry");
        _failureSupportButton = BuildSupportButton(Place.Size(330f, 104f));
        PopupFrame failure = BuildFailureFrame();
        _failureTransition = ViewTransition.Popup(failure);
        With = [_visibilityGroup];
        // Later children lie over earlier ones, so the backdrop comes first, and the bar and the
        // notice follow the dimmer to stay readable while the popup is up. QorvelSplashScreenView
        // moves these children under another parent, so reach them through the fields and not by
        // their place in the tree.
        Children =
        [
            new Backdrop(Palette.Lagoon),
            new Sunburst(Palette.Sheen) { Place = Place.Top(1700f, 1700f, y: 420f) },
            new Icon("Logo")
            {
                Place = Place.Top(900f, 520f, y: -150f),
                With = [new QorTweenerComponent(QorTweenData.Scale(1f, 1.035f, 1.3f, Ease.InOutSine) with { PingPong = true })],
            },
            new Icon("LoadingKitchen") { Place = Place.Bottom(1080f, 900f) },
            new TossingPan { Place = Place.Bottom(720f, 200f, x: 114f, y: 630f) },
            _timeoutSupportButton = BuildSupportButton(Place.Bottom(330f, 104f, y: 84f)),
            new VersionNumberView { Place = Place.BottomRight(300f, 40f, x: -Sizes.Margin, y: Sizes.Gap) },
            _failurePopup = new Dimmer { Children = [failure] },
            _progressBar = new TextualProgressBarView(Tone.Gold) { Place = Place.Bottom(860f, 84f, y: 226f) },
            _notice = new Label("", TextStyles.OutlinedSmall) { Wrap = true, Place = Place.Bottom(760f, 90f, y: 320f) },
        ];
        _progressBar.Bar.Label.Style = TextStyles.Outlined;
    }

    private PopupFrame BuildFailureFrame() => new("Oh, crumbs!")
    {
        With = [new Column(Sizes.Gap) { Padding = Sizes.PopupPadding }],
        Children =
        [
            new Patch(Palette.Sky)
            {
                Place = Place.Size(height: 360f),
                Children = [new Icon("SpeakerWorried") { Place = Place.Bottom(280f, 350f) }],
            },
            new Label("The kitchen could not open", TextStyles.Heading),
            new Label("Something went wrong while loading. Check your connection and try again.", TextStyles.Body)
            {
                Wrap = true,
            },
            new Group { Place = Place.Size(height: Sizes.SmallGap) },
            _retryButton,
            _failureSupportButton,
        ],
    };

    /// <summary>
    /// Serves both support buttons. The one in the popup gets only a size, since the column lays it
    /// out; the timeout button is placed at the bottom of the screen.
    /// </summary>
    private static ButtonView BuildSupportButton(Place place) =>
        new(Tone.Blue, "Support", icon: "Mail", style: TextStyles.Outlined) { Place = place };
}
