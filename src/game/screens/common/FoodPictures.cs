namespace Game.Screens;

/// <summary>Puts the picture of a food into an image.</summary>
internal static class FoodPictures
{
    /// <param name="foodId">An ingredient, a prepared food or a dish.</param>
    public static void ShowFood(this Image image, string foodId)
    {
        var tables = ServicesManager.Require<GameConfigService>().GameConfig.Gamedata;
        SpriteLibraries.Ingredients.LoadSprite(tables.GetIngredientSpriteRefById(foodId), image);
    }

    /// <summary>A dish stays a secret until its recipe has been cooked once.</summary>
    public static void ShowDishIfKnown(this Image image, string recipeId, string dishId)
    {
        if (ServicesManager.Require<FoodService>().GetRecipeProgById(recipeId) is { cookedTimes: > 0 })
            SpriteLibraries.Ingredients.LoadSprite(dishId, image);
        else
            image.Sprite = Sprites.Get("Unknown");
    }
}
