/*
 * Goes through the ingredients and results of all recipe steps and asks the ingredient library for
 * each one's sprite. The check runs when CheckMissingIngredientsSprites is called; the game data
 * and the library are looked up on the first call and kept.
 */
namespace Game.Aids;

/// <summary>Logs each food of the recipes that has no picture of its own.</summary>
public sealed class Tests : Component
{
    private readonly HashSet<string> _missingSprites = [];
    private AtlasedSpriteLibrary? _ingredientsSpriteLibrary;
    private GamedataConfigDTO? _gameData;

    public void CheckMissingIngredientsSprites()
    {
        _gameData ??= ServicesManager.Require<GameConfigService>().GameConfig.Gamedata;
        _ingredientsSpriteLibrary ??= SpriteLibraries.Ingredients;
        string fallback = _ingredientsSpriteLibrary.defaultMissingSprite.spriteAddress;
        Log.Info("RUN CHECK");
        // Without this, a second run would not log the foods already found missing.
        _missingSprites.Clear();
        var steps = _gameData.Recipes.SelectMany(recipe => recipe.Steps);
        foreach (string id in steps.SelectMany(step => step.Ingredients.Append(step.Result)).Distinct())
        {
            _ingredientsSpriteLibrary.LoadSprite(_gameData.GetIngredientSpriteRefById(id), this, sprite =>
            {
                // A missing picture shows as null or as the library's fallback sprite, known by
                // its name. Add returns false for an id already in the set, so it is logged once a
                // run.
                if ((sprite is null || sprite.Name == fallback) && _missingSprites.Add(id))
                    Log.Info("Missing sprite: " + id);
            });
        }
    }
}
