namespace Game.Economy;

/// <summary>Catalogs name their pictures by address, and outlive the sprites; an empty record has none.</summary>
internal static class CatalogSprite
{
    public static Sprite? At(string? address) => address is null ? null : Sprites.Get(address);
}
