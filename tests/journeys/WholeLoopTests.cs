/*
 * Plays match after match in one Playthrough until the second league opens, then relaunches and
 * compares the saved state and the home screen with those before. Each match goes through Play,
 * which checks the payout and adds the reward popups to a list that the test judges at the end.
 * Two matches are lost on purpose on the way, one with the dish served late and one with nothing
 * cooked. The counters prove that chests and level-ups really took part.
 */
namespace Zestory.Journeys.Tests;

/// <summary>Round and round the game's loop, by taps on the screen alone.</summary>
public sealed class WholeLoopTests : IDisposable
{
    private const int MostMatchesInALeague = 30;

    private readonly Playthrough _game = Playthrough.AfterTheTutorials();
    private readonly List<string> _rewardPopups = [];
    private int _chestsOpened;
    private int _levelUps;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void APlayerClimbsIntoTheSecondLeagueAndFindsEverythingKept()
    {
        Assert.Equal(1, Play(_game.Cook));
        Assert.Equal(["LootOpeningPopup"], _rewardPopups);

        LoseWithTheDishServed();
        RunOutOfTime();

        for (int matches = 0; !_game.Sees("Harbour Bistro"); matches++)
        {
            Assert.True(matches < MostMatchesInALeague, $"Still at {_game.Player.CurrentTrophies} trophies.");
            Play(_game.Cook);
            // Opens one only while more than one is held, so that at least one slot is still
            // filled afterwards.
            if (Chests() > 1)
                OpenAChest();
            while (_game.ReadyToLevelUp() is { } ingredient)
                LevelUp(ingredient);
        }
        // Without this the loop could reach the league and never have tried either.
        Assert.True(_chestsOpened > 0 && _levelUps > 0);
        // These count over all the matches, the lost ones included, so an announcement shown twice
        // fails.
        Assert.Single(_rewardPopups, "NewLeagueUnlockPopup");
        Assert.Equal(3, _rewardPopups.Count(popup => popup == "NewIngredientUnlockPopup"));

        string saved = SavedState();
        var home = _game.VisibleTexts;
        _game.Relaunch();
        Assert.Equal(saved, SavedState());
        Assert.Equal(home, _game.VisibleTexts);
        Assert.Empty(_game.Faults);
    }

    /// <summary>Plays a match from home to home, checks that it paid what its position earns, and answers that.</summary>
    private int Play(Action<PlayedMatch> inTheKitchen, bool pleaseTheJury = true)
    {
        // Taken before the match, so that the payout is checked against the level played, even if
        // the trophies lead on to another.
        var level = _game.Levels.LevelInfo;
        (int trophies, int coins) = (_game.Player.CurrentTrophies, _game.Inventory.GetSCAmount());

        inTheKitchen(_game.StartMatch(pleaseTheJury));
        int position = _game.SeeResults();
        _rewardPopups.AddRange(_game.CollectRewards());

        Assert.Equal(trophies + level.GetTrophyByPosition(position), _game.Player.CurrentTrophies);
        // Only a lower bound, unlike the trophies, because the rewards collected after the match
        // may hold coins as well.
        Assert.True(_game.Inventory.GetSCAmount() >= coins + level.GetLootByPosition(position));
        Assert.Contains($"{_game.Player.CurrentTrophies}", _game.VisibleTexts);
        Assert.Contains($"{_game.Inventory.GetSCAmount()}", _game.VisibleTexts);
        Assert.Equal(["MainMenu"], _game.MenuNames());
        return position;
    }

    // A slow cook with an unloved dish can still be lucky in the rival.
    private void LoseWithTheDishServed()
    {
        // Repeats until a match is lost. Three wins in a row are let pass, with wins at 0, 1 and
        // 2; a fourth fails.
        for (int wins = 0; Play(Dawdle, pleaseTheJury: false) == 1; wins++)
            Assert.True(wins < 3, "The rivals cannot win.");

        void Dawdle(PlayedMatch match)
        {
            _game.Run(40f);
            _game.Cook(match);
            // Makes sure that the loss comes from the rivals and not from the clock.
            Assert.True(match.Recipe.HasFinished);
        }
    }

    private void RunOutOfTime()
    {
        int cooked = DishesCooked();
        // Doing nothing has to end in last place: with 3 rivals, position 4. The expected value is
        // worked out before Play runs, so it belongs to the level about to be played.
        Assert.Equal(1 + _game.Levels.LevelInfo.NumEnemies, Play(_ => { }, pleaseTheJury: false));
        Assert.Equal(cooked, DishesCooked());
    }

    private void OpenAChest()
    {
        int coins = _game.Inventory.GetSCAmount();
        int chests = Chests();
        _game.OpenAChest();
        Assert.Equal(chests - 1, Chests());
        Assert.True(_game.Inventory.GetSCAmount() > coins);
        _chestsOpened++;
    }

    private void LevelUp(IngredientProgression ingredient)
    {
        (int level, int coinsLeft) = (ingredient.lvl, _game.Inventory.GetSCAmount() - _game.CostOf(ingredient).Cost);
        _game.LevelUp(ingredient.id);
        // The same ingredient object is read again, so the level-up has to change it in place.
        // From level 2 with 300 coins and a cost of 50, this expects level 3 and 250 coins; the
        // cost was read beforehand, as it may differ at the new level.
        Assert.Equal((level + 1, coinsLeft), (ingredient.lvl, _game.Inventory.GetSCAmount()));
        _levelUps++;
    }

    private int DishesCooked() =>
        _game.Progression.Get<RecipesProgression>().GetUnlockedRecipes().Sum(recipe => recipe.cookedTimes);

    private int Chests() => _game.Progression.Get<TreasuryProgression>().Items.Count(slot => slot.gachaId != "");

    // Without the groceries and the play time, which run on.
    private string SavedState() => string.Join('\n',
        _game.Progression.Get<IngredientsProgression>().GetSerializedData(),
        _game.Progression.Get<RecipesProgression>().GetSerializedData(),
        _game.Progression.Get<TreasuryProgression>().GetSerializedData(),
        string.Join(' ', _game.Tables.Groceries.Select(row => _game.Inventory.GetItemAmount(InventoryService.TicketsOf(row.Id)))),
        (_game.Player.CurrentTrophies, _game.Player.MaxReachedTrophies, _game.Inventory.GetSCAmount()));
}
