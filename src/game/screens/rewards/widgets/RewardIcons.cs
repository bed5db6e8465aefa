namespace Game.Screens;

/// <summary>The picture of an ingredient that the trophy road unlocks.</summary>
public sealed class IngredientRewardView : Icon
{
    public void SetReward(GamedataConfigDTO gameConf, string ingredientId) => this.ShowFood(ingredientId);
}

/// <summary>The badge of the league that a tier of the trophy road opens.</summary>
public sealed class KitchenRewardView : Icon
{
    public void SetReward(GamedataConfigDTO gameConf, TrophyRoadTierConfigDTO tierConfig) =>
        Sprite = TrophyLeaguesSO.Instance.GetLeagueInfoById(gameConf.GetLevelById(tierConfig.LevelId).BadgeId).badgeSprite;
}

/// <summary>An ingredient that springs up at a point.</summary>
public sealed class GroceryView : Icon
{
    public GroceryView() => Place = Place.Size(160f, 160f);

    public void Initialize(string ingredientId, float xPos, float yPos)
    {
        this.ShowFood(ingredientId);
        Transform.LocalScale = Vector3.Zero;
        Transform.TweenScale(1f, 0.75f).WithEase(Ease.OutBack);
        Transform.LocalPosition = new Vector3(xPos, yPos, 0f);
    }
}

/// <summary>A judge's head.</summary>
public sealed class JudgePrevSlotView : Icon
{
    public void Initialize(string visualId) => Sprite = JuryInfoSO.Instance.GetJudgeInfoById(visualId).prevImg;
}
