namespace Game.Tutorial;

/// <summary>A kind of tutorial step. One instance serves every tutorial.</summary>
public abstract class AStepController
{
    /// <summary>The name by which a step's row asks for this kind.</summary>
    public abstract string StepName { get; }

    /// <summary>Reads the kind's own list of rows.</summary>
    public abstract void Initialize(RemoteSettingsService remoteSettingsService);

    /// <summary>Shows the row with that id, and calls back once the player has done it.</summary>
    public abstract void StartStep(int stepId, Action onStepCompleted);

    /// <summary>Hides the kind's view: the next step is of another kind, or there is none.</summary>
    public abstract void FinishStep();

    /// <summary>Destroys the kind's view and forgets the callback: the tutorial has ended.</summary>
    public abstract void Cleanup();
}
