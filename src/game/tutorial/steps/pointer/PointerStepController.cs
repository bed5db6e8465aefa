namespace Game.Tutorial;

/// <summary>The step that points at a tagged element, and is done when that element reports a press.</summary>
public class PointerStepController : AViewStepController<PointerStepData>
{
    private string _currentTag = "";

    public PointerStepController() : this(pressesWorldElements: false)
    {
    }

    protected PointerStepController(bool pressesWorldElements) : base(() => new PointerView(pressesWorldElements))
    {
    }

    public override string StepName => "pointer";

    /// <summary>Empties the tag registry of its listeners too, so only one kind of pointer can be registered.</summary>
    public override void Initialize(RemoteSettingsService remoteSettingsService)
    {
        base.Initialize(remoteSettingsService);
        PointerStepSharedDataSO.Instance.Clear();
        PointerStepSharedDataSO.Instance.AddOnTagPressedListener(OnClickTaggedItemEvent);
    }

    public override void FinishStep()
    {
        _currentTag = "";
        base.FinishStep();
    }

    protected override List<PointerStepData> ReadRows(RemoteSettingsService remoteSettings) =>
        remoteSettings.GetConfig<StepsDto>().tutorial_steps.pointerSteps;

    // The dialog before it took the press that it asks for: no hand asks for a tap already made.
    protected override bool WasDoneAhead(PointerStepData row) => PointerStepSharedDataSO.Instance.TakePressAhead(row.tag);

    protected override void Show(PointerStepData row)
    {
        _currentTag = row.tag;
        base.Show(row);
    }

    protected override void OnStepCompleted()
    {
        if (_currentTag == "")
            return;
        _currentTag = "";
        base.OnStepCompleted();
    }

    private void OnClickTaggedItemEvent(string tagId)
    {
        if (tagId == _currentTag)
            OnStepCompleted();
    }

    private sealed class StepsDto
    {
        public Steps tutorial_steps = new();
    }

    private sealed class Steps
    {
        public List<PointerStepData> pointerSteps = [];
    }
}

/// <summary>The game's pointer, which takes the tap on a world element itself and has the element act on it.</summary>
public sealed class PointerTutorialStepController() : PointerStepController(pressesWorldElements: true)
{
    public override string StepName => "Pointer";
}
