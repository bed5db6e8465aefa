namespace Game.Screens;

/// <summary>The dish that the picks make, in a ring that shows how its cooking time splits over the abilities.</summary>
public sealed partial class ChosenRecipePreviewInfoView : UiComponent
{
    private GamedataConfigDTO _gamedataConfigDto = null!;
    private EventDispatcher _eventDispatcher = null!;
    private FoodService _foodService = null!;
    private RecipeConfigDTO _recipeConfig = null!;
    private RecipeProgression _recipeProgression = null!;

    public void SetSelectedRecipe(RecipeConfigDTO recipeConfig)
    {
        _recipeConfig = recipeConfig;
        _recipeProgression = _foodService.GetRecipeProgById(recipeConfig.Id) ?? new RecipeProgression(recipeConfig.Id);

        bool isKnown = _recipeProgression.cookedTimes > 0;
        if (isKnown)
            SpriteLibraries.Ingredients.LoadSprite(recipeConfig.GetResult(), _recipeImage);
        else
            _recipeImage.Sprite = Sprites.Get("Unknown");
        _recipeName.Text = isKnown ? recipeConfig.Name : "UNKNOWN";
        _caption.Text = isKnown ? "Your dish" : "A new dish to discover!";
        _recipeLvl.Text = $"Lvl {_recipeProgression.lvl}";

        var curve = _gamedataConfigDto.GetRecipeUpgradeById(recipeConfig.UpgradeType)
            ?? throw new InvalidOperationException($"The recipe \"{recipeConfig.Id}\" has no upgrade curve.");
        int cap = curve.GetNextLevelCapByLvl(_recipeProgression.lvl);
        bool isAtTop = curve.IsMaxLevel(_recipeProgression.lvl);
        _cookedTimes.Text = isAtTop ? "MAX" : $"{_recipeProgression.lvlCookedTimes}/{cap}";
        _barLvlFill.FillAmount = isAtTop ? 1f : _recipeProgression.lvlCookedTimes / (float)cap;
        _speedInfo.Text = recipeConfig.Speed;
        _basicScore.Text = $"{GetBaseScore(curve)}p";
        FillBarPreview();
    }

    /// <summary>What the steps are worth at the recipe's level, before timing and jury.</summary>
    public int GetBaseScore(RecipeUpgradeConfigDTO recipeUpgradeInfo)
    {
        float improvement = recipeUpgradeInfo.GetImprovementByLvl(_recipeProgression.lvl);
        return _recipeConfig.Steps.Sum(step => step.Points + (int)MathF.Round(improvement * step.Points / 100f));
    }

    /// <summary>Stacks one circle for each ability: each covers its own share and the shares of all that lie over it.</summary>
    public void FillBarPreview()
    {
        _barPreview.Transform.DestroyAllChildren();
        var abilities = AbilitiesSO.Instance.Abilities;
        float[] timeToInvest = [.. abilities.Select(ability => SecondsOf(ability.id))];
        foreach (var (index, ability) in abilities.Index())
        {
            float share = timeToInvest[index..].Sum() / timeToInvest.Sum();
            new Icon(Skins.Disc) { Color = ability.color, FillMode = FillMode.Radial, FillAmount = share }
                .Spawn(_barPreview.Transform);
        }
    }

    protected override void OnCreate()
    {
        _gamedataConfigDto = ServicesManager.Require<GameConfigService>().GameConfig.Gamedata;
        _foodService = ServicesManager.Require<FoodService>();
        _eventDispatcher = ServicesManager.Require<EventDispatcherService>().GlobalEventDispatcher;
        _eventDispatcher.AddListener<RecipeSelectedEvent>(OnRecipeSelected);
    }

    protected override void OnDestroy() => _eventDispatcher.RemoveListener<RecipeSelectedEvent>(OnRecipeSelected);

    private void OnRecipeSelected(RecipeSelectedEvent ev) => SetSelectedRecipe(ev.recipeConfig);

    private float SecondsOf(string abilityId) => _recipeConfig.Steps
        .Where(step => _foodService.GetAbilityIdByStepType(step.StepTypeEnum) == abilityId)
        .Sum(step => step.Time);
}
