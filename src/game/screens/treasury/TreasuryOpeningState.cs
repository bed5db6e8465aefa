/*
 * Counts down to an unlocked chest with a routine that ticks once a second. Each UpdateStatus
 * drops the running routine and starts another from the manager's remaining seconds, so drift in
 * the ticks doesn't build up. When the count runs out, the routine tells the manager that the slot
 * is ready.
 */
namespace Game.Screens;

/// <summary>A slot that counts down to its chest. The count is set by the clock again at every refresh.</summary>
public sealed class TreasuryOpeningState : ATreasuryState
{
    private readonly Wait _secsToWait = Wait.Seconds(1f);
    private readonly Icon _chestImg = new() { Place = Picture };
    private readonly Label _timer = new("", TextStyles.Outlined) { Place = FootLine };

    public TreasuryOpeningState() => Children =
    [
        new Slab(Tone.Sky),
        _chestImg,
        new Label("Unlocking", TextStyles.Caption with { Color = Palette.Navy }) { Place = HeadLine },
        _timer,
    ];

    public static string FormatTimeLong(
        int timeSeconds, string daysToken, string hoursToken, string minutesToken, string secondsToken)
    {
        // Days hide the minutes and seconds: 90061 seconds give \"1d 1h\", 3725 give \"1h 2m 5s\"
        // and 65 give \"1m 5s\".
        var time = TimeSpan.FromSeconds(timeSeconds);
        if (time.Days > 0)
            return $"{time.Days}{daysToken} {time.Hours}{hoursToken}";
        string tail = $"{time.Minutes}{minutesToken} {time.Seconds}{secondsToken}";
        return time.Hours > 0 ? $"{time.Hours}{hoursToken} {tail}" : tail;
    }

    public override void UpdateStatus()
    {
        // Two routines at once would both write the label and both report the slot as ready.
        StopAllRoutines();
        StartRoutine(UpdateTimer(treasuryManager.GetRemainingSeconds(Slot)));
    }

    public void SetSlotAsReady() => treasuryManager.SetSlotReadyToOpen(slotId);

    internal AnimationClip Rocking() => new(2f, time =>
        _chestImg.Transform.LocalEuler = new Vector3(0f, 0f, 3f * MathF.Sin(time * MathF.PI)))
    {
        Loops = true,
    };

    protected override void SetUp() => LoadChest(_chestImg);

    protected override void TriggerEntryAnimation() => animator.SetTrigger(OPENING_STATE);

    /// <summary>
    /// Enabling needs the manager and slot id, which is why the base Initialize assigns its fields
    /// before it activates the object.
    /// </summary>
    protected override void OnEnable() => UpdateStatus();

    private IEnumerator<Wait> UpdateTimer(int remainingTime)
    {
        // With zero or fewer seconds left the loop is skipped, and the slot is reported ready
        // without a tick.
        for (; remainingTime > 0; remainingTime--)
        {
            _timer.Text = FormatTimeLong(remainingTime, "d", "h", "m", "s");
            yield return _secsToWait;
        }
        SetSlotAsReady();
    }
}
