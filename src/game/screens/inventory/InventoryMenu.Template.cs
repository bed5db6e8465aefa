/*
 * Builds the node tree of the menu: a title, a row of two tabs, and a panel that holds both
 * inventories and the groceries timer. The two inventories overlap in the same panel, so just one
 * should be shown at a time. Tabs, tags and views are caught in fields while the tree is built,
 * because the tab logic works on them later. The constructor is private, and Build makes the
 * instance under the name that Config gives as its template address.
 */
namespace Game.Screens;

public sealed partial class InventoryMenu
{
    /// <summary>
    /// Used for the strip and for the inset that keeps the ingredients below it: 112 + 36 = 148.
    /// The recipes start at 6, because the strip is hidden on their tab.
    /// </summary>
    private const float TimerHeight = 112f;

    private readonly TutorialTag _ingredientsTabTag = new("ingredientsTab");
    private readonly TutorialTag _recipesTabTag = new("recipesTab");
    private readonly InventoryTabButton _ingredientsTab;
    private readonly InventoryTabButton _recipesTab;
    private readonly IngredientsInventoryView _ingredientsPanel;
    private readonly RecipesInventoryView _recipesPanel;
    private readonly InventoryGroceriesGenerationView _groceriesGenerationView;

    private InventoryMenu()
    {
        // The one tab marked IsSelected decides which inventory Initialize opens. With neither
        // marked, both panels would stay inactive.
        var tabs = new Row(Sizes.Gap)
        {
            Place = Place.TopBand(128f, y: -150f, margin: Sizes.Gap),
            Children =
            [
                _ingredientsTab = new InventoryTabButton("Ingredients", "TabIngredients")
                {
                    IsSelected = true,
                    Flex = 1f,
                    With = [_ingredientsTabTag],
                },
                _recipesTab = new InventoryTabButton("Recipes", "TabRecipes") { Flex = 1f, With = [_recipesTabTag] },
            ],
        };
        var shelves = new Panel
        {
            Place = Place.Fill(Sizes.Gap, 300f, Sizes.Gap, 210f),
            Children =
            [
                _ingredientsPanel = new IngredientsInventoryView { Place = Place.Fill(6f, TimerHeight + 36f, 6f, 18f) },
                _recipesPanel = new RecipesInventoryView { Place = Place.Fill(6f, 6f, 6f, 18f) },
                _groceriesGenerationView = new InventoryGroceriesGenerationView
                {
                    Place = Place.TopBand(TimerHeight, y: -28f, margin: 40f),
                    With = [new TutorialTag("groceriesTimer")],
                },
            ],
        };
        var title = new Label("Pantry", TextStyles.Title)
        {
            Align = Align.Right,
            Place = Place.TopRight(560f, 110f, -Sizes.Margin, -22f),
        };

        With = [new Canvas(UiOrder.UnderHud)];
        Children = [new Backdrop(Palette.Meadow), title, tabs, shelves];
    }

    [Template(nameof(InventoryMenu))]
    private static InventoryMenu Build() => new();
}
