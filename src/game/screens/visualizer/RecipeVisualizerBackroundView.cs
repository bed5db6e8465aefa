/*
 * Draws one box of the diagram: its size, foods, colours, icon and arrow. Init runs the whole
 * build in one pass, and it stores the column first because the delay of the closing pop-in is
 * worked out from it. Foods arrive as finished views, which the box takes into its own container.
 * ShowAnimation and HideAnimation can then be called repeatedly; they share one tween field, so
 * the latest call wins.
 */
namespace Game.Screens;

/// <summary>A box round the foods that go into one step, with that step's icon on an arrow to what comes of them.</summary>
public sealed partial class RecipeVisualizerBackroundView : UiComponent
{
    /// <summary>The side of a food's square.</summary>
    public const float Slot = 124f;

    private const float OutlineValue = 6f;
    /// <summary>
    /// 124 + 2 * 6 = 136, which is also the height of a box on a single row.
    /// </summary>
    private const float BoxWidth = Slot + 2f * OutlineValue;

    private readonly RecipeVisualizerValuesSO _viewValues = RecipeVisualizerValuesSO.Instance;
    private int _column;
    private Tween? _animation;

    public void Init(
        List<RecipeVisualizerStepView> ingredientViews, List<int> stepsRowPositions, int column, int pointingColumn,
        float stepSpacingHorizontal, float stepsSpacingVertical, EStepType stepType, bool automatic)
    {
        _column = column;
        SetSize(stepsRowPositions, column, stepSpacingHorizontal, stepsSpacingVertical);
        SetIngredients(ingredientViews);
        SetAction(stepType, automatic);
        SetArrow(column, pointingColumn, stepSpacingHorizontal, stepType);
        ShowAnimation();
    }

    public void ShowAnimation()
    {
        // Set at once, not by the tween, so the box stays out of sight while its delay runs and a
        // repeated call replays from nothing.
        Transform.LocalScale = Vector3.Zero;
        AnimationDelay(Transform.TweenScale(1f, 0.22f).WithEase(Ease.OutBack));
    }

    public void HideAnimation() => AnimationDelay(Transform.TweenScale(0f, 0.12f).WithEase(Ease.InQuad));

    private void AnimationDelay(Tween clip)
    {
        // An earlier tween may still be waiting or running, and would pull the scale the other
        // way.
        _animation?.Kill();
        // Columns follow one another from left to right: with the default values, column 3 waits 0
        // + 0.05 * 3 = 0.15 seconds.
        _animation = clip.WithDelay(_viewValues.StepsAnimationInitialDelay + _viewValues.StepsAnimationDelay * _column);
    }

    /// <summary>
    /// Needs at least one row, as Min and Max throw on an empty list. Rows 0 and 2 at a spacing of
    /// 78 give a height of 136 + 156 = 292, centred at 78.
    /// </summary>
    private void SetSize(List<int> rows, int column, float hSpacing, float vSpacing)
    {
        (int minRow, int maxRow) = (rows.Min(), rows.Max());
        float height = BoxWidth + vSpacing * (maxRow - minRow);
        Place = Place.Center(BoxWidth, height, hSpacing * column, vSpacing * (minRow + maxRow) / 2f);
    }

    private void SetIngredients(List<RecipeVisualizerStepView> views)
    {
        foreach (RecipeVisualizerStepView view in views)
        {
            view.Transform.SetParent(_stepsContainer.Rect);
            // A plus goes between foods, so none follows the last one. An empty list never gets as
            // far as this index.
            if (view != views[^1])
                _plusTemplate.Instantiate(_stepsContainer.Rect);
        }
    }

    private void SetAction(EStepType stepType, bool automatic)
    {
        _background.Color = _viewValues.GetBackgroundColor(stepType);
        _outline.Color = _verb.Color = _viewValues.GetOutlineColor(stepType);
        _actionIcon.Sprite = StepActionsSO.Instance.GetActionInfoByIType(stepType).icon;
        _verb.Text = _viewValues.GetVerb(stepType);
        _automaticIcon.SetActive(automatic);
    }

    private void SetArrow(int currentColumn, int pointingColumn, float hSpacing, EStepType stepType)
    {
        // Zero means that the food has no box to point to, and the arrow is hidden.
        int columns = Math.Abs(pointingColumn - currentColumn);
        _arrowIcon.SetActive(columns > 0);
        if (columns == 0)
            return;
        // The gap between the two boxes' facing edges: centres two columns apart at 280 leave 560
        // - 136 = 424. Y keeps its value.
        _arrowIcon.Rect.OffsetMax = _arrowIcon.Rect.OffsetMax with { X = hSpacing * columns - BoxWidth };
        _arrowIcon.Color = _viewValues.GetOutlineColor(stepType);
    }
}
