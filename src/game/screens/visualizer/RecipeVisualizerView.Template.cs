/*
 * Builds the view's tree once, in the constructor, and leaves it without a recipe. The panel,
 * diagram, legend and title sit on one sheet whose alpha the animator drives, while the dropdown
 * lies beside the sheet and so doesn't fade with it. The other parts of the class fill in the
 * fields set here: the title's text, the foods and boxes in _stepsContainer, and the legend's
 * visibility.
 */
namespace Game.Screens;

public sealed partial class RecipeVisualizerView
{
    /// <summary>The size it is designed at, title included; it scales itself to any other.</summary>
    public static readonly Vector2 Size = new(1020f, 860f);

    private const float FadeSeconds = 0.15f;

    private readonly Template<RecipeVisualizerStepView> _stepTemplate = new(() => new RecipeVisualizerStepView());
    private readonly Template<RecipeVisualizerBackroundView> _backgroundTemplate = new(() => new RecipeVisualizerBackroundView());
    private readonly Animator _animator;
    private readonly Label _recipeName;
    private readonly Group _stepsContainer;
    private readonly Row _legend;
    private readonly Picker _recipeDropdown;

    public RecipeVisualizerView()
    {
        var title = new Ribbon("", Tone.Orange) { Place = Place.TopBand(Ribbon.Height, margin: 60f) };
        _recipeName = title.Label;
        _legend = new Row(Sizes.SmallGap)
        {
            Place = Place.BottomBand(44f, y: 34f),
            Children =
            [
                new Icon("Clock") { Place = Place.Size(44f, 44f) },
                new Label("Cooks by itself. Don't let it burn!", TextStyles.Caption),
            ],
        };
        // The fixed offset sits on an outer group because CenterRecipe overwrites the position of
        // _stepsContainer, and FitRecipe its scale.
        var diagram = new Group
        {
            Place = Place.Center(1f, 1f, -RecipeVisualizerBackroundView.ActionWidth / 2f, 16f),
            Children = [_stepsContainer = new Group { Place = Place.Center(1f, 1f) }],
        };
        var sheet = new VisibilityGroup
        {
            BlocksInput = false,
            Children = [new Panel { Place = Place.Fill(top: 70f), BorderScale = 1.25f }, diagram, _legend, title],
        };
        // Stays inactive until FillDropdown supplies the options.
        _recipeDropdown = new Picker { StartsActive = false, Place = Place.TopBand(Sizes.ControlHeight, y: -24f, margin: 160f) };
        // Max and Min keep a fade that is interrupted from jumping: shown again at alpha 0.4, the
        // sheet holds 0.4 until t reaches 0.06 and rises from there. Hiding names the state it
        // leaves, so a false Show doesn't cut the intro short; that takes the Intro flag.
        _animator = new Animator()
            .State("Intro", AnimationClip.Still(() => sheet.Alpha = 1f))
            .State("Shown", new AnimationClip(FadeSeconds, t => sheet.Alpha = MathF.Max(sheet.Alpha, t / FadeSeconds)))
            .State("Hidden", new AnimationClip(FadeSeconds, t => sheet.Alpha = MathF.Min(sheet.Alpha, 1f - t / FadeSeconds)))
            .When(animator => animator.GetBool(Show), to: "Shown")
            .When(animator => !animator.GetBool(Show), to: "Hidden", from: "Shown")
            .When(animator => animator.GetBool(Intro), to: "Hidden", from: "Intro");
        With = [_animator];
        Children = [new FitBox(Size) { Children = [sheet, _recipeDropdown] }];
    }
}
