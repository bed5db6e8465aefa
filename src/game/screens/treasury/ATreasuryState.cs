namespace Game.Screens;

/// <summary>A treasury slot in one status. Its object is active only while that status holds.</summary>
public abstract class ATreasuryState : UiComponent
{
    public const string EMPTY_STATE = "EmptyState";
    public const string FILLING_STATE = "FillingState";
    public const string AVAILABLE_STATE = "AvailableState";
    public const string OPENING_STATE = "OpeningState";
    public const string READY_STATE = "ReadyState";
    public const string COLLECT_KEY = "CollectKey";
    public const string LOCKED_STATE = "lockedState";

    // Every look has the same three rows: a line on top, a picture, and a line below.
    protected static readonly Place HeadLine = Place.TopBand(48f, y: -18f, margin: 14f);
    protected static readonly Place Picture = Place.Center(164f, 164f, y: 4f);
    protected static readonly Place FootLine = Place.BottomBand(50f, y: 28f, margin: 14f);

    protected TreasuryManager treasuryManager = null!;
    protected TreasuryProgression treasuryProgression = null!;
    protected int slotId;
    protected ChestsSO chestsSO = null!;
    protected GamedataConfigDTO gameConfig = null!;
    protected Animator animator = null!;

    protected ATreasuryState() => StartsActive = false;

    protected TreasurySlotProgression Slot => treasuryProgression.GetTreasuryProgressionBySlotId(slotId);

    public virtual void Initialize(
        TreasuryManager treasuryManager, TreasuryProgression treasuryProgression, int slotId, ChestsSO chestsSO,
        GamedataConfigDTO gameConfig, Animator animator)
    {
        (this.treasuryManager, this.treasuryProgression, this.slotId) = (treasuryManager, treasuryProgression, slotId);
        (this.chestsSO, this.gameConfig, this.animator) = (chestsSO, gameConfig, animator);
        SetActive(true);
        SetUp();
        TriggerEntryAnimation();
    }

    /// <summary>A call to the manager in here refreshes the whole treasury before it returns, so it must come last.</summary>
    public abstract void UpdateStatus();

    protected abstract void SetUp();

    protected abstract void TriggerEntryAnimation();

    protected void LoadChest(Image image)
    {
        var look = gameConfig.GetGachaById(Slot.gachaId)?.VisualId ?? default;
        SpriteLibraries.Chests.LoadSprite(chestsSO.GetInfoByVisualId(look).closedImgAddress, image);
    }
}
