/*
 * Keeps one GameProgression in step with storage while the game runs. AsyncInit must succeed
 * before GetProgression is called, since it builds and loads the blocks. It then starts the
 * TimerSave loop and the focus handler, which both write through the gameProgression field until
 * StopSaving ends them.
 */
namespace Game.Progression;

/// <summary>Loads the player's saved state, writes what changed once a second, and writes it all when focus is lost.</summary>
public sealed class GameProgressionService : IService, IServiceWithDependencies
{
    private const int SaveIntervalMs = 1000;

    public GameProgression gameProgression = null!;
    public GameProgressionServiceSettings? settings;

    private CancellationTokenSource? _flushCancellationToken;

    public T GetProgression<T>() where T : AGameProgression => gameProgression.Get<T>();

    public Type[] GetDependencyClasses() => [typeof(DataCache), typeof(RemoteSettingsService)];

    public Task<ServiceInitializationResponse> AsyncInit()
    {
        settings = GameProgressionServiceSettings.Instance;
        if (settings is null)
        {
            return Task.FromResult(ServiceInitializationResponse.Failure);
        }

        // On a repeated start, the old loop and a doubled focus handler would otherwise go on to
        // write the new blocks. On the first start there is nothing to stop.
        StopSaving();
        gameProgression = new GameProgression(settings.CreateBlocks(), ServicesManager.Require<DataCache>());
        gameProgression.Load();
        _flushCancellationToken = new CancellationTokenSource();
        TimerSave(_flushCancellationToken.Token).HandleBackgroundException();
        App.FocusChanged += OnFocusChanged;
        return Task.FromResult(ServiceInitializationResponse.Success);
    }

    public void ResetService() => StopSaving();

    private void StopSaving()
    {
        _flushCancellationToken?.Cancel();
        App.FocusChanged -= OnFocusChanged;
    }

    private async Task TimerSave(CancellationToken token)
    {
        while (true)
        {
            await Clock.Delay(SaveIntervalMs, token);
            // A delay that ran out just before the cancellation must not lead to one more write.
            token.ThrowIfCancellationRequested();
            gameProgression.SaveDirtyProgressions();
        }
    }

    private void OnFocusChanged(bool focused)
    {
        if (!focused)
        {
            gameProgression.SaveProgressions();
        }
    }
}
