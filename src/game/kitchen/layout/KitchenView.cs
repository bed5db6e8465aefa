namespace Game.Kitchen;

/// <summary>Builds the level's kitchen from its tiles: the surroundings, the furniture and the cooks.</summary>
public sealed class KitchenView : Component
{
    private readonly CameraRig _camera;
    private readonly IReadOnlyList<CharacterView> _characters;
    private readonly FurnituresSO _furnitursSO = FurnituresSO.Instance;
    private readonly IngredientsSO _ingredientTemplates = IngredientsSO.Instance;
    private readonly KitchensSO _kitchensSo = KitchensSO.Instance;
    private readonly SceneObject _kitchenBiomeContainer = new("Surroundings");

    // At the world's origin, unturned and unscaled: the drop cells are worked out in its space and used as world positions.
    private readonly SceneObject _kitchenContainer = new("Furniture and cooks");

    /// <param name="camera">The rig that takes the kitchen's zoom.</param>
    /// <param name="characters">A figure for each cook that a level may have, in the order of their ids.</param>
    public KitchenView(CameraRig camera, IReadOnlyList<CharacterView> characters)
    {
        (_camera, _characters) = (camera, characters);
        Children = [_kitchenBiomeContainer, _kitchenContainer, .. characters];
    }

    public KitchenManager KitchenManager { get; private set; } = null!;
    public List<CharacterView> PlayersViews { get; } = [];
    public List<CharacterController> PlayersModels { get; } = [];

    /// <summary>In the order of their unique ids.</summary>
    public List<AKitchenElementView> AllFurnitures { get; } = [];

    /// <summary>By tile id.</summary>
    public Dictionary<string, List<AKitchenElementView>> FurnitureViews { get; } = [];

    /// <summary>All but the storages.</summary>
    public List<FurnitureView> WorkingFurnitures { get; } = [];

    public void Initialize(KitchenManager kitchenManager)
    {
        KitchenManager = kitchenManager;
        var levelService = ServicesManager.Require<LevelService>();
        GamedataConfigDTO tables = ServicesManager.Require<GameConfigService>().GameConfig.Gamedata;
        LevelConfigDTO level = tables.GetLevelById(levelService.CurrentLevel);
        KitchenConfigDTO kitchen = tables.GetKitchenById(level.KitchenId)
            ?? throw new InvalidOperationException($"Level {level.Id} names the unknown kitchen \"{level.KitchenId}\".");
        KitchenInfo style = _kitchensSo.GetKitchenInfoById(kitchen.VisualId);
        var grid = new KitchenGrid(kitchen.Setup);

        style.biome.Instantiate(_kitchenBiomeContainer.Transform).Fit(grid.Width, grid.Depth);
        style.camera.Instantiate(_kitchenBiomeContainer.Transform);
        new KitchenFloor(grid.Width, grid.Depth).Spawn(_kitchenContainer.Transform);
        foreach (KitchenTileDTO tile in kitchen.Setup.Where(tile => tile.FurnitureId != KitchenTileDTO.Spawn))
            PlaceFurniture(tile.FurnitureId, grid.PlaceOf(tile), style.furnitureMat);
        _camera.FieldOfView = kitchen.Zoom;
        List<Vector3> starts = kitchen.GetSpawnPoints().ConvertAll(grid.StartOf);
        InitializeCharacters(levelService, tables.GeneralSettings.CookingSpeedMultiplier, starts);
    }

    public Template<IngredientView> GetIngredientTemplate() => _ingredientTemplates.GetBaseIngredient();

    /// <summary>The free furniture with the nearest place to stand, as the crow flies; the first of equals.</summary>
    public static AKitchenElementView? GetNearestFurnitureFromList(IEnumerable<AKitchenElementView> furnitures, Vector3 cookerPos)
    {
        AKitchenElementView? nearest = null;
        float least = float.MaxValue;
        foreach (AKitchenElementView furniture in furnitures)
        {
            if (!furniture.IsFree || furniture.GetNearestWorkPosition(cookerPos) is not { } place)
                continue;
            float distance = Vector3.Distance(place.Transform.Position, cookerPos);
            if (distance < least)
                (nearest, least) = (furniture, distance);
        }
        return nearest;
    }

    private void PlaceFurniture(string tileId, Vector3 place, Material style)
    {
        if (_furnitursSO.GetFurnitureTemplateById(tileId) is not { } template)
        {
            Log.Error($"The furniture catalog has no \"{tileId}\"; its tile stays empty.");
            return;
        }
        AKitchenElementView furniture = template.Instantiate(place, Quaternion.Identity, _kitchenContainer.Transform);
        furniture.Init(this, AllFurnitures.Count, style);
        AllFurnitures.Add(furniture);
        FurnitureViews.TryAdd(tileId, []);
        FurnitureViews[tileId].Add(furniture);
        if (furniture is FurnitureView station)
            WorkingFurnitures.Add(station);
    }

    // Every cook, the player's too, hesitates as long as the rival that was drawn last.
    private void InitializeCharacters(LevelService levelService, float hurriedSpeed, List<Vector3> starts)
    {
        EventDispatcher bus = ServicesManager.Require<EventDispatcherService>().GlobalEventDispatcher;
        (float minDelay, float maxDelay) =
            levelService.EnemiesLvlInfo?.ActionDelay is [var min, var max, ..] ? (min, max) : (0f, 0f);
        foreach ((CharacterView view, RecipeManager recipe) in _characters.Zip(levelService.RecipeManagers))
        {
            var controller = new CharacterController(
                recipe.PlayerId, KitchenManager, recipe, bus, minDelay, maxDelay, hurriedSpeed);
            view.Transform.SetParent(_kitchenContainer.Transform);
            view.Transform.LocalPosition = starts.ElementAtOrDefault(recipe.PlayerId);
            view.Initialize(controller, recipe, bus);
            view.SetActive(true);
            PlayersViews.Add(view);
            PlayersModels.Add(controller);
        }
    }
}
