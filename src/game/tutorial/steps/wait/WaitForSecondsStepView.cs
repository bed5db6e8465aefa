namespace Game.Tutorial;

/// <summary>An invisible cover over the whole screen, which completes its step when the time is up.</summary>
public sealed class WaitForSecondsStepView : AStepView<WaitForSecondsStepData>
{
    public WaitForSecondsStepView() => Children = [new PointerArea()];

    public override void HideView() => SetActive(false);

    protected override void InternalShowView()
    {
        SetActive(true);
        StartRoutine(WaitAndComplete());
    }

    private IEnumerator<Wait> WaitAndComplete()
    {
        yield return Wait.Seconds(viewData.secondsToWait);
        onStepCompleted?.Invoke();
    }
}
