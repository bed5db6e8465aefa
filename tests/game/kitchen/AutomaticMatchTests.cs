namespace Game.Tests;

public sealed class AutomaticMatchTests
{
    public static TheoryData<string> Kitchens => ["FirstKitchen", "CornerDiner", "HarbourBistro", "AlpineLodge", "StarlightPalace"];

    [Theory]
    [MemberData(nameof(Kitchens))]
    public void EveryRecipeGetsCookedInTime(string kitchenId)
    {
        using GameHost host = PlayedMatch.HostIn(kitchenId);
        host.FrameTime = TimeSpan.FromSeconds(1 / 30.0);
        foreach (RecipeConfigDTO recipe in host.Tables.Recipes)
        {
            var match = new PlayedMatch(host, recipe.Id, automatic: true);
            host.WaitUntil(() => match.Recipe.HasFinished, host.Levels.LevelInfo.Timer, recipe.Id);
            Assert.Empty(host.Faults);
            host.Run(2.5f);
            host.TakeErrors();
            host.SetTrophies(PlayedMatch.TrophiesFor(host, kitchenId));
        }
    }
}
