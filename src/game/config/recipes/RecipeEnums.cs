namespace Game.Config;

/// <summary>How rare a recipe or an ingredient is.</summary>
public enum ERecipeRarity { Common, Rare, Epic, Legendary }

/// <summary>How long a recipe takes to cook.</summary>
public enum ERecipeSpeed { Slow, Normal, Quick }

/// <summary>A kind of work. The names double as the locations of foods and as animation parameters.</summary>
public enum EStepType
{
    FRIDGE, PANTRY, BAKING, BOILING, GRILLING, SEASONING, PREPARING, RESTING, KNEADING, CUTTING, WORKTOP, PLATING,
}

/// <summary>The tool that a step names.</summary>
public enum EToolType { Pan, Pot, MeatKnife, VegetablesKnife, FishKnife, SawKnife, Plait, Seasoner }
