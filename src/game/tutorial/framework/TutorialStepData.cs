namespace Game.Tutorial;

/// <summary>One row of the remote step list. A tutorial's steps are its rows, in the list's order.</summary>
public sealed class TutorialStepData
{
    /// <summary>For analytics only, like <see cref="stepName"/>.</summary>
    public int stepId;
    public string tutorialId = "";

    /// <summary>The <see cref="AStepController.StepName"/> of the kind that shows the step.</summary>
    public string stepType = "";
    public string stepName = "";

    /// <summary>The id of the row to show, in that kind's own list.</summary>
    public int referencedStepId;

    /// <summary>The game is saved after this step, and an interrupted tutorial resumes from here.</summary>
    public bool checkpoint;
}
