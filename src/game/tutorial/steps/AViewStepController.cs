namespace Game.Tutorial;

/// <summary>A row of one kind's own list, which a step names by its id.</summary>
public abstract class AStepData
{
    public int id;
}

/// <summary>A kind of step that shows its rows in one view, kept from the kind's first step until the tutorial ends.</summary>
public abstract class AViewStepController<TRow>(Func<AStepView<TRow>> viewTemplate) : AStepController where TRow : AStepData
{
    private List<TRow> _configData = [];
    private AStepView<TRow>? _currentView;
    private Action? _onStepCompleteCallback;

    public override void Initialize(RemoteSettingsService remoteSettingsService) => _configData = ReadRows(remoteSettingsService);

    /// <summary>A step that cannot be shown is logged and counts as done, so that the tutorial goes on.</summary>
    public sealed override void StartStep(int stepId, Action onStepCompleted)
    {
        _onStepCompleteCallback = onStepCompleted;
        TRow? row = _configData.Find(candidate => candidate.id == stepId);
        if (row is not null && WasDoneAhead(row))
        {
            onStepCompleted();
            return;
        }

        try
        {
            Show(row ?? throw new KeyNotFoundException($"No {StepName} step has the id {stepId}"));
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
            onStepCompleted();
        }
    }

    public override void FinishStep()
    {
        _onStepCompleteCallback = null;
        if (_currentView.IsAlive())
            _currentView.HideView();
    }

    public sealed override void Cleanup()
    {
        // A skipped tutorial ends in the middle of a step, whose view may have lifted a button or hidden the kitchen's bubbles.
        if (_currentView is { IsActiveAndEnabled: true })
            FinishStep();
        _currentView?.SceneObject.Destroy();
        (_currentView, _onStepCompleteCallback) = (null, null);
    }

    protected abstract List<TRow> ReadRows(RemoteSettingsService remoteSettings);

    /// <summary>Whether the player has done what the row asks already, through the step before; it then passes unseen.</summary>
    protected virtual bool WasDoneAhead(TRow row) => false;

    protected virtual void Show(TRow row)
    {
        if (!_currentView.IsAlive())
        {
            // A step may last through a change of scene.
            _currentView = viewTemplate().Spawn();
            _currentView.SceneObject.KeepAcrossScenes();
        }

        _currentView.ShowView(row, OnStepCompleted);
    }

    protected virtual void OnStepCompleted() => _onStepCompleteCallback?.Invoke();
}
