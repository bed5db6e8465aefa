namespace Game.Screens;

/// <summary>The chapter of the recipe book that a newly discovered dish belongs to, with its card picked out.</summary>
public sealed class RecipeSectionDiscoveryView : UiComponent
{
    private const float Punch = 0.4f;
    private const float PunchSeconds = 0.3f;
    private const float ShowDelay = 0.5f;
    private const float CardDelay = 1f;
    private static readonly Vector2 CardSize = RecipeSlotView.Size * 0.76f;

    private readonly VisibilityGroup _canvasGroup = new() { Alpha = 0f };
    private readonly RecipesSectionView _sectionView = new() { Place = Place.TopBand(112f) };
    private readonly Grid _recipesContainer =
        new(CardSize.X, CardSize.Y, Sizes.SmallGap) { Columns = 4, Padding = (0f, Sizes.Gap) };
    private readonly ScrollView _scroll;

    public RecipeSectionDiscoveryView()
    {
        With = [_canvasGroup];
        Children =
        [
            new Panel { Place = Place.Fill(top: 40f) },
            _scroll = new ScrollView { Place = Place.Fill(6f, 100f, 6f, 18f), Children = [_recipesContainer] },
            _sectionView,
        ];
    }

    public void Initialize(RecipeConfigDTO recipeConfig)
    {
        GamedataConfigDTO tables = ServicesManager.Require<GameConfigService>().GameConfig.Gamedata;
        var known = ServicesManager.Require<GameProgressionService>().GetProgression<RecipesProgression>();
        _sectionView.SetUp(tables.GetRecipesSectionById(recipeConfig.SectionId)!);
        List<RecipeConfigDTO> recipes = tables.GetRecipesFromSectionId(recipeConfig.SectionId);
        List<RecipeSlotView> cards = recipes.ConvertAll(recipe =>
        {
            RecipeSlotView card = new RecipeSlotView().Spawn(_recipesContainer.Transform);
            card.Initialize(
                tables, known.GetRecipeProgressionById(recipe.Id) ?? new RecipeProgression(recipe.Id),
                ServicesManager.Require<UIService>(), ServicesManager.Require<FoodService>());
            return card;
        });
        PickOut(cards[recipes.IndexOf(recipeConfig)]);
        _canvasGroup.TweenFade(1f, PunchSeconds).WithDelay(ShowDelay);
        Transform.TweenPunchScale(Punch, PunchSeconds).WithDelay(ShowDelay);
        _sectionView.Initialize(cards.Count(card => card.RecipeStatus == ERecipeStatus.DISCOVERED), cards.Count);
    }

    private void PickOut(RecipeSlotView card)
    {
        card.SetBgColor(Palette.Gold);
        new Twinkle().Spawn(card.Transform);
        card.Transform.TweenPunchScale(Punch, PunchSeconds).WithDelay(CardDelay);
        Rect.RebuildLayout();
        _scroll.ScrollTo(card.Rect);
    }
}
