namespace Game.Screens;

/// <summary>How a kind of step looks in a recipe's diagram, and the word for it.</summary>
public readonly record struct StepTypeColors(EStepType type, Color backgroundColor, Color outlineColor, string verb);

/// <summary>The spacings, delays and colours of a recipe's diagram.</summary>
public sealed class RecipeVisualizerValuesSO
{
    private readonly List<StepTypeColors> _stepTypeColors =
    [
        Look(EStepType.FRIDGE, Tone.Sky, "Take"),
        Look(EStepType.PANTRY, Tone.Peach, "Take"),
        Look(EStepType.BAKING, Tone.Orange, "Bake"),
        Look(EStepType.BOILING, Tone.Blue, "Boil"),
        Look(EStepType.GRILLING, Tone.Red, "Fry"),
        Look(EStepType.SEASONING, Tone.Pink, "Season"),
        Look(EStepType.PREPARING, Tone.Purple, "Mix"),
        Look(EStepType.RESTING, Tone.Grey, "Rest"),
        Look(EStepType.KNEADING, Tone.Gold, "Knead"),
        Look(EStepType.CUTTING, Tone.Green, "Chop"),
        Look(EStepType.WORKTOP, Tone.Grey, "Park"),
        Look(EStepType.PLATING, Tone.Teal, "Plate"),
    ];

    public static RecipeVisualizerValuesSO Instance { get; } = new();

    /// <summary>Leaves room between the boxes for a step's icon and its arrow.</summary>
    public float StepSpacingHorizontal { get; init; } = 280f;

    /// <summary>Raw ingredients stand two rows apart.</summary>
    public float StepSpacingVertical { get; init; } = 78f;

    public float StepOutline { get; init; } = 6f;

    public float StepsAnimationInitialDelay { get; init; }

    /// <summary>Further seconds for each column.</summary>
    public float StepsAnimationDelay { get; init; } = 0.05f;

    public Color GetBackgroundColor(EStepType type) => Find(type).backgroundColor;

    public Color GetOutlineColor(EStepType type) => Find(type).outlineColor;

    public string GetVerb(EStepType type) => Find(type).verb;

    private StepTypeColors Find(EStepType type) => _stepTypeColors.Find(entry => entry.type == type);

    private static StepTypeColors Look(EStepType type, Tone tone, string verb) =>
        new(type, tone.Face.Lighter(0.62f), tone.Lip, verb);
}
