namespace Game.Tutorial;

public sealed partial class PointerView
{
    private const float HandSize = 210f;
    private const float TapSeconds = 0.9f;

    // Longer than the screen's diagonal, so that a panel covers its whole side from anywhere.
    private const float PanelReach = 2400f;

    private static readonly Vector2 Fingertip = new(0.4f, 0.95f);

    private readonly Spotlight circle = new();
    private readonly Group blocker;
    private readonly Group arrow;
    private readonly Icon hand;

    /// <param name="pressesWorldElements">Without it, a tap in the hole goes through to the world.</param>
    public PointerView(bool pressesWorldElements)
    {
        hand = new Icon("PointerHand") { Place = Place.Size(HandSize, HandSize) with { Pivot = Fingertip }, Angle = 180f };
        var ripple = new Icon(Skins.Ring) { Place = Place.Size(130f, 130f) };
        var tapping = new AnimationClip(TapSeconds, time => Tap(time / TapSeconds)) { Loops = true };

        blocker = new Group { Place = Place.Size(1f, 1f), Children = [Panel(0f), Panel(90f), Panel(180f), Panel(270f)] };
        arrow = new Group
        {
            Place = Place.Size(1f, 1f),
            With = [new Canvas(TutorialTag.FrontSortingOrder + 1), new PopIn(), new Animator().State("Tap", tapping)],
            Children = [ripple, hand],
        };

        // The button lies under the blocker, which leaves only the hole to it.
        var pointerButton = new Button(OnPointerButtonClicked) { StartsActive = pressesWorldElements };
        Children = [pointerButton, blocker, circle, arrow];

        static PointerArea Panel(float angle) =>
            new() { Place = Place.Size(2f * PanelReach, PanelReach) with { Pivot = new Vector2(0.5f, 0f) }, Angle = angle };

        void Tap(float progress)
        {
            hand.Rect.AnchoredPosition = Vector2.UnitY * Keys.Smooth(progress, (0f, 46f), (0.3f, 0f), (0.45f, 0f), (1f, 46f));
            ripple.Transform.SetAllScale(Keys.Linear(progress, (0.3f, 0.45f), (1f, 1.25f)));
            ripple.Alpha = Keys.Linear(progress, (0.28f, 0f), (0.35f, 0.9f), (1f, 0f));
        }
    }
}
