/*
 * Lays out the judging screen: the judge's plate, an empty panel for the score bars, two foot
 * buttons and the confetti. Initialize, in the other half of the class, fills the panel with one
 * bar per cook and starts with the skip button alone. EndResultsScreen later swaps it for the
 * continue button.
 */
namespace Game.Screens;

public sealed partial class FinalScorePopup
{
    private readonly FinalScoreJudgePanelView _judgePanel = new();
    private readonly Panel _scoreBarsContainer;
    private readonly ButtonView _skipButton;
    private readonly ButtonView _continueButton;
    private readonly Confetti _confetti = new() { Place = Place.BottomBand(10f, y: 760f, margin: 200f), Count = 140 };

    private FinalScorePopup()
    {
        Children =
        [
            new Group { Place = Place.TopLeft(FinalScoreJudgePanelView.Width, 112f, Sizes.Gap, -16f), Children = [_judgePanel] },
            _scoreBarsContainer = new Panel
            {
                Place = Place.Bottom(0f, 540f, y: 200f),
                With = [new Row { Padding = new Insets(14f, 0f, 14f, 0f) }],
            },
            _skipButton = FootButtons.Skip(SkipToEnd),
            _continueButton = FootButtons.Continue(ContinueToNextMenu, "scoreContinueButton"),
            _confetti,
        ];
        // Set after the children, because the transition needs the panel created among them.
        Transition = ViewTransition.Popup(_scoreBarsContainer) with { HideSound = ClipId.None };
    }

    [Template(nameof(FinalScorePopup))]
    private static FinalScorePopup Build() => new();
}
