/*
 * Shows a reward as a picture with its amount written over the lower part. SetReward writes the
 * amount first, then chooses where the picture comes from by the reward's type.
 */
namespace Game.Screens;

/// <summary>A reward's picture over its amount. It fills its rectangle.</summary>
public sealed class LootRewardView : UiComponent
{
    /// <summary>
    /// The picture starts at 16% of the height and the text ends at 32%, so the two overlap in
    /// between.
    /// </summary>
    private readonly Icon _icon = new("GroceryBag") { Place = Place.Fill() with { AnchorMin = new Vector2(0f, 0.16f) } };
    private readonly Label _text = new("", TextStyles.Title) { Place = Place.Fill() with { AnchorMax = new Vector2(1f, 0.32f) } };

    public LootRewardView() => Children = [_icon, _text];

    /// <summary>With <paramref name="isPreview"/>, an ingredient stays hidden in its bag.</summary>
    public void SetReward(GamedataConfigDTO gameConfig, string rewardId, ELootType rewardType, int rewardAmount, bool isPreview)
    {
        _text.Text = $"x{rewardAmount}";
        switch (rewardType)
        {
            case ELootType.Currency or ELootType.Keys:
                _icon.Sprite = CurrenciesSO.Instance.GetInfoById(rewardId).img;
                break;
            case ELootType.Ingredient:
                // A preview leaves the sprite untouched, so the bag set at construction stays in
                // view.
                if (!isPreview)
                    _icon.ShowFood(rewardId);
                break;
            case ELootType.Tickets:
                SpriteLibraries.Tickets.LoadSprite(InventoryService.TicketsOf(rewardId), _icon);
                break;
            // An unknown type is logged, not thrown: the amount is already written and the picture
            // stays as it was.
            default:
                Log.Error($"Reward type not found: {rewardType}");
                break;
        }
    }
}
