namespace Game.Kitchen;

/// <summary>Shows foods by their sprites.</summary>
public static class FoodPictures
{
    /// <summary>The picture changes once its sprite has loaded.</summary>
    public static void ShowFood(this SpriteRenderer icon, string foodId)
    {
        string key = ServicesManager.Require<GameConfigService>().GameConfig.Gamedata.GetIngredientSpriteRefById(foodId);
        SpriteLibraries.Ingredients.LoadSprite(key, icon.SceneObject, sprite => icon.Sprite = sprite);
    }
}
