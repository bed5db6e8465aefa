/*
 * Plays the screen where a cook picks up to three ingredients for a dish, from the cards on offer
 * to the start of the match. OpenList must come first, since it opens the menu and taps the first
 * place to bring up the cards that Pick taps. Offered and Places search the scene again at each
 * read, so the same expression shows the state before and after a step. Tapping a picked card, or
 * its place, puts the ingredient back.
 */
using Game.Theme;

namespace Game.Tests;

public sealed class IngredientSelectionTests : IDisposable
{
    private readonly GameHost _host = GameHost.Veteran();

    /// <summary>
    /// Sorted by id, so the expected lists do not depend on how the screen arranges its cards.
    /// </summary>
    private static IEnumerable<string> Offered => Scenes.FindAll<SelectableIngredientSlotView>()
        .Where(card => card.CardState == ECardState.ENABLED).Select(card => card.IngredientId).Order();

    private static List<SelectedIngredientSlotView> Places => Scenes.FindFirst<IngredientsSelectorMenuView>()!
        .GetAllInChildren<SelectedIngredientSlotView>();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void OnlyIngredientsInStockThatStillMakeADishCanBePicked()
    {
        _host.SetStock("Onion", 0);
        OpenList();
        Assert.Equal(["Cheese", "Egg", "Mushroom", "Tomato"], Offered);

        // Two of these taps must do nothing: Onion is out of stock, and Cheese makes no dish with
        // Egg and Mushroom. The third place therefore stays null.
        _host.Pick("Onion", "Egg", "Mushroom", "Cheese");
        Assert.Equal(["Egg", "Mushroom", null], Places.Select(place => place.IngredientId));
        Assert.Empty(Offered);

        // One Onion is enough to bring its card back while two places are taken, which shows that
        // the offer follows the stock while the list is open.
        _host.SetStock("Onion", 1);
        Assert.Equal(["Onion"], Offered);

        _host.Pick("Egg");
        // Egg leaves a gap and Mushroom keeps the second place instead of moving up.
        Assert.Equal([null, "Mushroom", null], Places.Select(place => place.IngredientId));
        Assert.Equal(["Cheese", "Egg", "Onion", "Tomato"], Offered);
    }

    [Fact]
    public void AfterAPickACardThatFitsIsInView()
    {
        _host.SetTrophies(_host.Tables.TrophyRoadTiers[^1].Score);
        _host.OpenHome();
        _host.CollectRewards();
        OpenList();
        var list = _host.Card("Egg").GetInParents<ScrollView>()!;

        foreach (var dish in _host.Tables.Recipes)
        {
            string[] picks = [.. dish.NeededIngredients.Take(2)];
            _host.Pick(picks);
            Assert.Contains(Offered, id => list.Shows(_host.Card(id).Rect));
            // Picking the same two again puts them back, so the next dish starts from empty
            // places.
            _host.Pick(picks);
        }
    }

    [Fact]
    public void APickShowsWhatEachJudgeThinksOfIt()
    {
        _host.Levels.Jury.Clear();
        _host.Levels.Jury.AddRange([new() { Dislikes = ["Egg"] }, new() { Likes = ["Egg", "Onion"] }, new() { Loves = ["Egg"] }]);
        var labels = OpenList().GetAllInChildren<FoodLabelView>();

        _host.Pick("Egg");
        var marks = Places[0].GetAllInChildren<TasteMark>();
        Assert.Equal([ELikeType.LOVE, ELikeType.LIKE, ELikeType.HATE], marks.Select(mark => mark.Taste));
        // The jury has four tastes, three about Egg and one about Onion, so picking Egg alone
        // lights three of the four labels.
        Assert.Equal([true, true, false, true], labels.Select(label => label.IsLit));

        _host.Tap(Places[0]);
        Assert.DoesNotContain(labels, label => label.IsLit);
    }

    [Fact]
    public void TheCoverCheckSeesTheJurysMarksMovedOntoAChosenCardsName()
    {
        _host.Levels.Jury.Clear();
        _host.Levels.Jury.AddRange([new() { Loves = ["Egg"] }, new() { Likes = ["Egg"] }, new() { Dislikes = ["Egg"] }]);
        OpenList();
        _host.Pick("Egg");
        _host.Run(0.5f);
        // Nothing may be covered before the move, or the covering found afterwards would prove
        // nothing.
        Assert.Empty(GameHost.CoverRules.Find());

        var marks = (UiRect)Places[0].GetAllInChildren<TasteMark>()[0].Transform.Parent!;
        var name = Places[0].GetAllInChildren<Label>().Single(label => label.PlainText == "Egg");
        var (from, to) = (marks.ScreenRect, name.Rect.ScreenRect);
        // Turns a distance on the screen into the rect's own units. If the rect is 200 wide and
        // appears 100 wide, the factor is 2 and a gap of 30 on the screen becomes a move of 60.
        marks.AnchoredPosition += (to.Center - from.Center) * (marks.Rect.Width / from.Width);
        _host.Step();

        var found = GameHost.CoverRules.Find();
        Assert.Contains(found, covering => covering.Text == name && covering.Cover is TasteMark);
    }

    [Fact]
    public void ADoubleClickOnCookStartsOneMatchAndSpendsOneOfEach()
    {
        var searches = PopupSpy<LoadingScreenInGameView.Config>.Replace(nameof(LoadingScreenInGameView));
        string[] picks = ["Tomato", "Onion", "Egg"];
        var menu = OpenList();
        _host.Pick(picks);
        // The position is read once and reused, because CookButton throws as soon as the label is
        // gone, and the second tap must land on the same spot.
        var cook = CookButton;

        _host.Tap(cook);
        _host.Tap(cook);
        _host.WaitUntil(() => !menu.IsAlive());

        Assert.Single(searches);
        Assert.Equal("Shakshuka", _host.Levels.CurrentRecipeId);
        // The host starts with six of each, so a second match would leave four.
        Assert.Equal([5, 5, 5], picks.Select(_host.Inventory.GetItemAmount));
    }

    [Fact]
    public void PuttingAPickBackWithdrawsTheDishAtOnce()
    {
        OpenList();
        _host.Pick("Tomato", "Onion", "Egg");
        var cook = CookButton;

        _host.Tap(Places[2]);
        // Tapped with no wait after the pick was put back, at the position read while the dish was
        // still complete.
        _host.Tap(cook);
        Assert.Empty(_host.Levels.RecipeManagers);

        _host.Run(0.7f);
        Assert.False(_host.Sees("COOK!"));
        Assert.Equal(["Cheese", "Egg"], Offered);
    }

    [Fact]
    public void ThePreviewNamesADishOnceItHasBeenCooked()
    {
        var recipes = _host.Progression.Get<RecipesProgression>();
        // Greek Salad counts as cooked but Shakshuka does not, so the first three picks show
        // UNKNOWN and swapping Egg for Cheese shows a name.
        recipes.AddCookedRecipe("GreekSalad", 30, 100);
        var preview = OpenList().GetInChildren<ChosenRecipePreviewInfoView>()!;

        _host.Pick("Tomato", "Onion", "Egg");
        Assert.True(_host.Sees("UNKNOWN"));

        _host.Tap(Places[2]);
        _host.Pick("Cheese");
        Assert.True(_host.Sees("Greek Salad"));

        preview.SetSelectedRecipe(Json.Read<RecipeConfigDTO>("""
            { "id": "Timed", "upgradeType": "Common", "steps": [
                { "stepType": "CUTTING", "time": 6, "points": 15 }, { "stepType": "BOILING", "time": 3, "points": 25 },
                { "stepType": "KNEADING", "time": 3, "points": 20 } ] }
            """)!);
        _host.Step();
        var ring = preview.GetAllInChildren<Image>().Where(image => image.FillMode == FillMode.Radial);
        // The times 6, 3 and 3 make 12, and each circle is filled by the time from its step to the
        // end: 12/12, 6/12 and 3/12.
        Assert.Equal([1f, 0.5f, 0.25f], ring.Select(circle => circle.FillAmount));
        // The steps' 15, 25 and 20 points make 60, and the upgrade raises the sum to 66.
        Assert.Equal(17 + 27 + 22, preview.GetBaseScore(new RecipeUpgradeConfigDTO { Upgrade = [new(1, 2, 10f)] }));
    }

    [Fact]
    public void LeavingReturnsHomeAndSpendsNothing()
    {
        _host.OpenHome();
        _host.Tap("PLAY");
        _host.Tap("CHOOSE INGREDIENTS");
        var menu = _host.WaitFor<IngredientsSelectorMenuView>();
        _host.Pick("Tomato", "Onion", "Egg");

        _host.Tap("LEAVE");
        _host.WaitUntil(() => !menu.IsAlive());
        _host.Tap("PLAY");
        _host.WaitForText("CHOOSE INGREDIENTS");

        Assert.Equal(6, _host.Inventory.GetItemAmount("Egg"));
        Assert.Empty(_host.Faults);
    }

    private Vector2 CookButton => _host.VisibleLabels.Single(label => label.Text == "COOK!").Rect.ScreenRect.Center;

    private IngredientsSelectorMenuView OpenList()
    {
        var menu = _host.Open<IngredientsSelectorMenuView>(new IngredientsSelectorMenuView.Config());
        _host.Tap(Places[0]);
        return menu;
    }
}
