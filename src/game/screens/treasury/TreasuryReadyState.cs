/*
 * Presents a chest that is ready, as one button over the whole look. A tap passes the slot's
 * progression to the manager's OpenChest, and TreasurySlotView swaps this object out once the
 * saved status has changed. Nothing here varies with time, so UpdateStatus is empty.
 */
namespace Game.Screens;

/// <summary>A slot whose chest opens at a tap.</summary>
public sealed class TreasuryReadyState : ATreasuryState
{
    private readonly Icon _chestImg = new() { Place = Place.Center(196f, 196f, y: 26f) };

    public TreasuryReadyState() => Children =
    [
        new ButtonView
        {
            Clicked = OnOpenChestTap,
            Children =
            [
                new Slab(Tone.Gold),
                new Sunburst(Palette.White) { Place = Place.Center(226f, 226f, y: 22f) },
                _chestImg,
                new Label("OPEN!", TextStyles.OutlinedLarge) { Place = Place.BottomBand(62f, y: 24f) },
                new Twinkle(),
            ],
        },
    ];

    public override void UpdateStatus()
    {
    }

    public void OnOpenChestTap() => treasuryManager.OpenChest(Slot);

    /// <summary>
    /// Scale and tilt are both back at rest by 0.5 seconds. The chest then stands still until 1.3,
    /// and the loop restarts from the same pose.
    /// </summary>
    internal AnimationClip Hopping() => new(1.3f, time =>
    {
        _chestImg.Transform.LocalScale = new Vector3(Keys.Smooth(time, (0f, 1f), (0.15f, 1.12f), (0.5f, 1f)));
        float tilt = Keys.Smooth(time, (0f, 0f), (0.1f, 7f), (0.22f, -7f), (0.34f, 4f), (0.5f, 0f));
        _chestImg.Transform.LocalEuler = new Vector3(0f, 0f, tilt);
    })
    {
        Loops = true,
    };

    protected override void SetUp() => LoadChest(_chestImg);

    protected override void TriggerEntryAnimation() => animator.SetTrigger(READY_STATE);
}
