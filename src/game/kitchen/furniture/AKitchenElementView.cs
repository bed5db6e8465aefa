namespace Game.Kitchen;

/// <summary>What stands on one tile of the kitchen. A cook claims it while using it, and while its food lies there.</summary>
public abstract class AKitchenElementView : Component
{
    /// <summary>The owner of furniture that is free.</summary>
    public const int Nobody = -1;

    // From the tile's centre: half a tile, and room for the cook.
    private const float WorkDistance = 0.82f;

    private readonly bool _canBeClaimed;

    /// <summary>Furniture that serves no step type is decoration: it has nowhere to stand.</summary>
    protected AKitchenElementView(string tileId, EStepType[] types, bool canBeClaimed)
    {
        Vector3[] sides = types.Length == 0 ? [] : [-Vector3.UnitZ, Vector3.UnitX, -Vector3.UnitX, Vector3.UnitZ];
        Name = tileId;
        Type = [.. types];
        WorkPositions = [.. sides.Select(side => new WorkplacePointView { LocalPosition = side * WorkDistance })];
        _canBeClaimed = canBeClaimed;
        SceneObject.Layer = KitchenLayers.Interactable;
        var body = new Vector3(1f, StationModel.CounterHeight, 1f);
        With = [new BoxCollider { Size = body, Center = Vector3.UnitY * body.Y / 2f }, new NavObstacle()];
        Children = [Model = new StationModel(tileId), .. WorkPositions];
        AnimationController = new FurnitureAnimator(Model.Animator);
    }

    /// <summary>Its index in the kitchen's furniture; steps, foods and events name it by this.</summary>
    public int FurnitureUniqueId { get; private set; }

    /// <summary>The step types it serves. The first names it as the location of food.</summary>
    public List<EStepType> Type { get; }

    public List<WorkplacePointView> WorkPositions { get; }
    public Transform IngredientPosition => Model.FoodAnchor;
    public Transform TooltipPosition => Model.TooltipAnchor;
    public IngredientModel? CurrentIngredient { get; protected set; }
    public bool ContainsIngredient => CurrentIngredient is not null;
    public ToolView? CurrentTool { get; protected set; }
    public bool ContainsTool => CurrentTool is not null;
    public bool IsFree => CookOwner == Nobody;
    public int CookOwner { get; private set; } = Nobody;

    protected StationModel Model { get; }
    protected FurnitureAnimator AnimationController { get; }
    protected KitchenView KitchenView { get; private set; } = null!;

    public void Init(KitchenView kitchenView, int id, Material style)
    {
        KitchenView = kitchenView;
        FurnitureUniqueId = id;
        ApplyStyle(style);
        Initialize();
    }

    public void ApplyStyle(Material material) => Model.Body.Material = material;

    public bool Serves(EStepType type) => Type.Contains(type);

    /// <summary>The first of the nearest work positions that are switched on.</summary>
    public WorkplacePointView? GetNearestWorkPosition(Vector3 point)
    {
        WorkplacePointView? nearest = null;
        float least = float.MaxValue;
        foreach (WorkplacePointView place in WorkPositions)
        {
            float distance = Vector3.Distance(place.Transform.Position, point);
            if (place.SceneObject.IsActive && distance < least)
                (nearest, least) = (place, distance);
        }
        return nearest;
    }

    /// <summary>Claims or releases it. Furniture that holds food stays claimed.</summary>
    public void FurnitureFree(bool isFree, int cookId)
    {
        AnimationController.BeingUsed(!isFree);
        if (!_canBeClaimed || (isFree && ContainsIngredient))
            return;
        CookOwner = isFree ? Nobody : cookId;
        OnAvailabilityChange();
    }

    public abstract void PlaceIngredient(IngredientModel ingredient, ToolView? tool, bool mixing);

    public abstract (IngredientModel? Ingredient, ToolView? Tool) GrabIngredient(bool realPlayer, KitchenFood ingredientInfo);

    protected abstract void Initialize();

    /// <summary>Runs after every claim and release that took effect.</summary>
    protected virtual void OnAvailabilityChange()
    {
    }
}
