/*
 * Maps each chest type to its closed and opened picture addresses. SpriteLibraries.Chests looks up
 * every EGachaType value, so a new type needs a row here.
 */
namespace Game.Economy;

/// <summary>The two pictures of a chest.</summary>
public readonly record struct ChestInfo(EGachaType rarity, string closedImgAddress, string openedImgAddress);

/// <summary>The catalog of chests.</summary>
public sealed class ChestsSO
{
    private readonly List<ChestInfo> chests =
    [
        new(EGachaType.Bronze, "ChestBronzeClosed", "ChestBronzeOpen"),
        new(EGachaType.Silver, "ChestSilverClosed", "ChestSilverOpen"),
        new(EGachaType.Gold, "ChestGoldClosed", "ChestGoldOpen"),
    ];

    public static ChestsSO Instance { get; } = new();

    /// <summary>
    /// Without a matching row the result is a default record with null addresses.
    /// </summary>
    public ChestInfo GetInfoByVisualId(EGachaType gachaType) => chests.Find(chest => chest.rarity == gachaType);
}
