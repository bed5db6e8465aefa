namespace Game.Economy;

/// <summary>The sprite libraries that the views share.</summary>
public static class SpriteLibraries
{
    /// <summary>Every ingredient, prepared food and dish, by the sprite id that the tables give it.</summary>
    [field: PerHost]
    public static AtlasedSpriteLibrary Ingredients => field ??= AtlasedSpriteLibrary.Of(
        ServicesManager.Require<GameConfigService>().GameConfig.Gamedata.IngredientReferences.Select(row => row.SpriteId), "Default");

    /// <summary>The chests' pictures, by the addresses in their catalog.</summary>
    public static AtlasedSpriteLibrary Chests { get; } = AtlasedSpriteLibrary.Of(
        Enum.GetValues<EGachaType>().Select(ChestsSO.Instance.GetInfoByVisualId)
            .SelectMany(chest => new[] { chest.closedImgAddress, chest.openedImgAddress }),
        "Missing");
}
