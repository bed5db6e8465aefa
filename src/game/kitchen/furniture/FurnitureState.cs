namespace Game.Kitchen;

/// <summary>What is going on at a work station. Only the player's stations are ever mixing.</summary>
public enum FurnitureState { EMPTY, HAS_INGREDIENT, MIXING_INGREDIENTS, COOKING, COOKING_END }
