namespace Game.Match;

// Food taken off burnt stays burnt, and so does every food that is made with it.
public sealed partial class RecipeManager
{
    // Every food of a recipe has an id of its own, so the ids stand for the food.
    private readonly HashSet<string> _burntFood = [];

    /// <summary>The food was taken off burnt, or was made with food that was.</summary>
    public bool IsBurnt(string foodId) => _burntFood.Contains(foodId);

    private void OnResultAdded(KitchenFood result)
    {
        if (RecipeConfig.Steps.Find(step => step.Result == result.Id) is { } step && step.Ingredients.Exists(IsBurnt))
            MarkBurnt(result.Id);
    }

    private void MarkBurnt(string foodId)
    {
        _burntFood.Add(foodId);
        foreach (var food in _availableFood)
        {
            if (food.Id == foodId)
            {
                food.Burn();
            }
        }
    }
}
