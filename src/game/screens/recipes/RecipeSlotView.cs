/*
 * Decides what a recipe card shows and opens the recipe's popup when a discovered card is clicked.
 * Initialize must come first: it sets the status, the visible face and the button, and calls Fill
 * only for a recipe that has been cooked. RecipesSection reads the status afterwards to count the
 * discovered dishes.
 */
namespace Game.Screens;

/// <summary>How much the player knows of a recipe.</summary>
public enum ERecipeStatus { LOCKED, UNLOCKED, DISCOVERED }

/// <summary>A card of the recipe book: locked behind trophies, waiting to be cooked, or discovered.</summary>
public sealed partial class RecipeSlotView : UiComponent
{
    /// <summary>
    /// Stays null unless Fill finds the recipe in the tables, and OnClicked does nothing while it
    /// is null.
    /// </summary>
    private RecipeConfigDTO? _recipeConfig;
    private UIService _uiService = null!;
    private bool _isOpening;

    /// <summary>
    /// Reads LOCKED, the enum's zero value, until Initialize has run.
    /// </summary>
    public ERecipeStatus RecipeStatus { get; private set; }

    public void Initialize(GamedataConfigDTO tables, RecipeProgression progression, UIService uiService, FoodService foodService)
    {
        _uiService = uiService;
        // One cook is enough, and it is tested first, so a cooked recipe counts as discovered
        // without asking whether it can be cooked now.
        if (progression.cookedTimes > 0)
        {
            RecipeStatus = ERecipeStatus.DISCOVERED;
            Fill(tables, progression);
        }
        else
        {
            bool canBeCooked = foodService.CheckIfRecipeCanBeCooked(progression.id, out int neededTrophies);
            RecipeStatus = canBeCooked ? ERecipeStatus.UNLOCKED : ERecipeStatus.LOCKED;
            _trophiesNeededText.Text = $"{neededTrophies}";
        }

        // The status has a single value, so exactly one of the three faces is active.
        _cardContent.SetActive(RecipeStatus == ERecipeStatus.DISCOVERED);
        _unknown.SetActive(RecipeStatus == ERecipeStatus.UNLOCKED);
        _locked.SetActive(RecipeStatus == ERecipeStatus.LOCKED);
        _btn.Enabled = RecipeStatus == ERecipeStatus.DISCOVERED;
    }

    public void Show(float delay) => CardEntrance.Play(this, _canvasGroup, delay);

    public void SetBgColor(Color color) => _bg.Tone = Tone.Of(color);

    private void Fill(GamedataConfigDTO tables, RecipeProgression progression)
    {
        _recipeConfig = tables.GetRecipesById(progression.id);
        if (_recipeConfig is null)
            return;

        _icon.ShowFood(_recipeConfig.GetResult());
        SetBgColor(RecipeRaritiesSO.Instance.GetRarityInfoByType(_recipeConfig.RarityEnum).rarityColor1);
        _name.Text = _recipeConfig.Name;
        _level.Text = $"LEVEL {progression.lvl}";
        if (tables.GetRecipeUpgradeById(_recipeConfig.UpgradeType) is { } curve)
            _barFillig.FillAmount = new RecipeLevelProgress(curve, progression).Share;
    }

    private void OnClicked()
    {
        if (_recipeConfig is null || _isOpening)
            return;

        // Set before the push and cleared by its callback, so a second click in between cannot
        // push the popup twice.
        _isOpening = true;
        HapticFeedbackQZHandler.Trigger(HapticFeedbackType.ImpactLight);
        _uiService.PushPopup<AUIView>(new RecipeInfoPopup.Config(_recipeConfig.Id), _ => _isOpening = false);
    }
}
