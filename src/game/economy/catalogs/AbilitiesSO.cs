/*
 * Maps each ability id from WorkplaceConfigDTO to its name term, colour and icon address; the
 * sprite is looked up only when icon is read.
 */
namespace Game.Economy;

/// <summary>How one of a cook's abilities is shown.</summary>
public readonly record struct AbilityInfo(string id, string nameTerm, Color color, string iconAddress)
{
    public Sprite? icon => CatalogSprite.At(iconAddress);
}

/// <summary>The catalog of the cooks' abilities.</summary>
public sealed class AbilitiesSO
{
    public static AbilitiesSO Instance { get; } = new();

    public IReadOnlyList<AbilityInfo> Abilities { get; } =
    [
        new(WorkplaceConfigDTO.CuttingAbility, "Cutting", Color.Hex(0x6fd04b), "AbilityCutting"),
        new(WorkplaceConfigDTO.CookingAbility, "Cooking", Color.Hex(0xff8a3d), "AbilityCooking"),
        new(WorkplaceConfigDTO.HandWorkAbility, "Handwork", Color.Hex(0x55b8f5), "AbilityHandling"),
    ];

    /// <summary>
    /// An unknown id gives a default record with null strings, whose icon is null.
    /// </summary>
    public AbilityInfo GetAbilityInfoById(string id) => Abilities.FirstOrDefault(ability => ability.id == id);
}
