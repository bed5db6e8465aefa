/*
 * Keeps a timestamp of the last delivery and works out from it both the deliveries missed and the
 * wait for the next. Start-up and a return of focus first catch up, then start a cancellable loop
 * that waits, stamps and delivers. The loop ends when every shelf is full, and an ingredient
 * update without a gain starts it again.
 */
namespace Game.Economy;

/// <summary>Delivers free groceries: every period, one unit of each owned ingredient that is below its cap.</summary>
public sealed class IngredientsGenerationService : IService, IServiceWithDependencies
{
    private InventoryService _inventory = null!;
    private GroceriesProgression _groceries = null!;
    private IngredientsProgression _ingredients = null!;
    private TimeService _time = null!;
    private EventDispatcherService? _buses;
    private CancellationTokenSource? _cancelToken;
    /// <summary>
    /// Must be above zero, because it is a divisor and the amount by which catching up counts down.
    /// </summary>
    private int _secondsToGenerate;
    /// <summary>
    /// True only after a cycle has ended for lack of space, not after a cancellation during its
    /// wait.
    /// </summary>
    private bool _isCycleStopped;

    public Type[] GetDependencyClasses() =>
    [
        typeof(GameConfigService), typeof(GameProgressionService), typeof(EventDispatcherService),
        typeof(InventoryService), typeof(TimeService),
    ];

    public Task<ServiceInitializationResponse> AsyncInit()
    {
        var progression = ServicesManager.Require<GameProgressionService>();
        _groceries = progression.GetProgression<GroceriesProgression>();
        _ingredients = progression.GetProgression<IngredientsProgression>();
        _inventory = ServicesManager.Require<InventoryService>();
        _time = ServicesManager.Require<TimeService>();
        _secondsToGenerate = ServicesManager.Require<GameConfigService>().GameConfig.Gamedata.GroceriesSettings.SecondsToGenerate;
        _buses = ServicesManager.Require<EventDispatcherService>();
        _buses.GroceriesEventDispatcher.AddListener<IngredientsUpdatedEvent>(OnIngredientsUpdated);
        _buses.GlobalEventDispatcher.AddListener<AppFocusEvent>(OnAppFocus);
        // This comes last, as it needs the fields set above.
        CatchUpAndStart();
        return Task.FromResult(ServiceInitializationResponse.Success);
    }

    public void ResetService()
    {
        // The null checks let a reset come before AsyncInit.
        _cancelToken?.Cancel();
        _buses?.GroceriesEventDispatcher.RemoveListener<IngredientsUpdatedEvent>(OnIngredientsUpdated);
        _buses?.GlobalEventDispatcher.RemoveListener<AppFocusEvent>(OnAppFocus);
    }

    /// <summary>-1 while every shelf is full.</summary>
    public int GetSecondsUntilNextGeneration() =>
        ThereIsSpace() ? _secondsToGenerate - GetSecondsSincePreviousGeneration() % _secondsToGenerate : -1;

    /// <summary>
    /// With no delivery recorded yet the count is 0, so a new player waits one full period.
    /// </summary>
    public int GetSecondsSincePreviousGeneration() =>
        _groceries.LastGeneratedTimestamp <= 0 ? 0 : (int)(_time.TimestampSeconds - _groceries.LastGeneratedTimestamp);

    public bool ThereIsSpace() => _ingredients.Ingredients.Exists(owned => !_inventory.IsIngredientOverTheCap(owned.id));

    /// <summary>One delivery; false when there was no room for anything.</summary>
    public bool GenerateGroceries()
    {
        // The list is fixed before anything is added, so each ingredient gets at most one unit per
        // delivery.
        var withSpace = _ingredients.Ingredients.FindAll(owned => !_inventory.IsIngredientOverTheCap(owned.id));
        withSpace.ForEach(
            owned => _inventory.AddIngredientToInventory(owned.id, "GroceriesGeneration", 1, useCap: true, "", 0, 0));
        return withSpace.Count > 0;
    }

    /// <summary>Makes the deliveries due in that many seconds; a negative count means "since the last delivery".</summary>
    public void UpdateGroceriesFromElapsedTime(int timeToElapse)
    {
        var seconds = timeToElapse < 0 ? GetSecondsSincePreviousGeneration() : timeToElapse;
        // The timestamp stays as it is, so that the part of a period already waited is not lost.
        if (seconds < _secondsToGenerate)
        {
            return;
        }

        // With a period of 600 and 1500 seconds gone, two deliveries are made and 300 seconds
        // remain. If the shelves are full the loop stops early and that period is not deducted.
        while (seconds >= _secondsToGenerate && GenerateGroceries())
        {
            seconds -= _secondsToGenerate;
        }

        // Dating the delivery back by the remainder keeps it: 300 seconds left over shorten the
        // next wait from 600 to 300.
        _groceries.SetLastGeneratedTimestamp(_time.TimestampSeconds - seconds);
    }

    /// <summary>Starts the timed deliveries, in place of any that were running.</summary>
    public void StartGenerationCycle()
    {
        // Without this, the old loop would go on delivering beside the new one.
        _cancelToken?.Cancel();
        _cancelToken = new CancellationTokenSource();
        RunCycle(_cancelToken.Token).HandleBackgroundException();
    }

    private async Task RunCycle(CancellationToken token)
    {
        _isCycleStopped = false;
        // The wait is worked out anew each round; -1 for full shelves fails the pattern and ends
        // the loop.
        while (GetSecondsUntilNextGeneration() is >= 0 and var seconds)
        {
            await Clock.Delay(seconds * 1000, token);
            // A cycle cancelled during its wait must neither stamp nor deliver, as another may
            // have replaced it.
            token.ThrowIfCancellationRequested();
            // Stamping the present time makes the next wait a full period.
            _groceries.SetLastGeneratedTimestamp(_time.TimestampSeconds);
            GenerateGroceries();
        }

        _isCycleStopped = true;
    }

    private void CatchUpAndStart()
    {
        // Catching up goes first, because it moves the timestamp from which the new cycle takes
        // its first wait.
        UpdateGroceriesFromElapsedTime(-1);
        StartGenerationCycle();
    }

    private void OnIngredientsUpdated(IngredientsUpdatedEvent ev)
    {
        // A running cycle needs no restart, as it checks for space itself after each delivery.
        if (ev.amount <= 0 && _isCycleStopped)
        {
            // Time spent with full shelves does not count, so the first delivery after it takes a
            // whole period.
            _groceries.SetLastGeneratedTimestamp(_time.TimestampSeconds);
            StartGenerationCycle();
        }
    }

    private void OnAppFocus(AppFocusEvent ev)
    {
        if (ev.hasFocus)
        {
            // The game's clock hears of the focus only after this, and would still show the time at which it was lost.
            _time.UpdateRealTime();
            CatchUpAndStart();
        }
    }
}
