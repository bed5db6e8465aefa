/*
 * Shows what PersistentSceneLogic tells it and sends back one answer, the retry. OnFailure hands
 * out a task that stays open until the retry button completes it, so the flow waits while the
 * popup is up. Asking for support, from the popup or from the timeout button, leaves that task
 * open. Close destroys the screen, so it must be the last call.
 */
namespace Qorvel.Client;

/// <summary>The loading screen: a bar with a message, a popup for a failed start, and two ways to ask for help.</summary>
public partial class LoadingScreenView : ALoadingScreenView
{
    // In seconds, despite its name.
    private readonly float _fadeDurationMs = 0.4f;

    private TaskCompletionSource<FAILURE_RESPONSE>? _failureTsc;

    public override void SetLoadingProgress(float progress, float durationSeconds) =>
        _progressBar.SetProgress(progress, durationSeconds);

    public override void SetLoadingProgress(float progress, string loadingMessage, float durationSeconds) =>
        _progressBar.SetProgress(progress, loadingMessage, durationSeconds);

    public override Task<FAILURE_RESPONSE> OnFailure()
    {
        // A source can be completed only once, so each failure gets a new one.
        _failureTsc = new TaskCompletionSource<FAILURE_RESPONSE>();
        // Otherwise a bar still on its way could go on moving behind the failure message.
        _progressBar.StopAnimation();
        _progressBar.SetText("Failed loading services !");
        _failurePopup.SetActive(true);
        _failureTransition.Show.Play(_failurePopup);
        Sounds.Denied.Play();
        return _failureTsc.Task;
    }

    public override void HideTimeoutSupportButton() => _timeoutSupportButton.SetActive(false);

    public override void ShowTimeoutSupportButton() => _timeoutSupportButton.SetActive(true);

    public override async Task Close(bool isImmediate)
    {
        _progressBar.StopAnimation();
        if (!isImmediate)
        {
            _visibilityGroup.TweenFade(0f, _fadeDurationMs).WithEase(Ease.InOutQuad);
            // Waits as long as the fade lasts, 0.4 s or 400 ms, or the screen would be destroyed
            // as soon as the fade began.
            await Clock.Delay(Maths.RoundToInt(_fadeDurationMs * 1000f));
        }
        SceneObject.Destroy();
    }

    protected override void OnEnable()
    {
        // Paired with OnDisable, so that enabling the screen again does not attach a handler
        // twice.
        _retryButton.OnClick += RetryInitialization;
        _failureSupportButton.OnClick += RequestFailureSupport;
        _timeoutSupportButton.OnClick += RequestFailureSupport;
        HideTimeoutSupportButton();
        _failurePopup.SetActive(false);
    }

    protected override void OnDisable()
    {
        _retryButton.OnClick -= RetryInitialization;
        _failureSupportButton.OnClick -= RequestFailureSupport;
        _timeoutSupportButton.OnClick -= RequestFailureSupport;
    }

    private void RetryInitialization()
    {
        _failurePopup.SetActive(false);
        _notice.Text = "";

        // Cleared first: the answer runs the flow on, and that may fail again before this returns.
        TaskCompletionSource<FAILURE_RESPONSE>? pending = _failureTsc;
        _failureTsc = null;
        // Null when no failure is waiting for an answer, as on a second press; then nothing is
        // sent.
        pending?.SetResult(FAILURE_RESPONSE.RETRY);
    }

    private void RequestFailureSupport()
    {
        // The button can be pressed while the boot is still running or after it has failed, so the
        // event is sent only if analytics is ready.
        SupportMail.IfReady<AnalyticsService>()?.SendEvent("requested_support");
        if (SupportMail.TryOpen())
            return;
        _notice.Text = "This copy of the game has no support address, so nothing was sent.";
        _notice.Transform.TweenPunchScale(0.08f, 0.3f);
    }
}
