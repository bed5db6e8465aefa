namespace Game.Screens;

/// <summary>One food of a recipe's diagram. Rows go upwards, columns to the right.</summary>
public sealed class RecipeStepData(
    RecipeStepConfigDTO config, string ingredientId, EStepType stepType, int ingredientsMerged, string resultIngredientId,
    bool automatic, int row, int column)
{
    public RecipeStepData(
        RecipeStepConfigDTO config, string ingredientId, int ingredientsMerged, string resultIngredientId, bool automatic,
        int row, int column)
        : this(config, ingredientId, EStepType.FRIDGE, ingredientsMerged, resultIngredientId, automatic, row, column)
    {
    }

    public string IngredientId => ingredientId;

    /// <summary>What it becomes next; "" when no step takes it.</summary>
    public string ResultIngredientId => resultIngredientId;

    /// <summary>The kind of step applied to it next.</summary>
    public EStepType StepType { get; private set; } = stepType;

    /// <summary>How many raw ingredients went into it.</summary>
    public int IngredientsMerged => ingredientsMerged;

    /// <summary>Whether the step applied to it next is automatic.</summary>
    public bool Automatic => automatic;

    public int Row { get; set; } = row;

    public int Column { get; private set; } = column;

    public RecipeVisualizerStepView View { get; private set; } = null!;

    /// <summary>For a raw ingredient the step that takes it; otherwise the step that made it.</summary>
    public RecipeStepConfigDTO Config => config;

    public void AssignView(RecipeVisualizerStepView view, int merged)
    {
        View = view;
        view.SetIngredientsAmount(merged);
    }

    public void SetAction(EStepType action) => StepType = action;

    public void SetColumn(int newColumn) => Column = newColumn;
}
