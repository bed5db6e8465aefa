/*
 * Stands between the kitchen's view, the dropped collectibles and the event bus. Cooks ask it for
 * furniture and targets, and it passes furniture changes back to them; score and burn events go to
 * the station that they name. It is built with the view and then handed to the view's Initialize,
 * so the furniture and cook lists fill only after construction.
 */
namespace Game.Kitchen;

/// <summary>Answers the cooks' questions about furniture and collectibles, and tells stations how their food is doing.</summary>
public sealed class KitchenManager : IDisposable
{
    private readonly EventDispatcher _eventDispatcher;
    private readonly KitchenView _kitchenView;
    private readonly CollectibleDropManager _collectibleDropManager;

    public KitchenManager(EventDispatcher eventDispatcher, KitchenView kitchenView, CollectibleDropManager collectibleDropManager)
    {
        (_eventDispatcher, _kitchenView, _collectibleDropManager) = (eventDispatcher, kitchenView, collectibleDropManager);
        eventDispatcher.AddListener<CookingTypeScoreChangeEvent>(OnCookingIngredientScoreTypeChange);
        eventDispatcher.AddListener<BurnTickEvent>(OnBurnTick);
    }

    /// <summary>
    /// A furniture's unique id is its index in AllFurnitures, because the view numbers each piece
    /// with the list's count just before adding it. An id outside the list gives null.
    /// </summary>
    public AKitchenElementView? GetFurnitureByUniqueId(int furnitureUniqueId) =>
        _kitchenView.AllFurnitures.ElementAtOrDefault(furnitureUniqueId);

    /// <summary>
    /// Null when no furniture of that type is both free and able to offer a place to stand.
    /// </summary>
    public AKitchenElementView? GetNearestFurnitureByType(Vector3 cookerPosition, EStepType furnitureType) =>
        KitchenView.GetNearestFurnitureFromList(
            _kitchenView.AllFurnitures.Where(furniture => furniture.Serves(furnitureType)), cookerPosition);

    /// <summary>
    /// Unlike GetFurnitureByUniqueId, this throws on an id outside the list.
    /// </summary>
    public Vector3 GetFurniturePosition(int furnitureUniqueId) =>
        _kitchenView.AllFurnitures[furnitureUniqueId].Transform.Position;

    public void InformFurnitureStateChange(List<EStepType> furnitureType, int furnitureUniqueId)
    {
        foreach (CharacterController cook in _kitchenView.PlayersModels)
            cook.FurnitureStateChange(furnitureType, furnitureUniqueId);
    }

    public bool HasAvailableCollectibles() => _collectibleDropManager.AvailableDrops;

    /// <summary>Draws whether an automatic cook makes a detour this time.</summary>
    public bool CollectiblePriorityCheck() => _collectibleDropManager.EnemyPriority >= Rng.Value;

    /// <summary>
    /// Throws when there are no collectibles, since MinBy has no null to give for a value type such
    /// as Vector3.
    /// </summary>
    public Vector3 GetClosestCollectiblePosition(Vector3 characterPosition) => _collectibleDropManager.Collectibles
        .Select(collectible => collectible.Transform.Position)
        .MinBy(position => Vector3.DistanceSquared(position, characterPosition));

    /// <summary>
    /// Must name the same methods as the constructor did, or the dispatcher would go on calling
    /// this manager.
    /// </summary>
    public void RemoveEventListeners()
    {
        _eventDispatcher.RemoveListener<CookingTypeScoreChangeEvent>(OnCookingIngredientScoreTypeChange);
        _eventDispatcher.RemoveListener<BurnTickEvent>(OnBurnTick);
    }

    public void Dispose() => RemoveEventListeners();

    private void OnCookingIngredientScoreTypeChange(CookingTypeScoreChangeEvent ev) =>
        Station(ev.furnitureUniqueId)?.OnCookignIngredientScoreTypeChange(ev.cookingScoreType, ev.cookingTime);

    private void OnBurnTick(BurnTickEvent ev) => Station(ev.furnitureUniqueId)?.OnBurnTick(ev.burnTickTime);

    /// <summary>
    /// Searches by id, not by index: storages are left out of WorkingFurnitures, so positions there
    /// differ from ids. An id without a station gives null, and the event is dropped.
    /// </summary>
    private FurnitureView? Station(int furnitureUniqueId) =>
        _kitchenView.WorkingFurnitures.Find(station => station.FurnitureUniqueId == furnitureUniqueId);
}
