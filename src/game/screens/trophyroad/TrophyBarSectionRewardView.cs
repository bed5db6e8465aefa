/*
 * Draws one middle tier of the bar as a scaled bubble with its score, a picture of its reward and
 * a NEW or collected mark. The road view makes a new one for each such tier and calls Initialize,
 * which stores the tier that the other methods read and subscribes to the road's own dispatcher.
 * When the bar's fill first passes a tier, the road raises RewardAddedEvent with that tier's id,
 * and the matching bubble shakes and then takes its completed look.
 */
namespace Game.Screens;

/// <summary>The scale of the bubbles of one tier priority.</summary>
public readonly record struct PrioSize(int prio, float size);

/// <summary>A tier inside the league: its score on the bar, and its reward in a bubble over that.</summary>
public sealed class TrophyBarSectionRewardView : UiComponent
{
    private const int NewIngredientPriority = 3;

    private static readonly List<PrioSize> _priosSizes = [new(1, 0.88f), new(2, 0.94f), new(NewIngredientPriority, 1f)];

    private readonly ChestsSO _chestsSO = ChestsSO.Instance;
    private readonly Sprite? currencyIcon = Sprites.Get("CoinPile");
    private readonly Icon _collectedIcon = new("Check") { Place = Place.Center(58f, 58f, 26f, -14f), Color = Palette.Green };
    private readonly Pill _newText = new("NEW", Palette.Red) { Place = Place.Top(96f, 36f, y: 22f) };
    private readonly Label _score = new("", TextStyles.OutlinedTiny);
    private readonly PinBubble _bubble;
    private readonly Image _icon;
    private TrophyRoadTierConfigDTO _tierInfo = null!;
    private EventDispatcher? _trophyRoadEvDispatcher;

    public TrophyBarSectionRewardView()
    {
        _bubble = new PinBubble
        {
            Place = Place.Bottom(112f, 134f, y: 44f).PivotedAt(0.5f, 0f),
            Children = [_collectedIcon, _newText],
        };
        _icon = _bubble.Picture;
        _newText.Label.Style = TextStyles.StrongTiny with { Color = Palette.White };
        Place = Place.Center(112f, Sizes.BarHeight);
        Children = [_bubble, _score];
    }

    public void Initialize(
        GamedataConfigDTO gameConf, TrophyRoadTierConfigDTO tierInfo, EventDispatcher trophyRoadEvDispatcher, int currentTrophies)
    {
        (_tierInfo, _trophyRoadEvDispatcher) = (tierInfo, trophyRoadEvDispatcher);
        _bubble.Transform.LocalScale = new Vector3(GetSizeByPrio());
        _score.Text = $"{tierInfo.Score}";
        _newText.SetActive(tierInfo.Priority == NewIngredientPriority);
        _collectedIcon.SetActive(false);
        trophyRoadEvDispatcher.AddListener<RewardAddedEvent>(OnRewardAdded);
        // Comes after the marks are reset, because completing hides the NEW pill that the priority
        // may just have shown. The road passes the best count reached, so a tier stays checked
        // after a loss.
        if (currentTrophies >= tierInfo.Score)
            SetAsCompleted();
        // Only the first reward gets a picture; with an empty list the icon stays as it was built.
        if (tierInfo.Rewards is [var reward, ..])
            ShowReward(gameConf, reward);
    }

    /// <summary>
    /// Find gives a default PrioSize when no entry matches, so a priority outside 1 to 3 yields
    /// scale 0, while priority 2 yields 0.94.
    /// </summary>
    public float GetSizeByPrio() => _priosSizes.Find(entry => entry.prio == _tierInfo.Priority).size;

    public void SetAsCompleted()
    {
        _collectedIcon.SetActive(true);
        _newText.SetActive(false);
        _bubble.Tone = Tone.Mint;
    }

    /// <summary>
    /// The dispatcher is null until Initialize has run, so a view destroyed earlier has nothing to
    /// unsubscribe.
    /// </summary>
    protected override void OnDestroy() => _trophyRoadEvDispatcher?.RemoveListener<RewardAddedEvent>(OnRewardAdded);

    private void ShowReward(GamedataConfigDTO gameConf, RewardInfo reward)
    {
        string id = reward.RewardId;
        if (reward.Type == ETierRewardType.Ingredient)
            _icon.ShowFood(id);
        else if (reward.Type == ETierRewardType.Gacha)
            ShowChest(gameConf.GetGachaById(id)?.VisualId);
        else if (gameConf.GetLootById(id) is { VisualId: "", Rewards: [{ Type: ELootType.Currency }, ..] })
            _icon.Sprite = currencyIcon;
        else
            ShowChest(gameConf.GetLootById(id)?.VisualIdEnum);
    }

    /// <summary>
    /// A gacha or loot that is not in the tables arrives as null and takes the enum's default look.
    /// </summary>
    private void ShowChest(EGachaType? look) =>
        SpriteLibraries.Chests.LoadSprite(_chestsSO.GetInfoByVisualId(look ?? default).closedImgAddress, _icon);

    /// <summary>
    /// The bubbles of a league share one dispatcher, so the id decides which one reacts. The check
    /// mark waits for the end of the shake.
    /// </summary>
    private void OnRewardAdded(RewardAddedEvent reached)
    {
        if (reached.tierId == _tierInfo.Id)
            _bubble.Transform.TweenShakeScale(0.5f, 0.3f).WithDelay(0.5f).OnComplete(SetAsCompleted);
    }
}
