/*
 * Checks how RecipeVisualizerView lays out a recipe's steps as a diagram. The constructor spawns
 * the view on a canvas, and the tests feed it a recipe, either directly through GenerateRecipe or
 * by its index in the dropdown. The positions are then read from StepsData, which Grid turns into
 * "id row column", and from the screen rectangles of the boxes.
 */
namespace Game.Tests;

public sealed class RecipeDiagramTests : IDisposable
{
    private readonly GameHost _host = GameHost.Veteran();
    private readonly RecipeVisualizerView _view = new();

    public RecipeDiagramTests() => new Canvas { Children = [_view] }.Spawn();

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// egg_f needs only egg and could stand in column 1, but mix in column 3 uses it, so it moves
    /// to column 2. mix lies in row 1, between its inputs in rows 0 and 2. The last step, dish, has
    /// a box but no entry in the grid.
    /// </summary>
    [Fact]
    public void A_food_that_is_ready_early_moves_next_to_what_it_goes_into()
    {
        _view.GenerateRecipe(new RecipeConfigDTO
        {
            NeededIngredients = ["tomato", "egg"],
            Steps =
            [
                Step("tomato_f", "tomato"), Step("egg_f", "egg"), Step("tomato_cut", "tomato_f"),
                Step("mix", "tomato_cut", "egg_f"), Step("dish", "mix"),
            ],
        });

        Assert.Equal(["tomato 0 0", "egg 2 0", "tomato_f 0 1", "egg_f 2 2", "tomato_cut 0 2", "mix 1 3"], Grid());
        Assert.Equal(5, _view.GetAllInChildren<RecipeVisualizerBackroundView>().Count);
        Assert.True(_host.Sees("UNKNOWN"));
    }

    [Fact]
    public void Ingredients_that_meet_first_lie_lowest_and_side_by_side()
    {
        _view.GenerateRecipe(_host.Tables.GetRecipesById("FishAndChips")!);

        Assert.Equal(["Flour 0 0", "Fish 2 0", "Potato 4 0"], Grid().Take(3));
    }

    [Fact]
    public void Every_recipe_has_one_box_a_step_in_the_right_order_with_nothing_overlapping()
    {
        _view.FillDropdown();
        foreach ((int index, RecipeConfigDTO recipe) in _host.Tables.Recipes.Index())
        {
            _host.Progression.Get<RecipesProgression>().AddRecipe(recipe.Id);
            _host.Progression.Get<RecipesProgression>().AddCookedRecipe(recipe.Id, 1, 1);
            _view.OnRecipeSelected(index);
            _host.Run(0.5f);

            var boxes = _view.GetAllInChildren<RecipeVisualizerBackroundView>();
            // Both sides become sorted lists of keys such as egg_f+tomato_cut, so the order of the
            // boxes does not matter, but a missing or doubled one does.
            Assert.Equal(
                recipe.Steps.Select(step => string.Join('+', step.Ingredients.Order())).Order(),
                boxes.Select(box => string.Join('+', FoodsIn(box).Order())).Order());
            foreach (Rect box in boxes.Select(box => box.Rect.ScreenRect))
            {
                // A box overlaps itself, so exactly one match means that it touches no other.
                Assert.Single(boxes, other => other.Rect.ScreenRect.Overlaps(box));
                Assert.True(box.Left > 0f && box.Right + RecipeVisualizerBackroundView.ActionWidth < Screen.Width, recipe.Id);
            }

            // Within a column, sorting by row and by the lower edge on screen must agree.
            Assert.Equal(
                _view.StepsData.OrderBy(item => item.Column).ThenBy(item => item.Row),
                _view.StepsData.OrderBy(item => item.Column).ThenBy(item => item.View.Rect.ScreenRect.Bottom));
            Assert.True(_host.Sees(recipe.Name));
            Assert.DoesNotContain(_host.VisibleLabels, label => label.Overflows);
        }

        Assert.Empty(_host.Faults);
    }

    private static IEnumerable<string> FoodsIn(Node box) =>
        box.GetAllInChildren<RecipeVisualizerStepView>().Select(food => food.IngredientId);

    private static RecipeStepConfigDTO Step(string result, params List<string> from) =>
        new() { Ingredients = from, Result = result };

    private IEnumerable<string> Grid() => _view.StepsData.Select(item => $"{item.IngredientId} {item.Row} {item.Column}");
}
