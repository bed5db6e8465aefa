namespace Game.Aids;

/// <summary>Logs each food of the recipes that has no picture of its own.</summary>
public sealed class Tests : Component
{
    private readonly HashSet<string> _missingSprites = [];

    public void CheckMissingIngredientsSprites()
    {
        var tables = ServicesManager.Require<GameConfigService>().GameConfig.Gamedata;
        var library = SpriteLibraries.Ingredients;
        Log.Info("RUN CHECK");
        _missingSprites.Clear();
        var steps = tables.Recipes.SelectMany(recipe => recipe.Steps);
        foreach (string id in steps.SelectMany(step => step.Ingredients.Append(step.Result)).Distinct())
        {
            library.LoadSprite(tables.GetIngredientSpriteRefById(id), this, sprite =>
            {
                if ((sprite is null || sprite.Name == library.defaultMissingSprite.spriteAddress) && _missingSprites.Add(id))
                    Log.Info("Missing sprite: " + id);
            });
        }
    }
}
