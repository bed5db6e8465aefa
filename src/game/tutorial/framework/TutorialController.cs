/*
 * Walks through one tutorial's steps by index, handing each row to the controller of its kind and
 * moving on when that controller calls back. The service creates it, calls StartTutorial once, and
 * calls Cleanup when the tutorial ends or is interrupted. Progress is written at checkpoints and
 * at the end, the only moments when this class unlocks the saves. An index equal to the step count
 * means the tutorial is over; Finish and Cleanup both set it, and OnStepCompleted checks it before
 * going on.
 */
namespace Game.Tutorial;

/// <summary>One running tutorial. The saves are locked throughout, so that the game is only ever saved at a checkpoint.</summary>
public sealed class TutorialController
{
    private readonly List<TutorialStepData> _steps;
    /// <summary>
    /// Holds just the kinds this tutorial uses, so Cleanup leaves the others alone. A kind missing
    /// from here ends the tutorial when its step is reached.
    /// </summary>
    private readonly Dictionary<string, AStepController> _stepControllers = [];
    private readonly GameProgression _progression;
    private readonly TutorialProgression _block;
    private readonly Action<TutorialStepData> _onStepCompleted;
    private Action<TutorialService.TutorialResult>? _onFinished;
    private AStepController? _currentStepController;
    private int _currentStepNum;

    public TutorialController(
        string tutorialId,
        List<TutorialStepData> steps,
        Dictionary<string, AStepController> stepTypes,
        GameProgression progression,
        Action<TutorialStepData> onStepCompleted)
    {
        CurrentTutorialId = tutorialId;
        _steps = steps;
        _progression = progression;
        _block = progression.Get<TutorialProgression>();
        _onStepCompleted = onStepCompleted;
        foreach (var step in steps)
        {
            if (stepTypes.TryGetValue(step.stepType, out var controller))
            {
                _stepControllers[step.stepType] = controller;
            }
            else
            {
                Log.Exception(new NotSupportedException($"Tutorial step type {step.stepType} is not supported"));
            }
        }
    }

    public string CurrentTutorialId { get; }

    private bool IsOver => _currentStepNum >= _steps.Count;

    /// <summary>Starts at the step after the last saved one.</summary>
    public void StartTutorial(Action<TutorialService.TutorialResult> onFinished)
    {
        _onFinished = onFinished;
        _progression.LockSaves();
        // A last completed step of 3 resumes at 4; -1 gives 0, and anything lower is raised to 0.
        _currentStepNum = Math.Max(_block.GetLastCompletedStepFromTutorialId(CurrentTutorialId) + 1, 0);
        if (IsOver)
        {
            // The step list has shrunk since the save.
            _currentStepNum = _steps.Count - 1;
            Finish("");
        }
        else
        {
            StartStep();
        }
    }

    /// <summary>Removes the steps' views. A step that reports later is ignored.</summary>
    public void Cleanup()
    {
        _currentStepNum = _steps.Count;
        foreach (var controller in _stepControllers.Values)
        {
            controller.Cleanup();
        }
    }

    private void StartStep()
    {
        var step = _steps[_currentStepNum];
        if (!_stepControllers.TryGetValue(step.stepType, out var controller))
        {
            Log.Exception(new InvalidOperationException($"Couldn't load Tutorial Step! Step Number: {_currentStepNum}"));
            Finish($"Error stergint tutorial step {_currentStepNum}");
            return;
        }

        // Consecutive steps of one kind keep its view; FinishStep is for a change of kind.
        if (_currentStepController != controller)
        {
            _currentStepController?.FinishStep();
        }

        // Set before the call, since a step may complete inside StartStep and start the next one,
        // whose controller must then remain the current one.
        _currentStepController = controller;
        controller.StartStep(step.referencedStepId, OnStepCompleted);
    }

    private void OnStepCompleted()
    {
        if (IsOver)
        {
            return;
        }

        var step = _steps[_currentStepNum];
        _onStepCompleted(step);
        if (IsOver)
        {
            // The listener skipped the tutorial.
            return;
        }

        if (step.checkpoint)
        {
            SaveProgress();
            _progression.LockSaves();
        }

        if (_currentStepNum + 1 < _steps.Count)
        {
            _currentStepNum++;
            StartStep();
        }
        else
        {
            _currentStepController?.FinishStep();
            Finish("");
        }
    }

    private void Finish(string error)
    {
        SaveProgress();
        // Comes after the save, which needs the real index, and before the callback, so that a
        // late report finds the tutorial over.
        _currentStepNum = _steps.Count;
        _onFinished?.Invoke(new TutorialService.TutorialResult(CurrentTutorialId, error));
    }

    private void SaveProgress()
    {
        // With five steps, index 4 is saved as the last because 4 + 1 reaches 5; a checkpoint at
        // index 2 is not.
        _block.SaveTutorialProgression(CurrentTutorialId, _currentStepNum, _currentStepNum + 1 >= _steps.Count);
        _progression.UnlockSaves();
    }
}
