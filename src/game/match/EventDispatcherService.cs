namespace Game.Match;

/// <summary>Holds the four game-wide event buses. A listener must use the bus that the raiser uses.</summary>
public sealed class EventDispatcherService : IService
{
    public EventDispatcher GlobalEventDispatcher { get; private set; } = null!;
    public EventDispatcher GroceriesEventDispatcher { get; private set; } = null!;
    public EventDispatcher TreasuryEventDispatcher { get; private set; } = null!;
    public EventDispatcher TutorialEventDispatcher { get; private set; } = null!;

    /// <summary>Makes the buses once. Starting the services again keeps them, and so every listener on them.</summary>
    public Task<ServiceInitializationResponse> AsyncInit()
    {
        GlobalEventDispatcher ??= new EventDispatcher();
        GroceriesEventDispatcher ??= new EventDispatcher();
        TreasuryEventDispatcher ??= new EventDispatcher();
        TutorialEventDispatcher ??= new EventDispatcher();
        return Task.FromResult(ServiceInitializationResponse.Success);
    }

    public void ResetService()
    {
    }
}
