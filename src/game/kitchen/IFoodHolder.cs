namespace Game.Kitchen;

/// <summary>A cook or a piece of furniture that can hold food.</summary>
public interface IFoodHolder
{
    /// <summary>The anchor under which the food's view sits.</summary>
    Transform GetIngredientHolder();
}
