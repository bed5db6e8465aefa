namespace Game.Config;

/// <summary>A kitchen's floor plan.</summary>
[Stored]
public sealed class KitchenConfigDTO
{
    public string Id { get; init; } = "";
    public string VisualId { get; init; } = "";

    /// <summary>The match camera's field of view, in degrees.</summary>
    public float Zoom { get; init; }
    public List<KitchenTileDTO> Setup { get; init; } = [];

    public List<KitchenTileDTO> GetSpawnPoints() => Setup.FindAll(tile => tile.FurnitureId == KitchenTileDTO.Spawn);
}

/// <summary>What stands on one tile of a kitchen. Columns count from the right, rows from the camera, both from 1.</summary>
[Stored]
public sealed record KitchenTileDTO(int X, int Y, string FurnitureId)
{
    public const string Spawn = "Spawn";
    public const string Fridge = "Fridge";
    public const string Pantry = "Pantry";
}
