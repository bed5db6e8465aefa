/*
 * Holds the food that a cook's steps can draw on. The constructor fills the list with raw
 * ingredients, AddIngredient appends step results, and RemoveIngredient takes out what is used up.
 */
namespace Game.Match;

public sealed partial class RecipeManager
{
    private readonly List<KitchenFood> _availableFood;
    private int _foodIdentifier;

    public KitchenFood? GetIngredientById(string ingredientId) => _availableFood.Find(food => food.Id == ingredientId);

    public bool IsIngredientAvailable(string ingredientId) => GetIngredientById(ingredientId) is not null;

    /// <summary>Adds a step's result.</summary>
    public KitchenFood AddIngredient(string ingredientId, string location, int furnitureId)
    {
        var food = new KitchenFood(ingredientId, location, furnitureId, ++_foodIdentifier);
        _availableFood.Add(food);
        // The food must be in the list by now: if an ingredient was burnt, this call reaches
        // MarkBurnt, which burns only listed items.
        OnResultAdded(food);
        return food;
    }

    /// <summary>Removes one item for each id, as far as there is one.</summary>
    public void RemoveIngredient(List<string> ingredients)
    {
        foreach (var id in ingredients)
        {
            if (GetIngredientById(id) is { } food)
            {
                _availableFood.Remove(food);
            }
        }
    }

    public void UpdateIngredientLocation(string ingredient, int uniqueId, string location, int furnitureId)
    {
        foreach (var food in _availableFood)
        {
            // Raw ingredients share the unique id 0, so two raw items with the same id move
            // together.
            if (food.Id == ingredient && food.UniqueId == uniqueId)
            {
                food.UpdateLocation(location, furnitureId);
            }
        }
    }
}
