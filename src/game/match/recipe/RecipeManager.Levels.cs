namespace Game.Match;

public sealed partial class RecipeManager
{
    private readonly Dictionary<string, int> _abilities = [];
    private readonly Dictionary<string, int> _ingredients = [];

    /// <summary>The cook's level of an ingredient; 0 when its recipe does not need it.</summary>
    public int GetUsedIngredientLvl(string ingredientId) => _ingredients.GetValueOrDefault(ingredientId);

    public int GetPlayerIngredientLvlById(string ingredientId) => _ingredients[ingredientId];

    /// <summary>The row of an ingredient's upgrade curve at the cook's level of it.</summary>
    public IngredientUpgradeInfo GetIngredientUpgradeInfo(string ingredientId) =>
        _gameConfig.GetIngredientUpgradeById(ingredientId)!.GetUpgradeInfoByLvl(GetUsedIngredientLvl(ingredientId));

    /// <summary>The recipe's first ingredient whose next level the player can pay for, or else simply its first.</summary>
    public string GetMostReadyToUpgradeIngredient() =>
        RecipeConfig.NeededIngredients.Find(id => _inventoryService.CanAffordUpgrade(id, GetIngredientUpgradeInfo(id)))
        ?? RecipeConfig.NeededIngredients[0];

    private void TakePlayerLevels()
    {
        _abilities[WorkplaceConfigDTO.CuttingAbility] = _lvlInfo.Cutting;
        _abilities[WorkplaceConfigDTO.CookingAbility] = _lvlInfo.Cooking;
        _abilities[WorkplaceConfigDTO.HandWorkAbility] = _lvlInfo.Handling;
        foreach (var id in RecipeConfig.NeededIngredients)
        {
            _ingredients[id] = IngredientsProgression.HasIngredient(id)
                ? IngredientsProgression.GetIngredientLevel(id)
                : _gameConfig.GetFirstIngredientLevel(id);
        }
    }

    private void DrawRivalLevels(EnemyLvlsConfigDTO rival)
    {
        var ability = Rng.Range(rival.MinAbilityLvl, rival.MaxAbilityLvl + 1);
        _abilities[WorkplaceConfigDTO.CuttingAbility] = Rng.Range(ability - 1, ability + 1);
        _abilities[WorkplaceConfigDTO.CookingAbility] = Rng.Range(ability - 1, ability + 1);
        _abilities[WorkplaceConfigDTO.HandWorkAbility] = Rng.Range(ability - 1, ability + 1);
        foreach (var id in RecipeConfig.NeededIngredients)
        {
            _ingredients[id] =
                Math.Max(Rng.Range(rival.MinIngrLvl, rival.MaxIngrLvl + 1), _gameConfig.GetFirstIngredientLevel(id));
        }
    }
}
