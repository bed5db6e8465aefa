/*
 * Maps the furniture id of a tile to a template that can build its view: a StorageView for the
 * fridge and the pantry, a FurnitureView for the rest. The entries hold factories, so the catalog
 * itself creates no furniture.
 */
namespace Game.Kitchen;

/// <summary>The template of the furniture that a tile names.</summary>
public readonly record struct FurnituresInfo(string id, Template<AKitchenElementView> template);

/// <summary>The catalog of furniture.</summary>
public sealed class FurnituresSO
{
    public static FurnituresSO Instance { get; } = new();

    public IReadOnlyList<FurnituresInfo> Furnitures { get; } =
    [
        Storage(KitchenTileDTO.Fridge, EStepType.FRIDGE),
        Storage(KitchenTileDTO.Pantry, EStepType.PANTRY),
        Station("Worktop", EStepType.WORKTOP),
        Station("CuttingBoard", EStepType.CUTTING),
        Station("MixingTable", EStepType.PREPARING, EStepType.KNEADING),
        Station("Stove", EStepType.GRILLING),
        Station("Pot", EStepType.BOILING),
        Station("Oven", EStepType.BAKING),
        Station("PlatingTable", EStepType.PLATING),
        Station("Corner"),
    ];

    /// <summary>
    /// An unknown id gives null, because FirstOrDefault then returns a default struct with no
    /// template in it.
    /// </summary>
    public Template<AKitchenElementView>? GetFurnitureTemplateById(string id) =>
        Furnitures.FirstOrDefault(info => info.id == id).template;

    private static FurnituresInfo Storage(string id, EStepType type) => new(id, new(() => new StorageView(id, type)));

    /// <summary>
    /// Called without types, as for the corner, it passes an empty array.
    /// </summary>
    private static FurnituresInfo Station(string id, params EStepType[] types) =>
        new(id, new(() => new FurnitureView(id, types)));
}
