/*
 * Slides a name plate between its resting place and a point off to the left; FinalScorePopup shows
 * it before the first reaction, renames it for each score and hides it at the end.
 */
namespace Game.Screens;

/// <summary>Names the judge who is speaking. It slides in from the left edge of the screen.</summary>
public sealed class FinalScoreJudgePanelView : UiComponent
{
    public const float Width = 560f;

    private const float SlideSeconds = 0.5f;
    /// <summary>
    /// The plate is 560 wide, so 600 to the left takes it 40 past its own width.
    /// </summary>
    private static readonly Vector2 OffScreen = new(-600f, 0f);

    private readonly Label _judgeName = new("The jury", TextStyles.Button) { Place = Place.Fill(120f, 4f, 24f, Sizes.Lip) };

    public FinalScoreJudgePanelView()
    {
        Rect.AnchoredPosition = OffScreen;
        Children = [new Slab(Tone.Red) { Children = [new Icon("Star") { Place = Place.Left(80f, 80f, 28f, 6f) }, _judgeName] }];
    }

    public void Show() => SlideTo(Vector2.Zero, Ease.OutBack);

    public void Hide() => SlideTo(OffScreen, Ease.InBack);

    public void SetJudgeName(string name) => _judgeName.Text = name;

    private void SlideTo(Vector2 position, Ease ease)
    {
        // Stops a slide still under way, so that a Hide during Show starts from the current
        // position and two tweens never pull at the same plate.
        Transform.KillTweens();
        Rect.TweenAnchoredPosition(position, SlideSeconds).WithEase(ease);
    }
}
