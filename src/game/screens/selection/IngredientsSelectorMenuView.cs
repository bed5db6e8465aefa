/*
 * Runs the menu from opening to leaving. Initialize fetches the services, subscribes to the
 * events, fills in the league, jury and skills and loads the ingredient cards. The picks then set
 * _selectedRecipe, without which OnPlayClicked does nothing. The player leaves either by starting
 * the match, which uses up the picked ingredients, or by going back to the main menu, which
 * doesn't touch them.
 */
namespace Game.Screens;

/// <summary>The screen before a match: the player meets the jury and picks the three ingredients that decide the dish.</summary>
public sealed partial class IngredientsSelectorMenuView : DefaultAnimatedPopupView<IngredientsSelectorMenuView.Config>
{
    private FoodService _foodService = null!;
    private LevelService _levelService = null!;
    private InventoryService _inventoryService = null!;
    private GamedataConfigDTO _gameConfig = null!;
    private PlayerProgression _playerProgression = null!;
    /// <summary>
    /// Nullable because OnDestroy may run on a menu that was never initialized; GlobalBus, in
    /// contrast, may be used only after Initialize.
    /// </summary>
    private EventDispatcherService? _buses;

    private EventDispatcher GlobalBus => _buses!.GlobalEventDispatcher;

    protected override void Initialize()
    {
        _foodService = ServicesManager.Require<FoodService>();
        _levelService = ServicesManager.Require<LevelService>();
        _inventoryService = ServicesManager.Require<InventoryService>();
        _gameConfig = ServicesManager.Require<GameConfigService>().GameConfig.Gamedata;
        _playerProgression = ServicesManager.Require<GameProgressionService>().GetProgression<PlayerProgression>();
        _buses = ServicesManager.Require<EventDispatcherService>();

        _homeButton.SetActive(ServicesManager.Require<GameTutorialService>().SelectRecipeTutorialIsDone());
        // Read before the first slide, as ShowSelectedRecipe measures both resting places from it.
        _selectionPhaseInitialPos = _selectionPhaseObject.Rect.AnchoredPosition;
        GlobalBus.AddListener<OpenIngredientsListEvent>(OnOpenIngredientsList);
        // Stock changes arrive on a dispatcher of their own, so OnDestroy has to unsubscribe from
        // both.
        _buses.GroceriesEventDispatcher.AddListener<IngredientsUpdatedEvent>(OnIngredientsUpdated);

        // The trophy count gives the tier of the road, the tier gives the level, and the level
        // gives the league's name and badge.
        var level = _gameConfig.GetLevelById(_gameConfig.GetTrophyRoadByTrophies(_playerProgression.CurrentTrophies).LevelId);
        _leagueTitle.Text = level.Name;
        _leagueBadge.Sprite = TrophyLeaguesSO.Instance.GetLeagueInfoById(level.BadgeId).badgeSprite;

        juryInfoView.Initialize();
        _abilitiesInfoView.Initialize();
        // The slots share the cards' handler, so tapping a filled slot puts its ingredient back.
        _selectedIngredientsSlots.ForEach(slot => slot.Initialize(OnIngredientSelected));
        // Needs the services from above, since each card's state depends on stock and recipes.
        LoadCards();
    }

    protected override void OnDestroy()
    {
        _buses?.GlobalEventDispatcher.RemoveListener<OpenIngredientsListEvent>(OnOpenIngredientsList);
        _buses?.GroceriesEventDispatcher.RemoveListener<IngredientsUpdatedEvent>(OnIngredientsUpdated);
    }

    private void OnPlayClicked()
    {
        if (_selectedRecipe is null)
            return;

        // Keeps a second tap from starting the match and spending the ingredients again.
        visibilityGroup.Interactable = false;
        HapticFeedbackQZHandler.Trigger(HapticFeedbackType.Success);

        // The event comes first: it creates the cook whose reactions are counted.
        GlobalBus.Raise(new StartGameEvent { selectedRecipeId = _selectedRecipe.Id });
        int thumbs = _levelService.CalculateLikesAmountForPlayer(ELikeType.LIKE);
        int hearts = _levelService.CalculateLikesAmountForPlayer(ELikeType.LOVE);
        // Both counts are taken before the loop, so each ingredient is recorded with the same
        // numbers.
        _selectedIngredients.ForEach(id => _foodService.WasteIngredient(id, thumbs, hearts));

        var search = new LoadingScreenInGameView.Config(_levelService, _gameConfig, _playerProgression);
        // The menu hides in the popup's callback and not right after the push.
        uiService.PushPopup<AUIView>(search, _ => Hide());
    }

    /// <summary>
    /// A click handler can't await, so the task is handed on for its exceptions to be dealt with.
    /// </summary>
    private void OnLeaveClicked() => BackToMainMenu().HandleBackgroundException();

    private async Task BackToMainMenu()
    {
        // Set before the await, so the buttons don't respond while the scene changes.
        visibilityGroup.Interactable = false;
        HapticFeedbackQZHandler.Trigger(HapticFeedbackType.ImpactLight);
        await ServicesManager.Require<ScenesService>().TransitionToScene(MainSceneLogic.SceneName);
        Hide();
    }

    /// <summary>The menu needs no input.</summary>
    public sealed class Config : AAssetConfig
    {
        /// <summary>
        /// Leads to the template that Build provides.
        /// </summary>
        public override string TemplateAddress => Address;
    }
}
