namespace Game.Tutorial;

/// <summary>A pause in a tutorial.</summary>
public sealed class WaitForSecondsStepData : AStepData
{
    /// <summary>Of game time.</summary>
    public float secondsToWait;
}

/// <summary>The step that keeps the player's hands off for a while.</summary>
public class WaitForSecondsStepController() : AViewStepController<WaitForSecondsStepData>(() => new WaitForSecondsStepView())
{
    public override string StepName => "waitForSeconds";

    protected override List<WaitForSecondsStepData> ReadRows(RemoteSettingsService remoteSettings) =>
        remoteSettings.GetConfig<StepsDto>().tutorial_steps.waitForSecondsSteps;

    private sealed class StepsDto
    {
        public Steps tutorial_steps = new();
    }

    private sealed class Steps
    {
        public List<WaitForSecondsStepData> waitForSecondsSteps = [];
    }
}

/// <summary>The pause, under the name by which the game's tutorials ask for it.</summary>
public sealed class WaitForSecondsTutorialStepController : WaitForSecondsStepController
{
    public override string StepName => "WaitForSeconds";
}
