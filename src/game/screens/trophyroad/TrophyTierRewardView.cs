namespace Game.Screens;

/// <summary>The reward at the end of the trophy road's bar. It also shows the rewards of the tiers passed, one popup at a time.</summary>
public sealed partial class TrophyTierRewardView : UiComponent
{
    private readonly Group _rewardsContent = new() { Place = Place.Fill(bottom: 44f) };
    private readonly Label _score = new("", TextStyles.Strong with { Size = 34f }) { Place = Place.BottomBand(44f) };

    public TrophyTierRewardView() => Children = [_rewardsContent, _score];

    /// <param name="isLastTier">The road has ended, so there is no reward to look forward to.</param>
    public void Initialize(bool isLastTier, GamedataConfigDTO gameConf, TrophyRoadTierConfigDTO tierConfig)
    {
        _rewardsContent.Transform.DestroyAllChildren();
        _score.Text = isLastTier ? "" : $"{tierConfig.Score}";
    }
}
