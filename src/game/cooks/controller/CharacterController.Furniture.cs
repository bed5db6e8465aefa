/*
 * Picks the furniture for a step, a food or an id, and keeps this cook's claims. The place getters
 * are more than queries: each ends in HeadFor, which overwrites CurrentFurniture, even with null.
 * A moving state calls one on entry and tests CanUseFurniture on the way and on arrival; claiming
 * and unclaiming then act on whatever CurrentFurniture is at that moment.
 */
namespace Game.Cooks;

// Choosing furniture and claiming it. Each choice becomes the current furniture and answers where to stand at it.
public sealed partial class CharacterController
{
    private readonly List<AKitchenElementView> _furnituresBeingUsed = [];

    /// <summary>The current step, and the furniture that changed hands or -1.</summary>
    public event Action<StepCurrentState?, int>? OnFurnitureStateChange;

    /// <summary>The furniture that this cook has claimed.</summary>
    public IReadOnlyList<AKitchenElementView> FurnituresBeingUsed => _furnituresBeingUsed;

    /// <summary>What the cook is heading for or working at.</summary>
    public AKitchenElementView? CurrentFurniture { get; private set; }

    /// <summary>
    /// False without a target. A station that this cook has claimed still counts although it is no
    /// longer free, or the cook would be turned away from its own work.
    /// </summary>
    public bool CanUseFurniture =>
        CurrentFurniture is { } furniture && (furniture.IsFree || _furnituresBeingUsed.Contains(furniture));

    /// <summary>
    /// In automatic play a station claimed earlier wins, so that further ingredients reach the step
    /// already begun there: with 7 claimed, id 7 gives that station and an unclaimed id gives the
    /// nearest of the type.
    /// </summary>
    public WorkplacePointView? GetFurniturePlace(EStepType type, int furnitureId) =>
        HeadFor((ManualGameplay ? CurrentFurniture : Claimed(furnitureId)) ?? Nearest(type));

    public WorkplacePointView? GetFurniturePlace(int furnitureId) => HeadFor(_kitchenManager.GetFurnitureByUniqueId(furnitureId));

    public WorkplacePointView? GetWorktopPlace() =>
        HeadFor((ManualGameplay ? CurrentFurniture : null) ?? Nearest(EStepType.WORKTOP));

    public WorkplacePointView? GetIngredientPlace(string? ingredientName)
    {
        KitchenFood? food = ingredientName is null ? null : GetIngredientById(ingredientName);
        // An unknown food or location still passes through HeadFor, so the previous target does
        // not linger.
        if (food is null || !Enum.TryParse(food.Location, ignoreCase: true, out EStepType location))
            return HeadFor(null);
        bool isInStorage = location is EStepType.FRIDGE or EStepType.PANTRY;
        return isInStorage ? HeadFor(Nearest(location)) : GetFurniturePlace(food.FurnitureId);
    }

    public void ClaimFurniture()
    {
        if (CurrentFurniture is not { } furniture)
            return;
        // Dropping, cooking and grabbing each claim, so the same furniture can come by repeatedly;
        // one entry is kept, which a single Remove clears.
        if (furniture.IsFree && !_furnituresBeingUsed.Contains(furniture))
            _furnituresBeingUsed.Add(furniture);
        furniture.FurnitureFree(false, Id);
        _kitchenManager.InformFurnitureStateChange(furniture.Type, furniture.FurnitureUniqueId);
    }

    public void UnclaimFurniture()
    {
        if (CurrentFurniture is not { } furniture)
            return;
        _furnituresBeingUsed.Remove(furniture);
        furniture.FurnitureFree(true, Id);
        if (!IsRealPlayer)
            _kitchenManager.InformFurnitureStateChange(furniture.Type, furniture.FurnitureUniqueId);
    }

    /// <summary>Some cook claimed or released furniture; the player may have to be shown other stations.</summary>
    public void FurnitureStateChange(List<EStepType> types, int furnitureId)
    {
        if (IsRealPlayer && IsCarryingIngredient && _currentStep is { } step && types.Contains(step.StepConfig.StepTypeEnum))
            OnFurnitureStateChange?.Invoke(step, furnitureId);
    }

    private WorkplacePointView? HeadFor(AKitchenElementView? furniture)
    {
        CurrentFurniture = furniture;
        return furniture?.GetNearestWorkPosition(Position);
    }

    private AKitchenElementView? Nearest(EStepType type) => _kitchenManager.GetNearestFurnitureByType(Position, type);

    private FurnitureView? Claimed(int furnitureId)
    {
        foreach (AKitchenElementView furniture in _furnituresBeingUsed)
        {
            if (furniture.FurnitureUniqueId == furnitureId)
                return furniture as FurnitureView;
        }
        return null;
    }
}
