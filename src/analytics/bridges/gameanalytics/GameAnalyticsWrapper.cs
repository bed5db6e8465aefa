/*
 * Wraps each SDK call in an action for the main thread's update, so callers on other threads can
 * use it and return before the call has run.
 */
namespace Qorvel.Analytics;

/// <summary>Queues every call to the game-analytics SDK for the next frame, in order.</summary>
internal sealed class GameAnalyticsWrapper(MainThreadExecutor mainThreadExecutor)
{
    /// <summary>
    /// Static, so that a second wrapper does not add another host object. SetUpOnce checks it
    /// inside the queued action, not when Initialize is called.
    /// </summary>
    [PerHost] private static bool _isInitialized;

    private readonly IGameAnalyticsSdk _sdk = Platform.Get<IGameAnalyticsSdk>();

    public void Initialize() => mainThreadExecutor.ExecuteInUpdate(SetUpOnce);

    public void SetEnabledEventSubmission(bool enabled) =>
        mainThreadExecutor.ExecuteInUpdate(() => _sdk.SetEnabledEventSubmission(enabled));

    public void NewDesignEvent(string eventKey, float eventValue) =>
        mainThreadExecutor.ExecuteInUpdate(() => _sdk.NewDesignEvent(eventKey, eventValue));

    public void NewBusinessEvent(string? currency, int amount, string itemType, string? itemId, string? cartType) =>
        mainThreadExecutor.ExecuteInUpdate(() => _sdk.NewBusinessEvent(currency, amount, itemType, itemId, cartType));

    private void SetUpOnce()
    {
        if (_isInitialized)
            return;

        var host = new SceneObject("GameAnalytics");
        _sdk.AttachTo(host);
        host.KeepAcrossScenes();
        _sdk.Initialize();
        // Set last: if a step above throws, the flag stays false and a later Initialize tries
        // again.
        _isInitialized = true;
    }
}
