/*
 * Fills a grid with the minimum amount of each reward in one loot, on the stage that AUnlockPopup
 * sets up. The config names the template that Build provides, Initialize reads the loot id from
 * it, and the base's continue button reports the closing on the dispatcher it carries.
 */
namespace Game.Screens;

/// <summary>Lists the least that a loot gives.</summary>
public sealed class LootUnlockPopup : AUnlockPopup<LootUnlockPopup.Config>
{
    private readonly LootGrid _lootContainer = new() { Place = Place.MiddleBand(0f, y: 180f) };

    private LootUnlockPopup() : base("REWARDS!", Tone.Blue, Palette.Sunset) =>
        Children = [_lootContainer, Footnote("ChestGoldOpen", new Label("At least this much is inside!", TextStyles.Heading))];

    protected override EventDispatcher LocalEventDispatcher => config.localEventDispatcher;

    protected override void Initialize()
    {
        base.Initialize();
        // An unknown loot id falls back to an empty list, so the popup still opens, with nothing
        // in the grid.
        foreach (LootInfo reward in _gameConfig.GetLootById(config.lootId)?.Rewards ?? [])
            _lootContainer.Add(_gameConfig, new GivenRewardInfo(reward.Type, reward.RewardId, reward.MinAmount));
    }

    [Template(nameof(LootUnlockPopup))]
    private static LootUnlockPopup Build() => new();

    /// <summary>The loot, and where the closing is reported.</summary>
    public sealed class Config(string lootId, EventDispatcher localEventDispatcher) : AAssetConfig
    {
        public readonly string lootId = lootId;
        public readonly EventDispatcher localEventDispatcher = localEventDispatcher;

        public override string TemplateAddress => nameof(LootUnlockPopup);
    }
}
