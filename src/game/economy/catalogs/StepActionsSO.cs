/*
 * Maps each kind of cooking step to an icon address, which is turned into a sprite only when icon
 * is read. The list is searched from the start, so if a step type were listed twice the first row
 * would win.
 */
namespace Game.Economy;

/// <summary>The icon of a kind of step.</summary>
public readonly record struct ActionInfo(EStepType stepType, string iconAddress)
{
    public Sprite? icon => CatalogSprite.At(iconAddress);
}

/// <summary>The catalog of the kinds of step.</summary>
public sealed class StepActionsSO
{
    private readonly List<ActionInfo> actions =
    [
        new(EStepType.FRIDGE, "StepFridge"),
        new(EStepType.PANTRY, "StepPantry"),
        new(EStepType.BAKING, "StepBaking"),
        new(EStepType.BOILING, "StepBoiling"),
        new(EStepType.GRILLING, "StepGrilling"),
        new(EStepType.SEASONING, "StepSeasoning"),
        new(EStepType.PREPARING, "StepPreparing"),
        new(EStepType.RESTING, "StepResting"),
        new(EStepType.KNEADING, "StepKneading"),
        new(EStepType.CUTTING, "StepCutting"),
        new(EStepType.WORKTOP, "StepWorktop"),
        new(EStepType.PLATING, "StepPlating"),
    ];

    public static StepActionsSO Instance { get; } = new();

    /// <summary>
    /// A type without a row gives a default record: its address is null, and so is its icon.
    /// </summary>
    public ActionInfo GetActionInfoByIType(EStepType stepType) => actions.Find(action => action.stepType == stepType);
}
