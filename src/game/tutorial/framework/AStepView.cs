namespace Game.Tutorial;

/// <summary>Shows the rows of one kind of tutorial step.</summary>
public abstract class AStepView<T> : Component
{
    protected T viewData = default!;
    protected Action? onStepCompleted;

    public void ShowView(T stepInfo, Action onStepCompletedCallback)
    {
        viewData = stepInfo;
        onStepCompleted = onStepCompletedCallback;
        InternalShowView();
    }

    protected abstract void InternalShowView();

    public abstract void HideView();
}
