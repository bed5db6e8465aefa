/*
 * Shows the section of a new dish as a scrollable grid and draws the eye to that dish's card.
 * Initialize fills the section, finds the card by its index, and hands it to PickOut, which marks
 * it and scrolls to it while the view is still transparent. The delayed tweens then reveal the
 * view and afterwards the card.
 */
namespace Game.Screens;

/// <summary>The chapter of the recipe book that a newly discovered dish belongs to, with its card picked out.</summary>
public sealed class RecipeSectionDiscoveryView : UiComponent
{
    private const float Punch = 0.4f;
    private const float PunchSeconds = 0.3f;
    private const float ShowDelay = 0.5f;
    /// <summary>
    /// The view is fully visible after 0.5 + 0.3 = 0.8 seconds, so a card punch at 1 second is seen
    /// and not lost in the fade.
    /// </summary>
    private const float CardDelay = 1f;
    private static readonly Vector2 CardSize = RecipeSlotView.Size * 0.76f;

    private readonly Color _selectedColor = Palette.Gold;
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
        var section = new RecipesSection(recipeConfig.SectionId, _sectionView, _recipesContainer.Transform);
        section.Fill(tables);
        // Relies on the cards being in the same order as the config's list for the section. The
        // dish must be in that list: IndexOf gives -1 otherwise, which is no valid position.
        PickOut(section.instantiatedRecipes[tables.GetRecipesFromSectionId(recipeConfig.SectionId).IndexOf(recipeConfig)]);

        _canvasGroup.TweenFade(1f, PunchSeconds).WithDelay(ShowDelay);
        Transform.TweenPunchScale(Punch, PunchSeconds).WithDelay(ShowDelay);
    }

    private void PickOut(RecipeSlotView card)
    {
        card.SetBgColor(_selectedColor);
        new Twinkle().Spawn(card.Transform);
        card.Transform.TweenPunchScale(Punch, PunchSeconds).WithDelay(CardDelay);
        // The cards have only just been added, so the layout is rebuilt at once; without it the
        // scroll would aim at a position not yet computed.
        Rect.RebuildLayout();
        _scroll.ScrollTo(card.Rect);
    }
}
