namespace Game.Economy;

/// <summary>The one way to change what the player owns. Every gain and spend is announced on a bus and reported.</summary>
public sealed partial class InventoryService : IService, IServiceWithDependencies
{
    public const string SC_ID = "SC";
    public const string HC_ID = "HC";
    public const string KEY_ID = "Key";

    private GamedataConfigDTO _gameConfig = null!;
    private GameProgression _progression = null!;
    private UserInventoryProgression _inventory = null!;
    private IngredientsProgression _ingredients = null!;
    private PlayerProgression _player = null!;
    private TreasuryProgression _treasury = null!;
    private EventDispatcher _globalBus = null!;
    private EventDispatcher _groceriesBus = null!;
    private AnalyticsServiceWrapper _analytics = null!;

    private TrophyRoadTierConfigDTO CurrentTier => _gameConfig.GetTrophyRoadByTrophies(_player.CurrentTrophies);

    /// <summary>The item id of an ingredient's tickets.</summary>
    public static string TicketsOf(string ingredientId) => ingredientId + "_Token";

    public Type[] GetDependencyClasses() =>
    [
        typeof(GameConfigService), typeof(GameProgressionService), typeof(EventDispatcherService),
        typeof(AnalyticsServiceWrapper), typeof(UIService),
    ];

    public Task<ServiceInitializationResponse> AsyncInit()
    {
        _gameConfig = ServicesManager.Require<GameConfigService>().GameConfig.Gamedata;
        _progression = ServicesManager.Require<GameProgressionService>().gameProgression;
        _inventory = _progression.Get<UserInventoryProgression>();
        _ingredients = _progression.Get<IngredientsProgression>();
        _player = _progression.Get<PlayerProgression>();
        _treasury = _progression.Get<TreasuryProgression>();
        var buses = ServicesManager.Require<EventDispatcherService>();
        _globalBus = buses.GlobalEventDispatcher;
        _groceriesBus = buses.GroceriesEventDispatcher;
        _analytics = ServicesManager.Require<AnalyticsServiceWrapper>();
        return Task.FromResult(ServiceInitializationResponse.Success);
    }

    public void ResetService()
    {
    }

    public int GetItemAmount(string itemId) => _inventory.GetTokenCount(itemId);

    public int GetCurrencyAmount(string currencyId) => GetItemAmount(currencyId);

    public int GetSCAmount() => GetItemAmount(SC_ID);

    public int GetHCAmount() => GetItemAmount(HC_ID);

    public bool HasEnoughTokens(string currencyId, int amount) =>
        _inventory.HasToken(currencyId) && GetItemAmount(currencyId) >= amount;

    public bool HasEnoughSC(int amount) => HasEnoughTokens(SC_ID, amount);

    public bool HasEnoughHC(int amount) => HasEnoughTokens(HC_ID, amount);

    /// <summary>The player holds both the coins and the tickets that leaving this level of an ingredient costs.</summary>
    public bool CanAffordUpgrade(string ingredientId, IngredientUpgradeInfo level) =>
        GetSCAmount() >= level.Cost && GetItemAmount(TicketsOf(ingredientId)) >= level.TicketsCost;

    /// <summary>The player owns the ingredient, it has a next level, and they can pay for that level.</summary>
    public bool CanLevelUp(string ingredientId)
    {
        if (!_ingredients.HasIngredient(ingredientId) || _gameConfig.GetIngredientUpgradeById(ingredientId) is not { } curve)
        {
            return false;
        }

        var level = _ingredients.GetIngredientLevel(ingredientId);
        return !curve.IsMaxLevel(level) && CanAffordUpgrade(ingredientId, curve.GetUpgradeInfoByLvl(level));
    }

    /// <summary>True at the cap as well, and for an ingredient that the tables do not list.</summary>
    public bool IsIngredientOverTheCap(string itemId) =>
        _gameConfig.GetGroceryById(itemId) is not { } grocery || GetItemAmount(itemId) >= grocery.Cap;

    /// <summary>As many keys as would fill every treasury slot that holds no chest.</summary>
    public int GetCurrencyKeysCap() => _treasury.Items.Sum(slot => slot.status switch
    {
        ETreasurySlotStatus.Empty => _gameConfig.GetLevelById(CurrentTier.LevelId).TreasuryNeededKeys,
        ETreasurySlotStatus.Filling => slot.neededKeys,
        _ => 0,
    });

    public bool CheckIfKeysReachedCap() => GetItemAmount(KEY_ID) >= GetCurrencyKeysCap();
}
