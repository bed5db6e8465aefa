/*
 * Covers who sits on the jury, what its tastes are worth, and how rivals pick and score recipes.
 * Each test builds a SmallMatch host and calls SetUpMatch, which brings in new cooks. Choices that
 * involve chance are repeated over many matches and judged by the set of outcomes.
 */
namespace Game.Tests;

public class JuryTests
{
    [Fact]
    public void AJudgeSitsOnceAndOnlyWhenAllTheirIngredientsAreUnlocked()
    {
        using var host = SmallMatch.Host(seats: "1, 1, 2");

        // Ann takes the first level 1 seat. The second stays empty and logs the error, because Ann
        // may not sit twice and Cat loves Chocolate, which no recipe uses.
        Assert.Equal(["Ann", "Bob"], host.Levels.Jury.Select(judge => judge.Id));
        Assert.Equal("Couldn't find any judge that matches the requisites :( ", Assert.Single(host.Faults));
    }

    [Fact]
    public void TheJuryReactsToWhatIsServedAndBothWaysOfCountingAgree()
    {
        using var host = SmallMatch.Host();
        var player = host.SetUpMatch("Fry");

        Assert.Equal(
            ["Ann LOVE Egg", "Ann LIKE Onion", "Ann HATE Mushroom", "Bob LIKE Egg", "Bob HATE Tomato"],
            host.Levels.GetJuryScoring().Select(score => $"{score.judgeId} {score.likeType} {score.ingredientId}"));
        // Egg brings 1 + 100 from Ann's love and 1 + 10 from Bob's like, and the hated Tomato
        // still brings its 1 base point.
        Assert.Equal([101 + 11 + 1, 11, 11], host.Levels.RecipeManagers.Select(host.Levels.CalculateJuryScoringForPlayer));
        Assert.Equal(1, host.Levels.CalculateLikesAmountForPlayer(ELikeType.LOVE));

        host.Levels.GetJuryScoring().ForEach(score => host.Bus.Raise(new ApplyJudgeScoreEvent { judgeScore = score }));
        Assert.Equal([113, 11, 11], host.Levels.RecipeManagers.Select(cook => cook.CurrentScore));

        host.SetUpMatch("Fry");
        // The first match's cook must ignore scores once a new match has replaced it, or it would
        // gain another 101.
        host.Bus.Raise(new ApplyJudgeScoreEvent { judgeScore = host.Levels.GetJuryScoring()[0] });
        Assert.Equal(113, player.CurrentScore);
    }

    // Of the jury's maximum of 5, the salad pleases 20%, the fry 40% and the melt 60%.
    [Theory]
    [InlineData("30, 50", "", "Fry")]
    [InlineData("45, 55", "", "Fry")]
    [InlineData("0, 5", "", "Fry Melt Salad")]
    [InlineData("0, 100", "slow", "Fry Melt")]
    [InlineData("10, 25", "Normal", "Salad")]
    public void RivalsChooseWithinTheirBandOrAsCloseBelowItAsTheyCan(string band, string speed, string chosen)
    {
        using var host = SmallMatch.Host(rival: """ "availableIngredients": ["Egg", "Tomato", "Onion", "Cheese"] """);
        var rival = host.Tables.EnemyLvls[0];
        Json.Overwrite($$"""{ "juryIngredientsPercentage": [{{band}}], "speed": "{{speed}}" }""", rival);

        var recipes = Enumerable.Range(0, 30).Select(_ =>
        {
            host.SetUpMatch("Fry");
            return host.Levels.RecipeManagers[1].RecipeConfig.Id;
        });

        // No recipe lies between 45 and 55, so Fry at 40 is the nearest below; 0 to 5 has none
        // below either, so all three come up. Speed is matched in any case, and gives way when
        // nothing in the band has it, as with Normal.
        Assert.Equal(chosen, string.Join(' ', recipes.Distinct().Order()));
    }

    [Fact]
    public void ARivalsAbilityIsItsDrawOrOneLessAndItsIngredientsStartAtTheirCurve()
    {
        using var host = SmallMatch.Host(rival: """ "availableIngredients": ["Cheese"] """);
        SortedSet<int> scores = [];

        for (var i = 0; i < 30; i++)
        {
            host.SetUpMatch("Fry");
            var rival = host.Levels.RecipeManagers[1];
            rival.ForceFinish();
            scores.Add(rival.CurrentScore);
            Assert.Equal(3, rival.GetUsedIngredientLvl("Cheese"));
        }

        // Both ability limits are 3, so a rival has 3 or 2, and each point adds 2 to Melt's 7.
        Assert.Equal([7 + 2 * 2, 7 + 3 * 2], scores);
    }

    [Fact]
    public void ARivalWithNothingToCookStillGetsARecipe()
    {
        using var host = SmallMatch.Host(rival: """ "availableIngredients": [] """);
        // These ids outnumber the three real recipes, so a fallback that drew from them unchecked
        // would almost surely hit one the tables lack.
        for (var i = 0; i < 50; i++)
        {
            host.Progression.Get<RecipesProgression>().AddRecipe($"DroppedFromTheTables{i}");
        }

        host.SetUpMatch("Fry");

        Assert.Equal(3, host.Levels.RecipeManagers.Count);
        Assert.Contains("Couldn't find a recipe for enemy at enemyLvlId: 7", host.Faults);
    }
}
