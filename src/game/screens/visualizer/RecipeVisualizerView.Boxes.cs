namespace Game.Screens;

// The foods' columns, and the boxes that gather them.
public sealed partial class RecipeVisualizerView
{
    private int MaxColumn => _stepsData.Select(item => item.Column).Append(0).Max();

    private IEnumerable<RecipeStepData> PreparedItems(RecipeConfigDTO recipe) =>
        _stepsData.Where(item => !recipe.NeededIngredients.Contains(item.IngredientId));

    // Moves each prepared food next to the food that it goes into.
    private void StepsPositionsPass(RecipeConfigDTO recipe)
    {
        // The dish has no place of its own, so what goes into it gathers in the last column.
        int lastColumn = MaxColumn;
        foreach (RecipeStepData item in PreparedItems(recipe).Where(item => item.ResultIngredientId == recipe.GetResult()))
            item.SetColumn(lastColumn);

        foreach (RecipeStepData item in PreparedItems(recipe))
        {
            List<RecipeStepData> consumers = _stepsData.FindAll(other => other.Config.Ingredients.Contains(item.IngredientId));
            if (consumers.Count > 0)
                item.SetColumn(consumers.Max(consumer => consumer.Column) - 1);
        }
    }

    private void StepsActionTypePass(RecipeConfigDTO recipe)
    {
        foreach (RecipeStepData item in PreparedItems(recipe))
        {
            if (recipe.Steps.FindLast(step => step.Ingredients.Contains(item.IngredientId)) is { } next)
                item.SetAction(next.StepTypeEnum);
        }
    }

    private void StepsBackgroundPass(RecipeConfigDTO recipe)
    {
        bool full = false;
        foreach (var group in _stepsData.OrderBy(item => item.Column).GroupBy(item => (item.Column, item.ResultIngredientId)))
        {
            // From the box that gathers all the raw ingredients on, every box takes the whole height.
            full |= group.Sum(item => item.IngredientsMerged) == recipe.NeededIngredients.Count;
            List<int> rows = full ? [0, 4] : [.. group.Select(item => item.Row)];

            // Stacked by row, each food stands nearest to the arrow that leads to it.
            List<RecipeVisualizerStepView> views = [.. group.OrderByDescending(item => item.Row).Select(item => item.View)];
            RecipeStepData head = group.First();
            int target = GetIngredientColumn(head.ResultIngredientId);
            InstantiateBackground(views, rows, head.Column, target < 0 ? head.Column : target, head.StepType, head.Automatic);
        }
    }

    private int GetIngredientColumn(string id) => _stepsData.Find(item => item.IngredientId == id)?.Column ?? -1;

    private void InstantiateBackground(
        List<RecipeVisualizerStepView> views, List<int> rows, int column, int pointingColumn, EStepType stepType, bool automatic)
    {
        RecipeVisualizerBackroundView box = _backgroundTemplate.Instantiate(_stepsContainer.Rect);
        box.Init(
            views, rows, column, pointingColumn, _viewValues.StepSpacingHorizontal, _viewValues.StepSpacingVertical,
            stepType, automatic);
        _instantiatedStepsViews.Add(box);
    }
}
