namespace Game.Kitchen;

/// <summary>The catalog of food views. One serves every food, since it takes its picture from its model.</summary>
public sealed class IngredientsSO
{
    private readonly Template<IngredientView> _baseIngredient = new(IngredientView.Build);

    public static IngredientsSO Instance { get; } = new();

    public Template<IngredientView> GetBaseIngredient() => _baseIngredient;

    public Template<IngredientView> GetDefault() => _baseIngredient;
}
