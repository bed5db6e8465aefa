/*
 * Counts keys into the slot, one flight at a time. UpdateStatus shows the owned keys less those
 * still held back in SavedPreferences, and CollectKey releases one and triggers the flight. When
 * the KeyArriving clip ends, its onEnd callback leads back to UpdateStatus, which goes on until no
 * key is held back or the slot is full. A full slot is then handed to the manager as available.
 */
namespace Game.Screens;

/// <summary>The slot that collects keys. Those of the last match are owned already, but are shown arriving one by one.</summary>
public sealed class TreasuryFillingState : ATreasuryState
{
    private const float FlightSeconds = 0.4f;

    private readonly TreasuryAnimationSequenceFinishEvent _finishAnimEv = new();
    private readonly Icon _key = new("Key") { Place = Place.Center(136f, 136f, y: 6f) };
    private readonly Icon _flyingKey = new("Key") { Place = Place.Center(136f, 136f), Alpha = 0f };
    private readonly Label _keysAmountText;
    private readonly Image _fillImg;
    private EventDispatcher _globalEventDispatcher = null!;

    public TreasuryFillingState()
    {
        var bar = new Bar(Tone.Gold) { Place = Place.BottomBand(Sizes.BarHeight, y: 34f, margin: 22f) };
        (_keysAmountText, _fillImg) = (bar.Label, bar.Fill);
        Children = [new Slab(Tone.Cream), new Label("Find keys", TextStyles.Caption) { Place = HeadLine }, _key, bar, _flyingKey];
    }

    public override void UpdateStatus()
    {
        int owned = treasuryManager.GetKeys();
        int heldBack = SavedPreferences.GetCollectedKeys();
        // With 5 owned, 2 held back and 4 needed, 3 are shown and one key flies. The next pass
        // holds back 1 and shows 4, so the slot becomes available and the last held key stays
        // saved for the next slot to count.
        int shown = Math.Max(0, owned - heldBack);
        int needed = Slot.neededKeys;
        UpdateText(Math.Min(shown, needed));
        if (heldBack > 0 && shown < needed)
        {
            CollectKey(heldBack - 1);
            return;
        }

        // This is reached at every refresh with nothing held back, so listeners must accept the
        // event more than once.
        if (heldBack <= 0)
            EndAnimationSequence();
        // Tests the owned keys, not the shown ones, and comes last because the manager's call
        // refreshes this slot too.
        if (owned >= needed)
            treasuryManager.SetSlotAvailable(slotId, needed);
    }

    public void UpdateText(int keys)
    {
        _keysAmountText.Text = $"{keys}/{Slot.neededKeys}";
        _fillImg.FillAmount = keys / (float)Slot.neededKeys;
    }

    public void CollectKey(int remainingKeys)
    {
        // The lower count is saved before the flight starts, so the refresh at its end already
        // sees the key as arrived.
        SavedPreferences.SetCollectedKeys(remainingKeys);
        animator.SetTrigger(COLLECT_KEY);
    }

    public void EndAnimationSequence() => _globalEventDispatcher.Raise(_finishAnimEv);

    internal AnimationClip KeyArriving(Action onEnd) => new(FlightSeconds, time => PoseKey(time / FlightSeconds))
    {
        Events = [(FlightSeconds, OnKeyLanded), (FlightSeconds, onEnd)],
    };

    protected override void SetUp()
    {
        _globalEventDispatcher = ServicesManager.Require<EventDispatcherService>().GlobalEventDispatcher;
        _flyingKey.Alpha = 0f;
    }

    protected override void TriggerEntryAnimation() => animator.SetTrigger(FILLING_STATE);

    /// <summary>
    /// At share 0 the key is 420 above its goal, turned by 200 degrees and 1.6 times as large. At
    /// 0.5 the ease gives 0.25, so three quarters of each offset remain: 315, 150 degrees and 1.45.
    /// </summary>
    private void PoseKey(float share)
    {
        float away = 1f - Ease.InQuad.At(share);
        _flyingKey.Rect.AnchoredPosition = new Vector2(0f, 420f * away);
        _flyingKey.Transform.LocalEuler = new Vector3(0f, 0f, 200f * away);
        _flyingKey.Transform.LocalScale = new Vector3(1f + 0.6f * away);
        _flyingKey.Alpha = Keys.Linear(share, (0f, 0f), (0.2f, 1f), (0.95f, 1f), (1f, 0f));
    }

    private void OnKeyLanded()
    {
        _key.Transform.Punch();
        Sounds.Key.Play();
    }
}
