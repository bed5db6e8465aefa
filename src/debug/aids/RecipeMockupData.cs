namespace Game.Aids;

/// <summary>A made-up recipe for trying a view without the tables.</summary>
public sealed record RecipeMockupData(string Name, List<RecipeStepMockupData> Steps);

/// <summary>A step of a made-up recipe.</summary>
public sealed class RecipeStepMockupData(EStepType type, string ingredientName, string resultIngredient, float duration)
{
    public EStepType Type => type;
    public string IngredientName => ingredientName;
    public string ResultIngredient => resultIngredient;

    /// <summary>In seconds.</summary>
    public float Duration { get; private set; } = duration;

    public void UpdateStepDuration(float timeLeft) => Duration = timeLeft;
}
