/*
 * Hides the SDK's slow start and its main-thread rule behind tasks. Ask queues a question for the
 * main thread and completes its task with the answer; AskOnceRunning awaits Init first, and
 * TellOnceRunning does the same for calls without an answer. Adding a session parameter and
 * sending the first packages skip that wait, so they can reach the SDK before it runs.
 */
namespace Qorvel.Analytics;

/// <summary>Starts the attribution SDK once, and makes every call to it on the main thread.</summary>
internal sealed class AdjustWrapper(AdjustConfig config, MainThreadExecutor mainThreadExecutor, AnalyticsService analytics)
{
    private const int PollMs = 250;

    /// <summary>
    /// Static, unlike _init, so that a new wrapper can find the SDK already started by an earlier
    /// one.
    /// </summary>
    [PerHost] private static bool _wasInitializedOnce;

    /// <summary>
    /// Callers share this one start, so AskOnceRunning can await Init on each call without starting
    /// the SDK again.
    /// </summary>
    private Task? _init;

    private static IAdjustSdk Sdk => Platform.Get<IAdjustSdk>();

    /// <summary>Ends when the SDK runs, however long that takes.</summary>
    public Task Init() => _init ??= StartSdk();

    /// <summary>
    /// Must not wait for Init: StartSdk polls this while Init is still pending, and would then wait
    /// for itself.
    /// </summary>
    public Task<bool> IsInitialized() => Ask(() => Sdk.isEnabled());

    public Task<string?> GetAdid() => AskOnceRunning<string?>(answer => answer(Sdk.getAdid()));

    public Task<string?> GetIdfa() => AskOnceRunning<string?>(answer => answer(Sdk.getIdfa()));

    public Task<string?> GetGpsAdid() => AskOnceRunning<string?>(answer => Sdk.getGoogleAdId(answer));

    public Task<bool> AddSessionCallbackParameter(string key, string value) => Ask(() =>
    {
        Sdk.addSessionCallbackParameter(key, value);
        return true;
    });

    public void RemoveSessionCallbackParameter(string key) => TellOnceRunning(() => Sdk.removeSessionCallbackParameter(key));

    public void TrackAdRevenue(AdjustAdRevenue adRevenue) => TellOnceRunning(() => Sdk.trackAdRevenue(adRevenue));

    public void TrackEvent(AdjustEvent adjustEvent) => TellOnceRunning(() => Sdk.trackEvent(adjustEvent));

    public void SendFirstPackages() => mainThreadExecutor.ExecuteInUpdate(() => Sdk.sendFirstPackages());

    private async Task StartSdk()
    {
        if (_wasInitializedOnce && await IsInitialized())
            return;

        // Queued as one action so that the steps run together and in order: the component has to
        // be attached before the SDK is started.
        mainThreadExecutor.ExecuteInUpdate(() =>
        {
            var host = new SceneObject("Adjust");
            Sdk.AttachTo(host);
            host.KeepAcrossScenes();
            Sdk.start(config);
            analytics.SendEvent("triggered_adjust_start");
        });
        await WaitForInitialization();
        _wasInitializedOnce = true;
    }

    private async Task WaitForInitialization()
    {
        // There is no upper limit. If the SDK becomes enabled 600 ms after the first check, the
        // fourth check, at about 750 ms, sees it.
        while (!await IsInitialized())
            await Clock.Delay(PollMs);
    }

    private Task<T> Ask<T>(Func<T> question) => Ask<T>(answer => answer(question()));

    /// <summary>
    /// The question receives a callback because getGoogleAdId answers that way; plain readings are
    /// wrapped to fit. It must answer once, as a second SetResult throws.
    /// </summary>
    private Task<T> Ask<T>(Action<Action<T>> question)
    {
        var answer = new TaskCompletionSource<T>();
        mainThreadExecutor.ExecuteInUpdate(() => question(answer.SetResult));
        return answer.Task;
    }

    private async Task<T> AskOnceRunning<T>(Action<Action<T>> question)
    {
        await Init();
        return await Ask(question);
    }

    private void TellOnceRunning(Action call) => AskOnceRunning<bool>(done =>
    {
        call();
        done(true);
    }).HandleBackgroundException();
}
