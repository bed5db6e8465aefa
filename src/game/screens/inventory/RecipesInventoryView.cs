/*
 * Builds the recipe book anew at each Show, from the sections in the game tables. Every section
 * puts a header and then a grid into the scrolling column, and a RecipesSection fills them. Hide
 * only switches the panel off; the old nodes stay until the next Show destroys them.
 */
namespace Game.Screens;

/// <summary>The recipe book: every recipe of the tables, chapter by chapter.</summary>
public sealed class RecipesInventoryView : UiComponent
{
    private const float EntranceDelay = 0.1f;

    private readonly Column _scrollContent = new(Sizes.Gap) { Padding = new Insets(34f, 22f, 34f, Sizes.Gap) };
    private readonly ScrollPanel _content;

    public RecipesInventoryView() => Children = [_content = new ScrollPanel(_scrollContent) { StartsActive = false }];

    public void Show()
    {
        _content.SetActive(true);
        _scrollContent.Transform.DestroyAllChildren();
        var tables = ServicesManager.Require<GameConfigService>().GameConfig.Gamedata;
        foreach (var section in tables.RecipesSections)
            AddSection(tables, section.Id);
    }

    public void Hide() => _content.SetActive(false);

    private void AddSection(GamedataConfigDTO tables, int sectionId)
    {
        var header = new RecipesSectionView().Spawn(_scrollContent.Transform);
        var grid = new Grid(RecipeSlotView.Size.X, RecipeSlotView.Size.Y, Sizes.Gap).Spawn(_scrollContent.Transform);
        var section = new RecipesSection(sectionId, header, grid.Transform);
        section.Fill(tables);
        // All cards get the same 0.1 seconds, whatever their section or position, so the delay
        // does not grow with the length of the book.
        section.instantiatedRecipes.ForEach(card => card.Show(EntranceDelay));
    }
}
