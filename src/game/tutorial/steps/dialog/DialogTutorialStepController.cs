namespace Game.Tutorial;

/// <summary>A line of one of the game's speakers.</summary>
public sealed class DialogTutorialStepData : AStepData
{
    /// <summary>An id of <see cref="SpeakersSO"/>.</summary>
    public string speakerId = "";

    /// <summary>Exactly "Right"; anything else is the left.</summary>
    public string speakerPosition = "";

    public string dialog = "";

    /// <summary>The tag of what the speaker talks about, lit over the dimming; empty for none.</summary>
    public string tag = "";

    /// <summary>
    /// What the step lights is what the speaker asks the player to tap: a tap on it does what it does and ends the step, and a
    /// pointer step at it next is done already. Otherwise a tap on it only moves the dialog on.
    /// </summary>
    public bool pressable;
}

/// <summary>The step in which a speaker appears and says something.</summary>
public sealed class DialogTutorialStepController()
    : AViewStepController<DialogTutorialStepData>(() => new DialogTutorialStepView())
{
    public override string StepName => "Dialog";

    protected override List<DialogTutorialStepData> ReadRows(RemoteSettingsService remoteSettings) =>
        remoteSettings.GetConfig<StepsDto>().tutorial_steps.dialogSteps;

    private sealed class StepsDto
    {
        public Steps tutorial_steps = new();
    }

    private sealed class Steps
    {
        public List<DialogTutorialStepData> dialogSteps = [];
    }
}
