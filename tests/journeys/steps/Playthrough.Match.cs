namespace Zestory.Journeys.Tests;

// The way from the play button to the kitchen and back home.
public sealed partial class Playthrough
{
    private const float GroceriesPatience = 600f;

    /// <summary>
    /// Picks the dish in stock that the jury likes best, or least, waiting for groceries if there is none, and goes on until
    /// the countdown ends.
    /// </summary>
    public PlayedMatch StartMatch(bool pleaseTheJury = true)
    {
        WaitForGroceries();
        return StartMatch(pleaseTheJury ? DishesInStock().Last() : DishesInStock().First());
    }

    /// <summary>Picks the dish's ingredients, and sets the search for rivals going.</summary>
    public void Choose(RecipeConfigDTO dish)
    {
        Tap("PLAY");
        Tap("CHOOSE INGREDIENTS");
        this.Pick([.. dish.NeededIngredients]);
        Tap("COOK!");
    }

    /// <summary>Chooses the dish, and goes on until the countdown ends.</summary>
    public PlayedMatch StartMatch(RecipeConfigDTO dish)
    {
        Choose(dish);
        this.TapTagged("goButton");
        var match = new PlayedMatch(this);

        // The kitchen is played by taps on points, which the check does not stop at; it looks once, without a frame's delay.
        CheckCoveredTexts("as the match starts", frames: 0);
        Assert.Equal(dish.Id, match.Recipe.RecipeConfig.Id);
        return match;
    }

    /// <summary>Cooks until the dish is served or the kitchen closes, picking up drops while nothing needs doing.</summary>
    public void Cook(PlayedMatch match) => Cook(match, () => 0f);

    /// <summary>The same, with some seconds of looking before each move.</summary>
    public void Cook(PlayedMatch match, Func<float> hesitation)
    {
        double closingTime = Clock.GameSeconds + Levels.LevelInfo.Timer + 5;
        while (match.Kitchen.IsAlive() && !match.Recipe.HasFinished)
        {
            Assert.True(Clock.GameSeconds < closingTime, "The match does not end.");
            if (Scenes.FindFirst<CollectibleView>() is { } drop && match.Cook.CanInteract && PlayedMatch.Invitations.Count == 0)
                Tap(PlayedMatch.OnScreen(drop));
            match.TapWhatInvites(hesitation: hesitation());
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
                position = Levels.GetPlayerPos(RecipeManager.RealPlayerId);
            Tap("CONTINUE");
            WaitUntil(() => this.PopupOverHome() != popup);
            WaitUntil(() => this.PopupOverHome() is not null || Scenes.FindFirst<MainMenu>() is not null);
        }
        return position;
    }

    /// <summary>Answers the seconds that pass until something can be cooked.</summary>
    public double WaitForGroceries()
    {
        double since = Clock.GameSeconds;
        WaitUntil(() => DishesInStock().Any(), GroceriesPatience);
        return Clock.GameSeconds - since;
    }

    /// <summary>From the least liked to the best.</summary>
    public IEnumerable<RecipeConfigDTO> DishesInStock() => Tables.Recipes
        .Where(dish => dish.NeededIngredients.All(id => Inventory.GetItemAmount(id) > 0))
        .OrderBy(dish => dish.NeededIngredients.Sum(Levels.GetLabelPower));
}
