namespace Game.Tutorial;

/// <summary>A text without a speaker.</summary>
public sealed class DialogStepData : AStepData
{
    public string dialog = "";
}

/// <summary>The step that shows a plain box of text.</summary>
public sealed class DialogStepController() : AViewStepController<DialogStepData>(() => new DialogStepView())
{
    public override string StepName => "dialog";

    protected override List<DialogStepData> ReadRows(RemoteSettingsService remoteSettings) =>
        remoteSettings.GetConfig<StepsDto>().tutorial_steps.dialogSteps;

    private sealed class StepsDto
    {
        public Steps tutorial_steps = new();
    }

    private sealed class Steps
    {
        public List<DialogStepData> dialogSteps = [];
    }
}

/// <summary>A plain box of text, which a press anywhere moves on.</summary>
public sealed class DialogStepView : ADialogView<DialogStepData>
{
    public DialogStepView() => TapArea.Pressed += _ => OnTap();

    protected override void InternalShowView() => Say(speaker: "", viewData.dialog);
}
