namespace Game.Cooks;

/// <summary>What a step still misses, asked without building a list: cooks ask as they stand and wait.</summary>
public static class StepQueries
{
    public static bool IsMissing(this StepCurrentState step, string ingredientId) =>
        step.StepConfig.Ingredients.Contains(ingredientId) && !step.CurrentIngredientsOnPlace.Contains(ingredientId);

    public static string? FirstMissingIngredient(this StepCurrentState step)
    {
        foreach (string ingredientId in step.StepConfig.Ingredients)
        {
            if (!step.CurrentIngredientsOnPlace.Contains(ingredientId))
                return ingredientId;
        }
        return null;
    }
}
