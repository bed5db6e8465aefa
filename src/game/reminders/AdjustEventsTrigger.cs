namespace Game.Reminders;

/// <summary>Counts the seconds played, over all sessions, and reports the first quarter of an hour as a conversion.</summary>
public sealed class AdjustEventsTrigger : Component
{
    private const string EventName = "15 min played";
    private const int ThresholdSeconds = 900;
    private const int ReadinessPollMs = 50;

    private static readonly TimeSpan Tick = TimeSpan.FromSeconds(1);

    private readonly CancellationTokenSource _cancellation = new();

    protected override void OnStart() => CountUntilCancelled().HandleBackgroundException();

    protected override void OnDestroy() => _cancellation.Cancel();

    [Scene(StartupScenes.Persistent)]
    private static Node[] AddToPersistentScene() => [new AdjustEventsTrigger()];

    private async Task CountUntilCancelled()
    {
        try
        {
            while (!ServicesManager.Instance.IsInitialized)
                await Clock.Delay(ReadinessPollMs, _cancellation.Token);
            await Count(ServicesManager.Require<GameProgressionService>().GetProgression<PlayerProgression>());
        }
        catch (OperationCanceledException)
        {
            // The count stays at the last whole second.
        }
    }

    private async Task Count(PlayerProgression player)
    {
        // Each second is due at a fixed time, so that neither long frames nor a pause make the count fall behind.
        TimeSpan due = Clock.Elapsed;
        for (int seconds = player.PlayedTime + 1; seconds <= ThresholdSeconds; seconds++)
        {
            due += Tick;
            if (due - Clock.Elapsed is { Ticks: > 0 } remaining)
                await Clock.Delay(remaining, _cancellation.Token);
            _cancellation.Token.ThrowIfCancellationRequested();
            player.SetPlayedTime(seconds);
            if (seconds == ThresholdSeconds)
                ServicesManager.Require<ConversionEventsService>().TriggerCustomByName(EventName);
        }
    }
}
