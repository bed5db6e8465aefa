namespace Game.Tutorial;

/// <summary>A text and the name of whoever says it.</summary>
public sealed class DialogWithCharacterStepData : AStepData
{
    public string text = "";
    public string speaker = "";
}

/// <summary>The step that shows a box of text under a name.</summary>
public sealed class DialogWithCharacterStepController()
    : AViewStepController<DialogWithCharacterStepData>(() => new DialogWithCharacterStepView())
{
    public override string StepName => "characterDialog";

    protected override List<DialogWithCharacterStepData> ReadRows(RemoteSettingsService remoteSettings) =>
        remoteSettings.GetConfig<StepsDto>().tutorial_steps.characterDialogSteps;

    private sealed class StepsDto
    {
        public Steps tutorial_steps = new();
    }

    private sealed class Steps
    {
        public List<DialogWithCharacterStepData> characterDialogSteps = [];
    }
}

/// <summary>A box of text under a name, which a tap anywhere moves on.</summary>
public sealed class DialogWithCharacterStepView : ADialogView<DialogWithCharacterStepData>
{
    public DialogWithCharacterStepView() => TapArea.Released += _ => OnTap();

    protected override void InternalShowView() => Say(viewData.speaker, viewData.text);
}
