/*
 * Starts, interrupts and ends the one running tutorial. StartTutorial hands the steps to a new
 * TutorialController, which reports completed steps through a lambda and its end through
 * OnTutorialFinished. Skipping tutorials and resetting the service reach that same method through
 * Interrupt. A non-null _running marks a tutorial as active, and it is set and cleared together
 * with _onFinished.
 */
namespace Game.Tutorial;

public sealed partial class TutorialService
{
    private const string StepCompletedEvent = "tutorial_step_completed";

    private TutorialController? _running;
    private Action<TutorialResult>? _onFinished;

    /// <summary>Starts or resumes a tutorial. While one is running, it is left alone and no other starts.</summary>
    public void StartTutorial(
        string tutorialId, Action<TutorialResult>? onFinished = null, Action<TutorialStepData>? onStepCompleted = null)
    {
        if (_running is not null)
        {
            return;
        }

        var isCompleted = IsTutorialCompleted(tutorialId);
        if (!isCompleted && _tutorialSteps.TryGetValue(tutorialId, out var steps))
        {
            // Both fields are set before the controller starts, because it can finish within its
            // own StartTutorial, and OnTutorialFinished must then find them.
            _onFinished = onFinished;
            _running = new TutorialController(tutorialId, steps, _stepTypes, _progression, step =>
            {
                onStepCompleted?.Invoke(step);
                ReportStep(step);
            });
            _running.StartTutorial(OnTutorialFinished);
            return;
        }

        if (!isCompleted)
        {
            Log.Exception(new InvalidOperationException($"Tried to start a tutorial not registered {tutorialId}"));
        }

        OnTutorialFinished(new TutorialResult(tutorialId, "Already Completed"));
    }

    public bool TryGetActiveTutorial(out string activeTutorial)
    {
        activeTutorial = _running?.CurrentTutorialId ?? "";
        return _running is not null;
    }

    /// <summary>Marks every tutorial as completed, started or not, and ends the running one.</summary>
    public void SkipTutorial()
    {
        // The running controller locked the saves, and its Cleanup does not unlock them, so this
        // has to.
        _progression.UnlockSaves();
        foreach (var tutorialId in _tutorialSteps.Keys)
        {
            _block.SaveTutorialProgression(tutorialId, 0, isLastTutorialStep: true);
        }

        // Comes last, so that the registered tutorials are already marked as completed when the
        // finish callback runs.
        Interrupt("Skipped tutorial");
    }

    private void Interrupt(string reason)
    {
        if (_running is not null)
        {
            OnTutorialFinished(new TutorialResult(_running.CurrentTutorialId, reason));
        }
    }

    private void OnTutorialFinished(TutorialResult result)
    {
        var error = result.Error.Length > 0 ? result.Error : null;
        _analytics.SendEventWith(StepCompletedEvent, ("tutorial_id", result.TutorialId), ("step_error", error));

        // The caller hears last, so that it can start the next tutorial.
        var (finished, onFinished) = (_running, _onFinished);
        (_running, _onFinished) = (null, null);
        // Cleans up before the callback, since the next tutorial may use the same step
        // controllers, and a later cleanup would destroy its view.
        finished?.Cleanup();
        onFinished?.Invoke(result);
    }

    private void ReportStep(TutorialStepData step) => _analytics.SendEventWith(
        StepCompletedEvent,
        ("tutorial_id", step.tutorialId), ("step_id", step.stepId), ("step_name", step.stepName), ("step_desc", step.stepType));
}
