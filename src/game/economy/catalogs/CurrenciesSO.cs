namespace Game.Economy;

/// <summary>The picture of a currency.</summary>
public readonly record struct CurrencyInfo(string id, string imgAddress)
{
    public Sprite? img => CatalogSprite.At(imgAddress);
}

/// <summary>The catalog of currencies; keys count as one.</summary>
public sealed class CurrenciesSO
{
    private readonly List<CurrencyInfo> currencies =
    [
        new(InventoryService.SC_ID, "Coin"),
        new(InventoryService.HC_ID, "Gem"),
        new(InventoryService.KEY_ID, "Key"),
    ];

    public static CurrenciesSO Instance { get; } = new();

    public CurrencyInfo GetInfoById(string id) => currencies.Find(currency => currency.id == id);
}
