/*
 * Answers questions about ingredients from the tables. Groceries, rarities and upgrade curves go
 * through id maps, which yield null for an unknown id; an ingredient reaches its curve by way of
 * its grocery row's rarity. Sprite and template names come from a linear search instead, and a
 * miss there is logged and answered with "Default".
 */
namespace Game.Config;

public sealed partial class GamedataConfigDTO
{
    /// <summary>
    /// When two rows share an id, the map keeps the first.
    /// </summary>
    private readonly IdMap<string, GroceryConfigDTO> _groceriesById = new(row => row.Id);
    private readonly IdMap<ERecipeRarity, RaritiesConfigDTO> _raritiesById = new(row => row.RarityIdEnum);
    private readonly IdMap<string, IngredientUpgradeConfigDTO> _ingredientUpgradesById = new(row => row.Id);

    public GroceryConfigDTO? GetGroceryById(string ingredientId) => _groceriesById.Find(Groceries, ingredientId);

    public RaritiesConfigDTO? GetRarityById(ERecipeRarity id) => _raritiesById.Find(Rarities, id);

    /// <summary>
    /// The curves' Id column holds rarities, not ingredients, so all groceries of one rarity share
    /// a curve.
    /// </summary>
    public IngredientUpgradeConfigDTO? GetIngredientUpgradeByRarity(string rarityId) =>
        _ingredientUpgradesById.Find(IngredientUpgrades, rarityId);

    /// <summary>The upgrade curve of an ingredient's rarity; null when the tables lack the ingredient or the curve.</summary>
    public IngredientUpgradeConfigDTO? GetIngredientUpgradeById(string ingredientId) =>
        GetGroceryById(ingredientId) is { } grocery ? GetIngredientUpgradeByRarity(grocery.Rarity) : null;

    /// <summary>The level at which a player receives an ingredient; 0 when the tables give it no levels.</summary>
    public int GetFirstIngredientLevel(string ingredientId) =>
        GetIngredientUpgradeById(ingredientId) is { Upgrade: [var first, ..] } ? first.Level : 0;

    public List<string> GetUnlockedIngredients(int currentTrophyTier)
    {
        // Tiers past the end of the first grocery's weights use the last one: with 10 weights,
        // tier 14 looks for rows whose Lvl is 10. An empty grocery table throws here.
        var tier = Math.Min(currentTrophyTier, Groceries[0].GenerationWeights.Count);
        return Groceries
            .FindAll(grocery => grocery.GenerationWeights.Exists(row => row.Lvl == tier && row.Weight > 0))
            .ConvertAll(grocery => grocery.Id);
    }

    public string GetIngredientSpriteRefById(string id) =>
        FindReference(id, StringComparison.Ordinal)?.SpriteId ?? ReportMissingReference(id);

    public string GetIngredientTemplateRefById(string id)
    {
        // Case is ignored here, unlike in the sprite lookup: "Egg" finds a row for "egg".
        if (FindReference(id, StringComparison.InvariantCultureIgnoreCase) is { } reference)
        {
            return reference.TemplateId;
        }

        Log.Info($"ingredientReferences.COunt: {IngredientReferences.Count}");
        return ReportMissingReference(id);
    }

    private IngredientReferenceConfigDTO? FindReference(string id, StringComparison comparison) =>
        IngredientReferences.Find(row => string.Equals(row.IngredientId, id, comparison));

    private static string ReportMissingReference(string id)
    {
        Log.Info($"id couldn't be found: {id}");
        return "Default";
    }
}
