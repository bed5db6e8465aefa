namespace Game.Aids;

/// <summary>A made-up recipe for trying a view without the tables.</summary>
public sealed record RecipeMockupData(string Name, List<RecipeStepMockupData> Steps);

/// <summary>A step of a made-up recipe.</summary>
public sealed class RecipeStepMockupData(EStepType type, string ingredientName, string resultIngredient, float duration)
{
    private readonly EStepType _type = type;
    private readonly string _ingredientName = ingredientName;
    private readonly string _resultIngredient = resultIngredient;
    private float _duration = duration;

    public EStepType Type => _type;
    public string IngredientName => _ingredientName;
    public string ResultIngredient => _resultIngredient;

    /// <summary>In seconds.</summary>
    public float Duration => _duration;

    public void UpdateStepDuration(float timeLeft) => _duration = timeLeft;
}
