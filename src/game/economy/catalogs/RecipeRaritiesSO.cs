namespace Game.Economy;

/// <summary>How a rarity is shown: its main colour, a lighter one to go with it, and a darker one for rims.</summary>
public readonly record struct RecipeRarityInfo(
    ERecipeRarity rarity, string badgeAddress, string localizedNameId,
    Color rarityColor1, Color rarityColor2, Color rarityOutlineColor)
{
    public Sprite? badge => CatalogSprite.At(badgeAddress);

    public Tone Tone => new(rarityColor1, rarityOutlineColor);
}

/// <summary>The catalog of the rarities of recipes and ingredients.</summary>
public sealed class RecipeRaritiesSO
{
    private readonly List<RecipeRarityInfo> rarities =
    [
        new(ERecipeRarity.Common, "RarityCommon", "Common", Color.Hex(0x6cc4f8), Color.Hex(0xb4e3ff), Color.Hex(0x3a8fd4)),
        new(ERecipeRarity.Rare, "RarityRare", "Rare", Color.Hex(0xffa94d), Color.Hex(0xffd3a0), Color.Hex(0xe07a1f)),
        new(ERecipeRarity.Epic, "RarityEpic", "Epic", Color.Hex(0xc08bfa), Color.Hex(0xe2c7ff), Color.Hex(0x8f52d9)),
        new(ERecipeRarity.Legendary, "RarityLegendary", "Legendary",
            Color.Hex(0xffc531), Color.Hex(0xffe999), Color.Hex(0xd9910f)),
    ];

    public static RecipeRaritiesSO Instance { get; } = new();

    public RecipeRarityInfo GetRarityInfoByType(ERecipeRarity rarity) => rarities.Find(info => info.rarity == rarity);
}
