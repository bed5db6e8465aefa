namespace Game.Match;

/// <summary>Holds the runner of the match's timers, which outlives the scenes.</summary>
public sealed class RoutineRunnerService : IService
{
    public RoutineRunner Run { get; private set; } = null!;

    public Task<ServiceInitializationResponse> AsyncInit()
    {
        Run ??= new RoutineRunner();
        return Task.FromResult(ServiceInitializationResponse.Success);
    }

    public void ResetService()
    {
    }
}
