namespace Game.Kitchen;

/// <summary>The home screen's little kitchen, with the player's cook and a camera that frames it on a clear background.</summary>
public sealed class KitchenDiorama : Component
{
    private const int Width = 4;
    private const int Depth = 3;

    private static readonly (string TileId, float X, float Z)[] Tiles =
    [
        ("Fridge", -1.5f, 1f), ("Pantry", -0.5f, 1f), ("Stove", 0.5f, 1f), ("Oven", 1.5f, 1f),
        ("CuttingBoard", -1.5f, -1f), ("Pot", 1.5f, 0f), ("PlatingTable", 1.5f, -1f),
    ];

    public KitchenDiorama(KitchenTheme theme) => Children =
    [
        new MeshRenderer(Mesh.Build(b => theme.AddRoom(b, Width, Depth))) { IsStill = true },
        .. Tiles.Select(tile => Station(theme, tile.TileId, new Vector3(tile.X, 0f, tile.Z))),
        Cook = new CookModel(0)
        {
            Lean = 14f,
            LocalPosition = new(0f, 0f, -0.85f),
            LocalEuler = new(0f, 180f, 0f),
            LocalScale = new(1.25f),
        },
        Camera = new Camera { FieldOfView = 18.9f, LocalPosition = new(0f, 8.74f, -11.6f), LocalEuler = new(34f, 0f, 0f) },
    ];

    /// <summary>The kitchen fills the height of its viewport and is a little wider than high.</summary>
    public Camera Camera { get; }

    public CookModel Cook { get; }

    private static StationModel Station(KitchenTheme theme, string tileId, Vector3 position)
    {
        var station = new StationModel(tileId) { LocalPosition = position };
        station.Body.Material = theme.Furniture;
        station.Animator.SetBool("COOKING", tileId == "Pot");
        return station;
    }
}
