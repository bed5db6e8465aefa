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

    /// <summary>Each ingredient's ticket, by its item id: a blank ticket with the ingredient drawn on it.</summary>
    [field: PerHost]
    public static AtlasedSpriteLibrary Tickets => field ??= ComposeTickets();

    private static AtlasedSpriteLibrary ComposeTickets()
    {
        var tables = ServicesManager.Require<GameConfigService>().GameConfig.Gamedata;
        var blank = Sprites.Get("Ticket")!;
        foreach (var grocery in tables.Groceries)
        {
            string address = InventoryService.TicketsOf(grocery.Id);
            var ingredient = Sprites.Get(tables.GetIngredientSpriteRefById(grocery.Id))!;
            Assets.Register(address, () => Sprite.Compose(
                address, blank.Size, (blank, new Rect(0f, 0f, 1f, 1f)), (ingredient, new Rect(0.26f, 0.27f, 0.48f, 0.48f))));
        }

        return AtlasedSpriteLibrary.Of(tables.Groceries.Select(grocery => InventoryService.TicketsOf(grocery.Id)), "TicketMystery");
    }
}
