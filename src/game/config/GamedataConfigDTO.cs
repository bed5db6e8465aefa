/*
 * Carries the game's tables as one list of rows each, beside two single settings objects. The id
 * lookups index a list when first asked and rebuild only when the property holds a different list
 * object, so rows added in place after that go unseen. Replace the whole list instead.
 */
namespace Game.Config;

/// <summary>The game's tables. Row order matters: lookups answer the first match, or fall back on the last row.</summary>
[Stored]
public sealed partial class GamedataConfigDTO
{
    /// <summary>
    /// Null until the stored data fills it, whatever its type says, whereas a list left out is
    /// merely empty.
    /// </summary>
    public GeneralSettingsConfigDTO GeneralSettings { get; init; } = null!;
    public List<RecipeConfigDTO> Recipes { get; init; } = [];
    public List<JudgeConfigDTO> Judges { get; init; } = [];
    public List<WorkplaceConfigDTO> Workplaces { get; init; } = [];
    public List<LevelConfigDTO> Levels { get; init; } = [];
    public List<KitchenConfigDTO> Kitchens { get; init; } = [];
    public List<GroceryConfigDTO> Groceries { get; init; } = [];
    public List<RaritiesConfigDTO> Rarities { get; init; } = [];
    public GroceriesSettingsConfigDTO GroceriesSettings { get; init; } = null!;
    public List<EnemyLvlsConfigDTO> EnemyLvls { get; init; } = [];
    public List<IngredientReferenceConfigDTO> IngredientReferences { get; init; } = [];
    public List<RecipesSectionConfigDTO> RecipesSections { get; init; } = [];
    public List<RecipeUpgradeConfigDTO> RecipeUpgrades { get; init; } = [];
    public List<IngredientUpgradeConfigDTO> IngredientUpgrades { get; init; } = [];
    public List<TrophyRoadTierConfigDTO> TrophyRoadTiers { get; init; } = [];
    public List<LootConfigDTO> Loots { get; init; } = [];
    public List<GachaLootsConfigDTO> GachaLoots { get; init; } = [];
}
