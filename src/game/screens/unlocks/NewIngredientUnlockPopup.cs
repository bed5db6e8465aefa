namespace Game.Screens;

/// <summary>Announces an ingredient that the trophy road has unlocked.</summary>
public sealed class NewIngredientUnlockPopup : AUnlockPopup<NewIngredientUnlockPopup.Config>
{
    private readonly IngredientRewardView _ingredientImg =
        new() { Place = Spotlight, With = [new PopIn(0.15f), new Sway()] };
    private readonly Label _nameText = PrizeName();
    private readonly Label _rarityText = new("", TextStyles.Button);
    private readonly Label _recipesAvailableText = new("", TextStyles.Heading);

    /// <summary>The recipes that the ingredient completes at its tier, in the order of the tables.</summary>
    public IReadOnlyList<RecipeConfigDTO> NewRecipes { get; private set; } = [];

    private NewIngredientUnlockPopup() : base("NEW INGREDIENT!", Tone.Red, Palette.Meadow) => Children =
    [
        _ingredientImg,
        _nameText,
        new Pill(color: Palette.Ink) { Place = Place.Top(400f, 96f, y: -1230f), With = [new PopIn(0.4f)], Children = [_rarityText] },
        Footnote("RecipeBook", _recipesAvailableText),
    ];

    protected override EventDispatcher LocalEventDispatcher => config.localEventDispatcher;

    protected override void Initialize()
    {
        base.Initialize();
        if (_gameConfig.GetGroceryById(config.ingredientId) is { } grocery)
        {
            _nameText.Text = grocery.Name;
            _rarityText.Text = grocery.Rarity;
            _rarityText.Color = RecipeRaritiesSO.Instance.GetRarityInfoByType(grocery.RarityEnum).rarityColor1;
        }
        _ingredientImg.SetReward(_gameConfig, config.ingredientId);
        NewRecipes = FindNewRecipes();
        _recipesAvailableText.Text = $"{NewRecipes.Count} new recipes available!";
    }

    [Template(nameof(NewIngredientUnlockPopup))]
    private static NewIngredientUnlockPopup Build() => new();

    // The groceries that the tier itself delivers; those of the tier after it would announce recipes not yet cookable.
    // A recipe that two of the tier's ingredients complete is announced once, by the first of them in the tier's order.
    private List<RecipeConfigDTO> FindNewRecipes()
    {
        var available = _gameConfig.Groceries
            .Where(grocery => grocery.GenerationWeights.Exists(row => row.Lvl == config.tierId && row.Weight > 0))
            .Select(grocery => grocery.Id)
            .ToHashSet();
        var tierIngredients = (_gameConfig.GetTrophyRoadTierById(config.tierId)?.Rewards ?? [])
            .Where(reward => reward.Type == ETierRewardType.Ingredient)
            .Select(reward => reward.RewardId)
            .ToList();
        var announcedBefore = tierIngredients.Take(Math.Max(0, tierIngredients.IndexOf(config.ingredientId))).ToHashSet();
        return _gameConfig.Recipes.FindAll(recipe =>
            recipe.NeededIngredients.Contains(config.ingredientId) && available.IsSupersetOf(recipe.NeededIngredients) &&
            !announcedBefore.Overlaps(recipe.NeededIngredients));
    }

    /// <summary>The ingredient, the tier that gave it, and where the closing is reported.</summary>
    public sealed class Config(string ingredientId, int tierId, EventDispatcher localEventDispatcher) : AAssetConfig
    {
        public readonly string ingredientId = ingredientId;
        public readonly int tierId = tierId;
        public readonly EventDispatcher localEventDispatcher = localEventDispatcher;

        public override string TemplateAddress => nameof(NewIngredientUnlockPopup);
    }
}
