/*
 * Pins down the exact JSON text in which progression blocks are saved. Texts pairs a save name
 * with its text; for each pair, Play brings one block to that state through its own methods while
 * a second block loads the text, and both must serialize to it character for character. Two
 * further tests cover absent or unknown keys and the inventory's listeners.
 */
namespace Game.Tests;

public class SavedTextTests
{
    /// <summary>
    /// Key order and spacing count, because the texts are compared as strings; ReplaceLineEndings
    /// joins the wrapped ones into the single stored line.
    /// </summary>
    public static TheoryData<string, string> Texts => new()
    {
        { "inventory", """{"items":[{"resourceId":"SC","quantity":0},{"resourceId":"Egg_Token","quantity":4}]}""" },
        { "recipes", """{"items":[{"id":"Pie","lvl":2,"cookedTimes":3,"lvlCookedTimes":1,"minCookSecs":45,"maxScore":200}]}""" },
        { "ingredients", """{"items":[{"id":"Egg","lvl":3}]}""" },
        {
            "playerProgression", """
            {"initialized":true,"maxReachedTrophies":30,"currentTrophies":0,"currentVersion":"1.2","analyticsLvlTimesPlayed":1,
            "analyticsContentExhaustionSent":false,"lastFunnelId":1,"playedTime":9}
            """.ReplaceLineEndings("")
        },
        { "groceriesGeneration", """{"lastGeneratedTimestamp":5000000000}""" },
        { "Tutorial", """{"entries":[{"tutorialId":"first","lastStepDone":-1,"tutorialCompleted":false}]}""" },
        {
            "treasuryProgression", """
            {"curSequenceIdx":2,"lvl":3,"items":[
            {"id":0,"neededKeys":4,"gachaId":"Gold","startTimeStamp":77,"secsToOpen":60,"status":3},
            {"id":1,"neededKeys":-1,"gachaId":"","startTimeStamp":-1,"secsToOpen":0,"status":0}]}
            """.ReplaceLineEndings("")
        },
    };

    [Theory]
    [MemberData(nameof(Texts))]
    public void ABlockWritesAndReadsExactlyItsStoredForm(string saveName, string text)
    {
        using var host = new TestHost();
        var (played, loaded) = (NewBlock(saveName), NewBlock(saveName));

        Play(played);
        loaded.Load(text);

        Assert.True(played.IsDirty());
        Assert.Equal(text, played.GetSerializedData());
        // GetSerializedData also clears the dirty flag, so the check for unsaved changes has to
        // come before it.
        Assert.False(played.IsDirty());
        Assert.Equal(text, loaded.GetSerializedData());
    }

    [Fact]
    public void AbsentKeysKeepTheirDefaultsAndUnknownOnesAreIgnored()
    {
        var recipes = new RecipesProgression();

        recipes.Load("""{"items":[{"id":"Pie","stars":5}],"colour":"red"}""");

        Assert.Equal(RecipeProgression.FirstLevel, recipes.GetRecipeProgressionById("Pie")!.lvl);
    }

    [Fact]
    public void InventoryListenersHearTheAmountAskedForEvenAfterOneThrows()
    {
        using var host = new TestHost();
        var inventory = new UserInventoryProgression();
        List<string> heard = [];
        inventory.AddToken("SC", 30);
        inventory.RegisterToItemChange("SC", amount => heard.Add($"SC only {amount}"));
        inventory.RegisterToAnyItemChange((_, _) => throw new InvalidOperationException());
        inventory.RegisterToAnyItemChange((token, amount) => heard.Add($"{token} {amount}"));

        inventory.AddToken("SC", -50);
        // Loading drops the registered listeners, so the coin added next is heard by nobody.
        inventory.Load("{}");
        inventory.AddToken("SC", 1);

        // Listeners for any item run before those for one item, whatever the order of
        // registration, and -50 is reported although only 30 were held.
        Assert.Equal(["SC -50", "SC only -50"], heard);
        Assert.Single(host.TakeErrors());
    }

    /// <summary>
    /// Single throws when no block, or more than one, carries the name.
    /// </summary>
    private static AGameProgression NewBlock(string saveName) =>
        new GameProgressionProvider().GetGameProgressions().Single(block => block.SaveName == saveName);

    private static void Play(AGameProgression block)
    {
        // A type without a case stays unchanged, so a new row in Texts needs one here.
        switch (block)
        {
            case UserInventoryProgression inventory:
                inventory.AddToken("SC", 30);
                inventory.AddToken("Egg_Token", 4);
                // Taking 50 from 30 stops at 0, and the entry stays in the list.
                inventory.RemoveToken("SC", 50);
                break;
            case RecipesProgression recipes:
                recipes.AddRecipe("Pie");
                recipes.AddCookedRecipe("Pie", 45, 200);
                recipes.AddCookedRecipe("Pie", 50, 150);
                recipes.LevelUpRecipe("Pie");
                // A time of 0 does not replace the best of 45. This cook is the third overall but
                // the first at level 2, because LevelUpRecipe cleared the level's own count.
                recipes.AddCookedRecipe("Pie", 0, 100);
                recipes.AddRecipe("Pie");
                break;
            case IngredientsProgression ingredients:
                ingredients.AddIngredient("Egg", 2);
                ingredients.LevelUpIngredient("Egg");
                // Adding an owned ingredient again leaves its level at 3.
                ingredients.AddIngredient("Egg", 1);
                break;
            case PlayerProgression player:
                player.SetAsInitialized();
                player.AddTrophies(30);
                // The current trophies stop at 0, while maxReachedTrophies stays at 30.
                player.AddTrophies(-100);
                player.SetCurrentVersion("1.2");
                player.IncreaseTimesPlayed();
                player.UpdateFunnelId();
                player.SetPlayedTime(9);
                break;
            case GroceriesProgression groceries:
                // This value does not fit in a 32-bit integer, so the timestamp has to stay a
                // 64-bit one.
                groceries.SetLastGeneratedTimestamp(5_000_000_000);
                break;
            case TutorialProgression tutorials:
                tutorials.AddTutorialToProgression("first");
                break;
            case TreasuryProgression treasury:
                treasury.AddSlot(0);
                treasury.AddSlot(1);
                // The level is passed first, then the sequence index.
                treasury.SetSlotIdx(3, 2);
                treasury.SetSlotAsFilling(0, 4);
                treasury.SetSlotAsAvailable(0, "Gold", 60);
                treasury.SetSlotAsOpening(0, 77);
                treasury.SetSlotAsAvailable(1, "Gold", 60);
                // Emptying takes back the gacha and the seconds set just before.
                treasury.SetSlotAsEmpty(1);
                break;
        }
    }
}
