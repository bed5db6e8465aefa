namespace Game.Screens;

/// <summary>
/// A recipe as a diagram that reads from left to right. It is in view from the start, and once the intro has finished only
/// between <see cref="ShowRecipe"/> and <see cref="HideRecipe"/>.
/// </summary>
public sealed partial class RecipeVisualizerView : UiComponent
{
    private const string Intro = "INTRO";
    private const string Show = "SHOW";

    private readonly RecipeVisualizerValuesSO _viewValues = RecipeVisualizerValuesSO.Instance;
    private readonly GameConfigService _gameConfigService = ServicesManager.Require<GameConfigService>();
    private readonly List<RecipeStepData> _stepsData = [];
    private readonly List<RecipeVisualizerBackroundView> _instantiatedStepsViews = [];
    private List<RecipeConfigDTO> _recipes = [];

    /// <summary>The foods of the diagram, in the order they were made.</summary>
    public IReadOnlyList<RecipeStepData> StepsData => _stepsData;

    /// <summary>Lays a recipe out in an empty view.</summary>
    public void GenerateRecipe(RecipeConfigDTO recipe)
    {
        SetTitle(recipe);
        InstantiateRawIngredients(recipe);
        SortRawIngredientsByEarlyUsage(recipe);
        InstantiateIngredientSteps(recipe);
        StepsPositionsPass(recipe);
        StepsActionTypePass(recipe);
        StepsBackgroundPass(recipe);
        CenterRecipe(FitRecipe());
        _legend.SetActive(_stepsData.Exists(item => item.Automatic));
    }

    public void ShowRecipe()
    {
        _animator.SetBool(Show, true);
        _instantiatedStepsViews.ForEach(box => box.ShowAnimation());
    }

    public void HideRecipe()
    {
        _animator.SetBool(Show, false);
        _instantiatedStepsViews.ForEach(box => box.HideAnimation());
    }

    public void IntroAnimationFinished() => _animator.SetBool(Intro, true);

    /// <summary>Turns the view into a staff preview of every recipe.</summary>
    public void FillDropdown()
    {
        _recipes = _gameConfigService.GameConfig.Gamedata.Recipes;
        _recipeDropdown.Options = _recipes.ConvertAll(recipe => recipe.Name);
        _recipeDropdown.Changed += OnRecipeSelected;
        _recipeDropdown.SetActive(true);
    }

    public void OnRecipeSelected(int recipeIndex)
    {
        foreach (Transform child in _stepsContainer.Transform.Children)
            child.SceneObject.Destroy();
        _stepsData.Clear();
        _instantiatedStepsViews.Clear();
        GenerateRecipe(_recipes[recipeIndex]);
    }

    private void SetTitle(RecipeConfigDTO recipe) => _recipeName.Text =
        ServicesManager.Require<FoodService>().GetRecipeProgById(recipe.Id) is { cookedTimes: > 0 } ? recipe.Name : "UNKNOWN";

    private float FitRecipe()
    {
        float scale = 1f - (MaxColumn - 3) * 0.125f;
        _stepsContainer.Transform.LocalScale = new Vector3(scale);
        return scale;
    }

    private void CenterRecipe(float scale)
    {
        int maxRow = _stepsData.Select(item => item.Row).Append(5).Max();
        var extent = new Vector2(_viewValues.StepSpacingHorizontal * MaxColumn, _viewValues.StepSpacingVertical * maxRow);
        _stepsContainer.Rect.AnchoredPosition = -0.5f * scale * extent;
    }
}
