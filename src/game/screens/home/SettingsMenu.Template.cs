/*
 * Builds the settings panel around one group, _content, that has the size of the settings button.
 * The group carries a copy of that button's face with the popup frame hanging below it. Initialize
 * later moves the whole group onto the real button, so face and frame travel together.
 */
namespace Game.Screens;

public sealed partial class SettingsMenu
{
    private const string Address = "SettingsPopup";

    private readonly Group _content;
    private readonly ToggleButtonView _vibrationToggle;
    private readonly ButtonView _closeButton;

    private SettingsMenu()
    {
        // The label's insets clear its neighbours: the icon ends at 24 + 104 = 128, before 140,
        // and the toggle takes 28 + 220 = 248 of the 270 on the right.
        var vibration = new Patch
        {
            Place = Place.TopBand(150f, y: -120f, margin: 44f),
            Children =
            [
                new Icon("Vibration") { Place = Place.Left(104f, 104f, x: 24f) },
                new Label("Vibration", TextStyles.Heading) { Place = Place.Fill(left: 140f, right: 270f) },
                _vibrationToggle = new ToggleButtonView { Place = Place.Right(220f, 96f, x: -28f) },
            ],
        };
        // Placed inside _content, the frame shares the button's right edge and starts 70 below its
        // bottom.
        var frame = new PopupFrame("Settings", Tone.Blue)
        {
            Place = Place.TopRight(800f, 480f, y: -Sizes.IconButton - 70f),
            Children =
            [
                vibration,
                _closeButton = new ButtonView(Tone.Green, "Done")
                {
                    Place = Place.Bottom(360f, 124f, y: 52f),
                    ClickSound = Sounds.Back,
                },
            ],
        };
        _content = new Group
        {
            Place = Place.Center(Sizes.IconButton, Sizes.IconButton),
            Children = [new ButtonFace(Tone.Cream, icon: "Settings"), frame],
        };
        Children = [new Dimmer(), _content];
        Transition = ViewTransition.Popup(_content);
    }

    [Template(Address)]
    private static SettingsMenu Build() => new();
}
