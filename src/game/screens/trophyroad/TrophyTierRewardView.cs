/*
 * Shows what waits at the end of the league's bar: a crown when the road is over, otherwise a
 * score with a preview of a reward or of the next kitchen. The road view calls Initialize on each
 * redraw with the last tier of the league shown. Apart from that preview, the view queues rewards
 * as the bar passes tiers and then opens their popups one after another.
 */
namespace Game.Screens;

/// <summary>The reward at the end of the trophy road's bar, and the popups for the rewards of the tiers passed.</summary>
public sealed partial class TrophyTierRewardView : UiComponent
{
    private readonly Template<IngredientRewardView> _ingredientReward = new(() => new IngredientRewardView());
    private readonly Template<KitchenRewardView> _kitchenReward = new(() => new KitchenRewardView());
    private readonly Template<LootRewardView> _lootReward = new(() => new LootRewardView());
    private readonly Group _rewardsContent = new() { Place = Place.Fill(bottom: 44f) };
    private readonly Icon _roadEnd = new("Crown") { Place = Place.Center(128f, 128f, y: -10f) };
    private readonly Label _score = new("", TextStyles.StrongSmall) { Place = Place.BottomBand(44f) };

    public TrophyTierRewardView() => Children = [_rewardsContent, _roadEnd, _score];

    /// <param name="isLastTier">The road has ended, so there is no reward to look forward to.</param>
    public void Initialize(bool isLastTier, GamedataConfigDTO gameConf, TrophyRoadTierConfigDTO tierConfig)
    {
        // Initialize runs repeatedly, so without this the previews would pile up.
        _rewardsContent.Transform.DestroyAllChildren();
        _score.Text = isLastTier ? "" : $"{tierConfig.Score}";
        _roadEnd.SetActive(isLastTier);
        if (isLastTier)
            return;
        // Gacha rewards are passed over. If nothing else is found, a tier whose level differs from
        // that of the tier one id lower opens a league, and its kitchen is shown; this relies on
        // consecutive tier ids.
        if (tierConfig.Rewards.Find(reward => reward.Type != ETierRewardType.Gacha) is { } shown)
            ShowReward(gameConf, shown);
        else if (gameConf.GetTrophyRoadTierById(tierConfig.Id - 1) is { } before && before.LevelId != tierConfig.LevelId)
            _kitchenReward.Instantiate(_rewardsContent.Transform).SetReward(gameConf, tierConfig);
    }

    /// <summary>
    /// Loot is previewed by its first entry at the minimum amount.
    /// </summary>
    private void ShowReward(GamedataConfigDTO gameConf, RewardInfo reward)
    {
        if (reward.Type == ETierRewardType.Ingredient)
            _ingredientReward.Instantiate(_rewardsContent.Transform).SetReward(gameConf, reward.RewardId);
        else if (gameConf.GetLootById(reward.RewardId) is { Rewards: [var first, ..] })
            _lootReward.Instantiate(_rewardsContent.Transform)
                .SetReward(gameConf, first.RewardId, first.Type, first.MinAmount, isPreview: true);
        _rewardsContent.Transform.Punch();
    }
}
