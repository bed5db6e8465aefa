/*
 * Runs the level's drops. The constructor looks up the level's tables and the kitchen's free
 * cells, and StartDropping starts one routine for each configured kind. Each routine waits, then
 * calls DropCollectible, which loads a view in the background and places it on a random free cell.
 * A view is listed in Collectibles from when it has loaded until a cook picks it up, which is also
 * when the level service hears of it. Dispose stops the timers, but not a load already under way.
 */
namespace Game.Kitchen;

/// <summary>Drops the level's collectibles on free tiles, one timer for each kind, and knows which of them lie about.</summary>
public sealed class CollectibleDropManager : IDisposable
{
    private const float CheckSeconds = 0.2f;

    private readonly KitchenView _kitchenView;
    private readonly LevelService _levelService = ServicesManager.Require<LevelService>();
    private readonly ViewCreatorService _viewCreatorService = ServicesManager.Require<ViewCreatorService>();
    private readonly RoutineRunner _routineRunner = ServicesManager.Require<RoutineRunnerService>().Run;
    private readonly LevelConfigDTO _levelConfig;

    public CollectibleDropManager(KitchenView kitchenView)
    {
        GamedataConfigDTO tables = ServicesManager.Require<GameConfigService>().GameConfig.Gamedata;
        _kitchenView = kitchenView;
        _levelConfig = tables.GetLevelById(_levelService.CurrentLevel);
        DropCells = DefineDropCells(tables.GetKitchenById(_levelConfig.KitchenId));
    }

    /// <summary>The oldest first.</summary>
    public List<CollectibleView> Collectibles { get; } = [];

    public List<Vector3> DropCells { get; }
    public bool AvailableDrops => Collectibles.Count > 0;
    public float EnemyPriority => _levelConfig.DropPriority;

    public void StartDropping()
    {
        LevelConfigDTO level = _levelConfig;
        // The lists are parallel: index i describes the same kind in each of them, so none may be
        // shorter than DroppedItems.
        for (int i = 0; i < level.DroppedItems.Count; i++)
        {
            _routineRunner.StartRoutine(this, DropTimer(
                level.DroppedItemsType[i], level.DropAmount[i], level.DropAmountVariation[i],
                level.DropItemSpawnTime[i], level.DropItemSpawnTimeVariation[i], level.DropItemMaxSpawn[i]));
        }
    }

    /// <summary>
    /// Returns before the view exists, so Collectibles doesn't hold the new one yet; a failed load
    /// ends up in the background exception handler.
    /// </summary>
    public void DropCollectible(ECollectibleType type, int amount) =>
        Spawn(new CollectibleData(type, amount)).HandleBackgroundException();

    /// <summary>Stops the timers. What lies on the floor stays, and can still be picked up.</summary>
    public void Dispose() => _routineRunner.StopAllRoutines(this);

    private static List<Vector3> DefineDropCells(KitchenConfigDTO? kitchen) => new KitchenGrid(kitchen?.Setup ?? []).FreeCells();

    /// <summary>
    /// The count is checked after each drop, so a maxSpawned of 3 gives three drops, and 0 still
    /// gives one.
    /// </summary>
    private IEnumerator<Wait> DropTimer(
        ECollectibleType type, int defaultAmount, int amountVariation, int spawnTime, int spawnTimeVariation, int maxSpawned)
    {
        int dropped = 0;
        do
        {
            int seconds = spawnTime + Rng.Range(-spawnTimeVariation, spawnTimeVariation);
            int amount = defaultAmount + Rng.Range(-amountVariation, amountVariation);
            // Waits in steps of 0.2 seconds, so 5 seconds take about 25 of them. If the variation
            // brings the time to zero or below, the drop comes at once.
            for (float timer = 0f; timer < seconds; timer += CheckSeconds)
                yield return Wait.Seconds(CheckSeconds);
            DropCollectible(type, amount);
        }
        while (++dropped < maxSpawned);
    }

    private async Task Spawn(CollectibleData data)
    {
        if (await _viewCreatorService.SpawnCollectible(data.Type.ToString(), GetDropCell()) is not { } view)
            return;

        // The match may have ended while it loaded; it would turn up in the next scene.
        if (!_kitchenView.IsAlive())
        {
            view.SceneObject.Destroy();
            return;
        }
        view.Initialize(data, _kitchenView.PlayersViews, CollectiblePickedUp);
        // Added once loaded, so "oldest" means the order of arrival, not of request.
        Collectibles.Add(view);
    }

    /// <summary>
    /// A cell isn't used up by a drop, so two collectibles can lie on the same one.
    /// </summary>
    private Vector3 GetDropCell() => DropCells[Rng.Range(0, DropCells.Count)];

    private void CollectiblePickedUp(CollectibleView view, CharacterView cook, CollectibleData data)
    {
        _levelService.CollectablePickedUp(cook.Id, data);
        Collectibles.Remove(view);
    }
}
