/*
 * Runs two linked tasks from OnStart. LoadGame makes one attempt, from joining the boot to loading
 * the entry scene, and answers false whether the boot failed or something threw.
 * HandleLoadingViewAnimation waits for that answer, tries again after each failure once the player
 * has asked for it, and finally closes the screen. Destroying the component cancels _lifetime,
 * which ends the waits that use its token.
 */
namespace Qorvel.Client;

/// <summary>The start-up flow: joins the boot and loads the entry scene behind the loading screen, with a retry.</summary>
public sealed class PersistentSceneLogic(Transform loadingScreenContainer) : Component
{
    private const float BootShare = 0.7f;
    private const float AtOnce = -1f;
    private const int PauseAfterBootMs = 2000;
    private const int SupportDelayMs = 7000;

    private readonly Transform _loadingScreenContainer = loadingScreenContainer;

    // A restart destroys this scene; the flow must not carry on beside the new one.
    private readonly CancellationTokenSource _lifetime = new();
    private float _secondsDelay = 2f;
    private ALoadingScreenView _loadingScreenView = null!;
    private Task<bool> _gameLoadingTask = null!;
    private CancellationTokenSource? _timeoutCts;
    private string _entrySceneName = "";

    /// <summary>The shortest time, in seconds, for which the loading screen stays up.</summary>
    public float SecondsDelay
    {
        get => _secondsDelay;
        set => _secondsDelay = value;
    }

    private static ServicesManager Registry => ServicesManager.Instance;

    private static ServicesInitializer Boot =>
        ServicesInitializer.Instance ?? throw new InvalidOperationException("No scene holds the boot component.");

    protected override void OnStart()
    {
        if (GameLoadingConfig.Instance is not { } config)
            return;
        _entrySceneName = config.EntrySceneName;
        _loadingScreenView = config.LoadingScreenViewTemplate.Instantiate(_loadingScreenContainer);
        // Must be set before HandleLoadingViewAnimation is called, since that awaits this field.
        _gameLoadingTask = LoadGame();
        _gameLoadingTask.HandleBackgroundException();
        HandleLoadingViewAnimation().HandleBackgroundException();
    }

    protected override void OnDestroy() => _lifetime.Cancel();

    private async Task HandleLoadingViewAnimation()
    {
        float shownAt = Clock.SinceStartup;
        // Only a first attempt that succeeds is held to the shortest time: with a SecondsDelay of
        // 5 and 3.5 seconds spent, 1500 ms are left to wait. After a retry the screen closes
        // without this wait.
        if (await _gameLoadingTask)
        {
            float secondsLeft = _secondsDelay - (Clock.SinceStartup - shownAt);
            if (secondsLeft > 0f)
                await Clock.Delay((int)(secondsLeft * 1000f), _lifetime.Token);
        }
        else
        {
            do
            {
                await OnInitializationFailed();
            }
            while (!await LoadGame());
        }
        await _loadingScreenView.Close(isImmediate: false);
    }

    /// <summary>True when the entry scene has been loaded.</summary>
    private async Task<bool> LoadGame()
    {
        _loadingScreenView.SetLoadingProgress(0f, "Loading services...", AtOnce);
        _loadingScreenView.HideTimeoutSupportButton();
        ShowTimeoutSupportButtonAfterDelay().HandleBackgroundException();
        try
        {
            await InitializeQorvelServicesManager();
            // Started before the pause, so that the jobs can use those two seconds as well.
            Task work = Registry.IsInitialized ? LoadingWork.RunAll() : Task.CompletedTask;
            await Clock.Delay(PauseAfterBootMs, _lifetime.Token);
            if (Registry.Status == ServicesLocatorStatus.FAILED)
                return false;
            await LoadEntryScene(work);
            return true;
        }
        catch (Exception exception) when (!_lifetime.IsCancellationRequested)
        {
            // Exceptions after _lifetime is cancelled are not caught here, so a destroyed scene
            // does not take them for a failed start and ask the player to retry.
            Log.Exception(exception);
            return false;
        }
    }

    private async Task LoadEntryScene(Task work)
    {
        _loadingScreenView.SetLoadingProgress(BootShare, "Loading game...", AtOnce);
        // The bar creeps from 0.7 towards 0.95 for three seconds, as neither the work nor the
        // scene reports its progress here.
        _loadingScreenView.SetLoadingProgress(0.95f, "Loading game...", 3f);
        // The token ends only this wait, not the jobs themselves. A job's exception comes out
        // here, and LoadGame turns it into a failed attempt.
        await work.WaitAsync(_lifetime.Token);
        await ServicesManager.Require<ScenesService>().LoadScene(_entrySceneName, additive: true, setAsActiveScene: true);

        // Cancelled before the button is hidden, or the timer could bring it back.
        _timeoutCts?.Cancel();
        _loadingScreenView.HideTimeoutSupportButton();
        _loadingScreenView.SetLoadingProgress(1f, "Loading complete!", 0.2f);
        Registry.GetService<AnalyticsService>()?.SendEvent("loading_complete");
        await Clock.Delay(100, _lifetime.Token);
    }

    private async Task InitializeQorvelServicesManager()
    {
        ServicesManagerEvents.OnServicesInitProgress += OnServicesInitProgress;
        try
        {
            // Relies on the order of the enum's members: a status after INITIALIZING is taken to
            // mean that there is no boot left to join.
            if (Registry.Status <= ServicesLocatorStatus.INITIALIZING)
                await Boot.InitializeServices();

            // A boot that ended before the screen came has reported to nobody.
            OnServicesInitProgress();
        }
        finally
        {
            // Done on failure too, or each retry would add one more subscription.
            ServicesManagerEvents.OnServicesInitProgress -= OnServicesInitProgress;
        }
    }

    /// <summary>
    /// The boot fills the first 0.7 of the bar, so an InitProgress of 0.5 shows as 0.35.
    /// </summary>
    private void OnServicesInitProgress() => _loadingScreenView.SetLoadingProgress(BootShare * Registry.InitProgress, 0.2f);

    private async Task ShowTimeoutSupportButtonAfterDelay()
    {
        _timeoutCts?.Cancel();
        // Each attempt replaces the timer of the one before, and the link to _lifetime ends it
        // with the scene.
        _timeoutCts = CancellationTokenSource.CreateLinkedTokenSource(_lifetime.Token);
        await Clock.Delay(SupportDelayMs, _timeoutCts.Token);
        _loadingScreenView.ShowTimeoutSupportButton();
    }

    private async Task OnInitializationFailed()
    {
        _timeoutCts?.Cancel();
        await _loadingScreenView.OnFailure();
        // Must come before the next LoadGame, which does not call the boot while the status is
        // past INITIALIZING and gives up when it is FAILED.
        Boot.ResetServices(null, RESET_MODE.ALSO_FAILED, forceNewSession: true);
    }
}
