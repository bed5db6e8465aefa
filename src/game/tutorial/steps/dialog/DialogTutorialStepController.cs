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
