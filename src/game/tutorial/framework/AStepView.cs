namespace Game.Tutorial;

/// <summary>Shows the rows of one kind of tutorial step, in front of the screens.</summary>
public abstract class AStepView<T> : UiComponent
{
    protected T viewData = default!;
    protected Action? onStepCompleted;

    protected AStepView() => With = [new Canvas(UiOrder.Tutorial)];

    public void ShowView(T stepInfo, Action onStepCompletedCallback)
    {
        viewData = stepInfo;
        onStepCompleted = onStepCompletedCallback;
        InternalShowView();
    }

    protected abstract void InternalShowView();

    public abstract void HideView();
}
