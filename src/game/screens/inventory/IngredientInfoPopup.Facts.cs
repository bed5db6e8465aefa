/*
 * Writes the data of one ingredient into the popup. Fill takes the id from the config, writes the
 * facts and sets _price, where null means that there is no further level. FillOffer turns _price
 * into either the offer or the last-level note, so it relies on _price being up to date.
 */
namespace Game.Screens;

public sealed partial class IngredientInfoPopup
{
    private void Fill()
    {
        SetContext(PerformanceTrackingContext.INGREDIENT_INFO_MENU);
        string id = config.ingredientId;
        // Both table entries are needed below; if either is missing, this throws before any label
        // is written.
        if (_gameConfig.GetGroceryById(id) is not { } grocery || _gameConfig.GetIngredientUpgradeById(id) is not { } curve)
            throw new InvalidOperationException($"The tables have no levels for the ingredient \"{id}\".");

        var owned = _foodService.GetIngredientProgById(id);
        _ingredientName.Text = grocery.Name;
        _ingredientImage.ShowFood(id);

        var rarity = RecipeRaritiesSO.Instance.GetRarityInfoByType(grocery.RarityEnum);
        (_rarity.Text, _rarity.Color) = (rarity.localizedNameId, rarity.rarityColor2);
        _stage.Color = rarity.rarityColor1;

        _lvlBadge.Label.Text = $"{owned.lvl}";
        _currentAmount.Text = StockText.Groceries(owned.amount, grocery.Cap);
        _knownRecipes.Text = StockText.KnownRecipes(
            _foodService.GetKnownRecipesByIngredientId(id).Count, _foodService.GetRecipesByIngredientId(id).Count);

        // The row of the current level holds both the points shown here and the cost of leaving
        // that level. At the last level its points still count but its price is dropped. Base
        // points of 10 with 5 like points show "+15".
        var level = curve.GetUpgradeInfoByLvl(owned.lvl);
        _likeImprovement.Text = $"+{level.BasePoints + level.LikePoints}";
        _loveImprovement.Text = $"+{level.BasePoints + level.LovePoints}";
        _price = curve.IsMaxLevel(owned.lvl) ? null : level;
        FillOffer();
    }

    private void FillOffer()
    {
        _offer.SetActive(_price is not null);
        _lastLevelNote.SetActive(_price is null);
        // The cost labels keep their old contents here, which is not seen because they lie inside
        // the inactive offer.
        if (_price is not { } price)
        {
            _lvlBadge.Progress = 0f;
            _levelUpArrow.SetActive(false);
            return;
        }

        int tickets = _inventoryService.GetItemAmount(TicketId);
        _lvlBadge.Progress = tickets / (float)price.TicketsCost;
        _costAmount.Text = $"{price.Cost}";
        _ticketsCostAmount.Text = $"{tickets}/{price.TicketsCost}";
        SpriteLibraries.Tickets.LoadSprite(TicketId, _ticketsImg);

        bool hasCoins = _inventoryService.HasEnoughSC(price.Cost), hasTickets = tickets >= price.TicketsCost;
        _costAmount.Color = hasCoins ? Palette.White : StockText.MissingCurrencyColor;
        _ticketsCostAmount.Color = hasTickets ? Palette.White : StockText.MissingCurrencyColor;
        // Tickets are checked first, so a player short of both is sent to the chests, and coins
        // are mentioned only once the tickets suffice.
        _advice.Text = !hasTickets ? "Find more tickets in chests"
            : !hasCoins ? "Win matches for more coins"
            : "Level up for more jury points";
        _levelUpBtn.Enabled = hasCoins && hasTickets;
        _levelUpArrow.SetActive(_levelUpBtn.Enabled);
    }
}
