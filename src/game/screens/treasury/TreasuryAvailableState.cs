/*
 * Offers a waiting chest for unlocking. UpdateStatus asks the manager whether another chest is
 * being opened, then sets the button, the text and the animator's LOCKED_STATE flag from that one
 * answer. The flag moves the slot's animator between the Inviting and Locked clips, and these call
 * Pose to change the chest, padlock and slab. A tap hands the slot to the manager.
 */
namespace Game.Screens;

/// <summary>A slot with a chest whose timer the player may start, unless another chest's is running.</summary>
public sealed class TreasuryAvailableState : ATreasuryState
{
    private readonly Slab _slab = new(Tone.Cream);
    private readonly Icon _chestImg = new() { Place = Picture };
    private readonly Icon _padlock = new("Lock") { Place = Place.Center(76f, 76f, 58f, -28f) };
    private readonly Label _timer = new("", TextStyles.StrongSmall);
    private readonly Label _infoText = new("", TextStyles.Caption with { Color = Palette.Ink }) { Place = FootLine };
    private readonly ButtonView _tapToUnlockBtn;

    public TreasuryAvailableState() => Children =
    [
        _slab,
        _chestImg,
        _padlock,
        new Row(6f) { Place = HeadLine, Children = [new Icon("Clock") { Place = Place.Size(42f, 42f) }, _timer] },
        _infoText,
        _tapToUnlockBtn = new ButtonView { Clicked = SetSlotAsOpening, ClickSound = Sounds.Select },
    ];

    public override void UpdateStatus()
    {
        bool anotherIsOpening = treasuryManager.ThereIsAChestBeingOpened();
        _tapToUnlockBtn.SetActive(!anotherIsOpening);
        _infoText.Text = anotherIsOpening ? "Locked" : "Tap to unlock";
        animator.SetBool(LOCKED_STATE, anotherIsOpening);
    }

    public void SetSlotAsOpening() => treasuryManager.SetSlotOpening(slotId);

    /// <summary>
    /// The scale goes from 1 to 1.07 and back to 1, so the loop restarts without a jump.
    /// </summary>
    internal AnimationClip Inviting() => new(1.2f, time =>
        Pose(locked: false, Keys.Smooth(time, (0f, 1f), (0.6f, 1.07f), (1.2f, 1f))))
    {
        Loops = true,
    };

    internal AnimationClip Locked() => AnimationClip.Still(() => Pose(locked: true, 0.92f));

    protected override void SetUp()
    {
        // Whole units only: 2700 seconds give 45 and \"45m\", while 10800 give 180 and \"3h\".
        int minutes = Slot.secsToOpen / 60;
        _timer.Text = minutes >= 60 ? $"{minutes / 60}h" : $"{minutes}m";
        LoadChest(_chestImg);
    }

    protected override void TriggerEntryAnimation() => animator.SetTrigger(AVAILABLE_STATE);

    private void Pose(bool locked, float chestScale)
    {
        _chestImg.Transform.LocalScale = new Vector3(chestScale);
        // The clips call this repeatedly, and the padlock's Enabled tells which look is already
        // on. The slab's tone must therefore change only together with it.
        if (_padlock.Enabled == locked)
            return;
        _padlock.Enabled = locked;
        _slab.Tone = locked ? Tone.Cream : Tone.Mint;
    }
}
