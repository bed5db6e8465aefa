namespace Game.Kitchen;

/// <summary>Where a cook stands to work. One that is built into a neighbour or a wall switches itself off.</summary>
public sealed class WorkplacePointView : Component
{
    private const float TrialSeconds = 0.5f;

    private readonly TriggerVolume _boxCollider = new() { Size = new Vector3(0.2f), LocalPosition = Vector3.UnitY * 0.3f };

    public WorkplacePointView()
    {
        Children = [_boxCollider];
        _boxCollider.Entered += _ => SetActive(false);
    }

    protected override void OnCreate() => StartRoutine(EndTrial());

    private IEnumerator<Wait> EndTrial()
    {
        yield return Wait.Seconds(TrialSeconds);
        _boxCollider.Enabled = false;
    }
}
