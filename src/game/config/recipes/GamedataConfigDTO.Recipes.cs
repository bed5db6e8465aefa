/*
 * Looks up recipes, recipe book sections and upgrade curves by id, and gathers the recipes of a
 * section.
 */
namespace Game.Config;

public sealed partial class GamedataConfigDTO
{
    private readonly IdMap<string, RecipeConfigDTO> _recipesById = new(row => row.Id);
    private readonly IdMap<int, RecipesSectionConfigDTO> _sectionsById = new(row => row.Id);
    private readonly IdMap<string, RecipeUpgradeConfigDTO> _recipeUpgradesById = new(row => row.Id);

    public RecipeConfigDTO? GetRecipesById(string id) => _recipesById.Find(Recipes, id);

    /// <summary>
    /// Compares only the recipes' own SectionId, so a section without recipes, or an id that no
    /// section has, gives an empty list.
    /// </summary>
    public List<RecipeConfigDTO> GetRecipesFromSectionId(int sectionId) => Recipes.FindAll(row => row.SectionId == sectionId);

    public RecipesSectionConfigDTO? GetRecipesSectionById(int id) => _sectionsById.Find(RecipesSections, id);

    public RecipeUpgradeConfigDTO? GetRecipeUpgradeById(string id) => _recipeUpgradesById.Find(RecipeUpgrades, id);
}
