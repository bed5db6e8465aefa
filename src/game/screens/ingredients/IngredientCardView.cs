/*
 * Fills the card from the player's progress, the inventory and the game tables. Initialize sets
 * the fields that UpdateLvlUpBadge and SetAmount read, so it has to run before either. OnCreate
 * subscribes to grocery updates, and an event for this ingredient refreshes the stock text.
 * UpdateLvlUpBadge works out the price of the next level and drives the ticket progress and the
 * arrow from it.
 */
namespace Game.Screens;

/// <summary>One of the player's ingredients: picture, name, level, stock and the tickets towards its next level.</summary>
public sealed partial class IngredientCardView : UiComponent
{
    private EventDispatcher _groceriesEventDispatcher = null!;
    private FoodService _foodService = null!;
    private InventoryService _inventoryService = null!;
    private GamedataConfigDTO _gameData = null!;
    private GroceryConfigDTO _ingredientConfig = null!;
    private IngredientFullInfo _ingredientInfo = null!;

    /// <summary>The tickets that the next level costs; null at the last level.</summary>
    public int? TicketsToLevelUp { get; private set; }

    /// <summary>An <paramref name="ingredientLvl"/> of 0 shows the ingredient's own level.</summary>
    public void Initialize(string ingredientId, bool showLvlUpBadge, int ingredientLvl)
    {
        _foodService = ServicesManager.Require<FoodService>();
        _inventoryService = ServicesManager.Require<InventoryService>();
        _gameData = ServicesManager.Require<GameConfigService>().GameConfig.Gamedata;
        _ingredientImg.ShowFood(ingredientId);

        _ingredientInfo = _foodService.GetIngredientProgById(ingredientId);
        _ingredientConfig = _gameData.GetGroceryById(ingredientId)
            ?? throw new ArgumentException($"There is no ingredient \"{ingredientId}\".", nameof(ingredientId));
        // A given level changes only this text; the price and progress still follow the player's
        // own level.
        _levelTxt.Text = $"{(ingredientLvl != 0 ? ingredientLvl : _ingredientInfo.lvl)}";
        UpdateLvlUpBadge(showLvlUpBadge, -1);
        _nameTxt.Text = _ingredientConfig.Name;
        SetAmount();

        var rarity = RecipeRaritiesSO.Instance.GetRarityInfoByType(_ingredientConfig.RarityEnum);
        _ingredientGradientBg.Gradient = new Gradient(rarity.rarityColor2, rarity.rarityColor1);
        _slab.Tone = rarity.Tone;
    }

    /// <summary>Answers whether the level-up is affordable. Negative forced tokens stand for the tickets owned.</summary>
    public bool UpdateLvlUpBadge(bool showLvlUpBadge, int forcedTokens)
    {
        var curve = _gameData.GetIngredientUpgradeByRarity(_ingredientConfig.Rarity);
        var (id, level, _) = _ingredientInfo;
        // A null price stands for a missing curve or the last level. It leads to zero progress, no
        // arrow and a null TicketsToLevelUp.
        var price = curve is null || curve.IsMaxLevel(level) ? null : curve.GetUpgradeInfoByLvl(level);
        // Zero is a real forced amount and means no tickets; only a negative number reads the
        // inventory.
        int tickets = forcedTokens >= 0 ? forcedTokens : _inventoryService.GetItemAmount(InventoryService.TicketsOf(id));

        bool isAffordable = price is not null && tickets >= price.TicketsCost && _inventoryService.HasEnoughSC(price.Cost);
        TicketsToLevelUp = price?.TicketsCost;
        // The cast avoids integer division: 5 tickets of 20 give 0.25 instead of 0. The ratio is
        // not capped here, so 30 of 20 give 1.5.
        _lvlBadge.Progress = price is null ? 0f : tickets / (float)price.TicketsCost;
        // The flag holds back only the arrow; the answer below tells whether the level-up is
        // affordable either way.
        _lvlUpBadge.SetActive(showLvlUpBadge && isAffordable);
        return isAffordable;
    }

    public void SetAmount()
    {
        // Fetches the progress again, so the next UpdateLvlUpBadge also works from it; the level
        // text and the arrow are not redrawn here.
        _ingredientInfo = _foodService.GetIngredientProgById(_ingredientConfig.Id);
        _amountTxt?.Text = StockText.Groceries(_ingredientInfo.amount, _ingredientConfig.Cap);
    }

    protected override void OnCreate()
    {
        _groceriesEventDispatcher = ServicesManager.Require<EventDispatcherService>().GroceriesEventDispatcher;
        _groceriesEventDispatcher.AddListener<IngredientsUpdatedEvent>(OnIngredientsUpdated);
    }

    protected override void OnDestroy() =>
        _groceriesEventDispatcher.RemoveListener<IngredientsUpdatedEvent>(OnIngredientsUpdated);

    private void OnIngredientsUpdated(IngredientsUpdatedEvent ev)
    {
        // The configuration is null until Initialize has run, so an event that names an ingredient
        // before then matches nothing and is ignored.
        if (string.Equals(ev.ingredientId, _ingredientConfig?.Id, StringComparison.InvariantCultureIgnoreCase))
            SetAmount();
    }
}
