namespace Zestory.Journeys.Tests;

// The way from the play button to the kitchen and back home.
public sealed partial class Playthrough
{
    private const float GroceriesPatience = 600f;

    /// <summary>Picks a dish that is in stock, waiting for groceries if none is, and goes on until the countdown ends.</summary>
    public PlayedMatch StartMatch()
    {
        WaitUntil(() => DishInStock() is not null, GroceriesPatience);
        var dish = DishInStock()!;
        Tap("PLAY");
        Tap("CHOOSE INGREDIENTS");
        this.Pick([.. dish.NeededIngredients]);
        Tap("COOK!");
        this.TapTagged("goButton");
        var match = new PlayedMatch(this);
        Assert.Equal(dish.Id, match.Recipe.RecipeConfig.Id);
        return match;
    }

    /// <summary>Cooks until the dish is served or the kitchen closes, and picks up what drops while nothing else needs doing.</summary>
    public void Cook(PlayedMatch match)
    {
        double closingTime = Clock.GameSeconds + Levels.LevelInfo.Timer + 5;
        while (match.Kitchen.IsAlive() && !match.Recipe.HasFinished)
        {
            Assert.True(Clock.GameSeconds < closingTime, "The match does not end.");
            if (Scenes.FindFirst<CollectibleView>() is { } drop && match.Cook.CanInteract && PlayedMatch.Invitations.Count == 0)
                Tap(PlayedMatch.OnScreen(drop));
            match.TapWhatInvites();
        }
    }

    /// <summary>Watches the judging, taps through the results, and answers the player's position.</summary>
    public int SeeResults()
    {
        int position = 0;
        WaitUntil(() => Sees("CONTINUE"), within: Levels.LevelInfo.Timer + 60f);
        while (Scenes.FindFirst<MainMenu>() is null)
        {
            var popup = this.PopupOverHome()!;
            if (popup is FinalRewardsPopup)
                position = Levels.GetPlayerFinalPos(RecipeManager.RealPlayerId);
            Tap("CONTINUE");
            WaitUntil(() => !popup.IsAlive());
            WaitUntil(() => Sees("CONTINUE") || Scenes.FindFirst<MainMenu>() is not null);
        }
        return position;
    }

    /// <summary>The dish that takes the most plentiful ingredients.</summary>
    private RecipeConfigDTO? DishInStock() => Tables.Recipes
        .Where(dish => dish.NeededIngredients.All(id => Inventory.GetItemAmount(id) > 0))
        .MaxBy(dish => dish.NeededIngredients.Min(Inventory.GetItemAmount));
}
