/*
 * Builds the home menu's tree of views in a private constructor and keeps the ones that the rest
 * of the class drives. Build creates the menu, and no click or event is wired here: that waits for
 * Initialize. The play button is made ahead of the tree, since both the looping clip and the group
 * around it use it.
 */
namespace Game.Screens;

public sealed partial class MainMenu
{
    private readonly ButtonView _playButton;
    private readonly ButtonView _settingsButton;
    private readonly TutorialTag _playTutorialTag;
    private readonly ThrophyRoadSectionedView _throphyRoadView;
    private readonly TreasuryView _treasuryView;
    private readonly HomeKitchen _kitchen;

    private MainMenu()
    {
        _playButton = new ButtonView(Tone.Green, "PLAY", style: TextStyles.DisplaySmall)
        {
            Place = Place.Center(580f, 176f),
        };
        // The scale runs from 1 to 1.035 at 0.8 s and back to 1 at 1.6 s, the clip's full length,
        // so the loop restarts without a jump. It scales the button inside its group, and the
        // group keeps its size.
        var breath = new AnimationClip(1.6f, time =>
            _playButton.Transform.LocalScale = new Vector3(Keys.Smooth(time, (0f, 1f), (0.8f, 1.035f), (1.6f, 1f))))
        {
            Loops = true,
        };
        With = [new Canvas(UiOrder.UnderHud)];
        Children =
        [
            _kitchen = new HomeKitchen { Place = Place.TopBand(700f, y: -474f) },
            _settingsButton = new ButtonView(Tone.Cream, icon: "Settings")
            {
                Place = Place.TopRight(Sizes.IconButton, Sizes.IconButton, -Sizes.Margin, -34f),
                With = [new TutorialTag("settingsButton")],
            },
            new Group
            {
                Place = Place.Bottom(580f, 176f, y: 548f),
                With = [_playTutorialTag = new TutorialTag("playButton"), new Animator().State("Breathe", breath)],
                Children = [_playButton],
            },
            _treasuryView = new TreasuryView { Place = Place.BottomBand(290f, y: MainHud.TabBarHeight + 52f, Sizes.Margin) },
            _throphyRoadView = new ThrophyRoadSectionedView(),
        ];
    }

    /// <summary>
    /// Config.TemplateAddress returns the same name, so the two have to change together.
    /// </summary>
    [Template(nameof(MainMenu))]
    private static MainMenu Build() => new();
}
