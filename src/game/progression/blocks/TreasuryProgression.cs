/*
 * Holds the slots in a stored list and in a dictionary by id over the same objects, next to the
 * level and the place in its chest sequence. The status setters share Move, which finds the slot,
 * sets its status and calls Save; what else belongs to the status is set on the slot that Move
 * returns. LoadData builds the dictionary anew, and ResetData empties both collections.
 */
namespace Game.Progression;

/// <summary>The treasury's slots as they are saved. The rules are the treasury manager's.</summary>
public sealed class TreasuryProgression : AGameProgression
{
    [Stored] private int curSequenceIdx;
    [Stored] private int lvl = 1;
    [Stored] private List<TreasurySlotProgression> items = [];

    private Dictionary<int, TreasurySlotProgression> _itemsDict = [];

    public override string SaveName => "treasuryProgression";

    public List<TreasurySlotProgression> Items => items;

    /// <summary>The place of the last chest in the chest sequence of <see cref="Level"/>.</summary>
    public int SlotIdx => curSequenceIdx;

    public int Level => lvl;

    public bool HasSlot(int id) => _itemsDict.ContainsKey(id);

    public TreasurySlotProgression GetTreasuryProgressionBySlotId(int id) => _itemsDict[id];

    /// <summary>
    /// Searches in the order the slots were added and gives the first match, or null when none is
    /// opening.
    /// </summary>
    public TreasurySlotProgression? GetCurrentOpeningSlot() => items.Find(slot => slot.status == ETreasurySlotStatus.Opening);

    public void AddSlot(int slotId)
    {
        if (!HasSlot(slotId))
        {
            items.Add(_itemsDict[slotId] = new TreasurySlotProgression { id = slotId });
        }

        Save();
    }

    /// <summary>Saved with the change of a slot that must follow.</summary>
    public void SetSlotIdx(int lvl, int idx) => (this.lvl, curSequenceIdx) = (lvl, idx);

    public void SetSlotAsEmpty(int id)
    {
        // The key count and start time go back to -1 and the duration to 0, as in a new slot, so
        // nothing of the last round carries over.
        var slot = Move(id, ETreasurySlotStatus.Empty);
        (slot.neededKeys, slot.gachaId, slot.startTimeStamp, slot.secsToOpen) = (-1, "", -1, 0);
    }

    public void SetSlotAsFilling(int id, int neededKeys) => Move(id, ETreasurySlotStatus.Filling).neededKeys = neededKeys;

    public void SetSlotAsAvailable(int id, string gachaId, int secsToOpen)
    {
        var slot = Move(id, ETreasurySlotStatus.Available);
        (slot.gachaId, slot.secsToOpen) = (gachaId, secsToOpen);
    }

    public void SetSlotAsOpening(int id, long startTimeStamp)
    {
        // The duration stays as SetSlotAsAvailable left it, so the slot now holds both the start
        // and the length of its opening.
        Move(id, ETreasurySlotStatus.Opening).startTimeStamp = startTimeStamp;
        Log.Info("Opening");
    }

    public void SetSlotAsReady(int id) => Move(id, ETreasurySlotStatus.Ready);

    public override void LoadData(string data)
    {
        base.LoadData(data);
        _itemsDict = SavedList.Index(items, slot => slot.id);
    }

    public override void ResetData()
    {
        SetSlotIdx(1, 0);
        items.Clear();
        _itemsDict.Clear();
    }

    public void ResetTreasuryDebug() => ResetData();

    /// <summary>
    /// An unknown id throws before anything changes. The slot's present status is not looked at, so
    /// keeping the stations in order is up to the caller.
    /// </summary>
    private TreasurySlotProgression Move(int id, ETreasurySlotStatus status)
    {
        var slot = _itemsDict[id];
        slot.status = status;
        Save();
        return slot;
    }
}
