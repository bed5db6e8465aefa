/*
 * Builds the box behind a group of recipe steps: an outline, a background, a column for the foods,
 * and at the right edge an arrow with the step's icon, verb and clock. The constructor lays these
 * out once and keeps the changeable ones in fields. It reads _viewValues for the column's spacing,
 * so that has to be set before the constructor body runs.
 */
namespace Game.Screens;

public sealed partial class RecipeVisualizerBackroundView
{
    /// <summary>How far a step's icon and word reach beyond the right side of its box.</summary>
    public const float ActionWidth = 116f;

    private readonly Template<Group> _plusTemplate = new(() => new Group
    {
        Place = Place.Size(Slot, Slot),
        Children = [new Icon("Plus") { Place = Place.Center(40f, 40f) }],
    });

    private readonly Patch _outline;
    /// <summary>
    /// Inset by OutlineValue on top of the outline, which leaves a rim of that width visible.
    /// </summary>
    private readonly Patch _background;
    private readonly Image _arrowIcon;
    private readonly Icon _actionIcon;
    private readonly Label _verb;
    private readonly Icon _automaticIcon;
    /// <summary>
    /// Its gap is StepSpacingVertical minus Slot, so neighbouring slots start StepSpacingVertical
    /// apart whatever the slot's size.
    /// </summary>
    private readonly Column _stepsContainer;

    public RecipeVisualizerBackroundView()
    {
        Children =
        [
            _arrowIcon = new Image(Skins.Arrow) { BlocksInput = false, Place = Place.Right(ActionWidth, 40f, ActionWidth) },
            _outline = new Patch(),
            _background = new Patch { Place = Place.Fill(OutlineValue), BorderScale = 0.8f },

            // The slots overlap, so that a plus takes one row and the foods stand two rows apart.
            _stepsContainer = new Column(_viewValues.StepSpacingVertical - Slot),
            new Group
            {
                Place = Place.Right(ActionWidth, Slot, ActionWidth),
                Children =
                [
                    new Icon(Skins.Coin(Tone.White))
                    {
                        // The 66-wide icon centred in the 88-wide coin leaves 11 on its left and
                        // right.
                        Place = Place.Center(88f, 88f),
                        Children = [_actionIcon = new Icon { Place = Place.Center(66f, 66f, y: 2f) }],
                    },
                    _automaticIcon = new Icon("Clock") { Place = Place.Center(42f, 42f, 34f, 38f) },
                    _verb = new Label("", TextStyles.StrongTiny) { Place = Place.MiddleBand(38f, y: -62f) },
                ],
            },
        ];
    }
}
