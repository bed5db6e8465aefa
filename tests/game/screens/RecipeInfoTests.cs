/*
 * Checks the rounding of a recipe's base score and the popup that shows its records and level.
 */
namespace Game.Tests;

public sealed class RecipeInfoTests
{
    private const string RecipeId = "ScrambledMushrooms";

    /// <summary>
    /// Ten per cent is added to each step: 25 gives 2.5, rounded to 2, and 35 gives 3.5, rounded to
    /// 4, which makes 66. Rounding halves up would make 67.
    /// </summary>
    [Fact]
    public void The_base_score_rounds_each_step_with_a_half_going_to_even() =>
        Assert.Equal(
            25 + 2 + 35 + 4, new RecipeConfigDTO { Steps = [new() { Points = 25 }, new() { Points = 35 }] }.GetBaseScore(10f));

    [Theory]
    [InlineData(2, "1/3", "Cook 2 more times to level up!")]
    [InlineData(6, "MAX", "Top level reached!")]
    public void The_popup_shows_the_records_and_the_way_to_the_next_level(int level, string amount, string info)
    {
        using GameHost host = GameHost.Veteran();
        var recipes = host.Progression.Get<RecipesProgression>();
        // The level is set before the cook is recorded, so that cook counts towards it: one of the
        // 3 that level 2 asks for, which leaves 2.
        recipes.GetRecipeProgressionById(RecipeId)!.lvl = level;
        recipes.AddCookedRecipe(RecipeId, cookTime: 74, score: 312);

        host.Service<UIService>().PushPopup(new RecipeInfoPopup.Config(RecipeId));
        var popup = host.WaitFor<RecipeInfoPopup>();
        host.Run(0.5f);

        Assert.Superset(
            new HashSet<string> { "Scrambled Mushrooms", "NORMAL", "312p", "1m 14s", $"LEVEL {level}", amount, info, "Onion" },
            host.VisibleTexts.ToHashSet());
        Assert.DoesNotContain(host.VisibleLabels, label => label.Overflows);
        host.Tap(popup.GetAllInChildren<ButtonView>().Single(button => button.Name == "Close"));
        host.WaitUntil(() => !popup.IsAlive());
        Assert.Empty(host.Faults);
    }
}
